/*
 * Aid requests live in the guild's own data, so both routes load the caller's guild, change its
 * request list and the member's own counters, and finish with SaveGuild. RequestGuildAid opens a
 * request or reuses the member's earlier one. SupportGuildAid checks the request and the day's
 * badge limit, then takes the material from the giver, pays the badges and passes the material on
 * through DeliverAid.
 */
namespace Velmora.LocalServer.Guild;

/// <summary>Once a day a member asks for a material, and the others give from their own stock for a badge each time.</summary>
public sealed partial class GuildHandler
{
    public RequestGuildAidResult RequestGuildAid(RequestGuildAidRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        Require(self.CanRequestGuildAid, "AidRequestedToday", "You have already asked for aid today.");
        var item = ItemStaticData.GetStaticData(inRequest.ItemID);
        Require(
            GuildAidItemStaticData.GetStaticData(item) is not null,
            "NotAidItem",
            "That material cannot be asked for."
        );
        var requester = ServerWorld.CardOf(Account);
        // A member has one request at a time: a new day's request takes the place of yesterday's.
        var request = guild.GetAidRequest(requester.CUID);
        if (request is null)
        {
            request = GuildAidItemInfo.Create(Database.NewID(), guild.Info._id, requester, item!.ID);
            guild.GuildAidItemInfoList.Add(request);
        }
        else
        {
            // The kept entry still holds the card and the material of the earlier request, so both
            // are replaced.
            request.Requester = requester;
            request.Reset(item!.ID);
        }
        self.LastRequestGuildAidTime = TimeHelper.NowTime;
        this.SaveGuild(guild);
        return new() { GuildAidItemInfo = request };
    }

    public SupportGuildAidResult SupportGuildAid(SupportGuildAidRequest inRequest)
    {
        var (guild, self) = this.RequireOwnGuild();
        // Must come before the badge limit is read, or yesterday's DaySupportGuildAidRewardCount
        // would count against today.
        this.StartGuildDay(self);
        var request = guild.GuildAidItemInfoList.Find(each => each._id == inRequest.GuildAidItemInfoID);
        Require(request is not null, "AidNotFound", "That request is no longer open.");
        var cuid = Account.Info.CUID;
        Require(request.Requester.CUID != cuid, "AidOwnRequest", "You can't give to your own request.");
        Require(!request.IsAlreadySupport(cuid), "AidAlreadyGiven", "You have already given to that request.");
        Require(request.NowCount < request.MaxCount, "AidFull", "That request is already full.");
        var aid = request.GuildAidItemStaticData!;
        // The whole reward has to fit: if the limit were 10 with 9 earned, a reward of 2 would be
        // refused, not cut to 1.
        Require(
            self.DaySupportGuildAidRewardCount + aid.RewardCount <= PlayerGuildInfo.MaxAidReward,
            "AidLimit",
            "You have earned all the badges that giving brings today."
        );
        Spend(request.ItemID, aid.PerSupportCount);
        var reward = request.AddSupporter(cuid)!;
        self.DaySupportGuildAidRewardCount += aid.RewardCount;
        guild.Record.AddAidSupport();
        this.MemberGuildQuests();
        Grant(reward);
        Count(EQuestCondition.GuildAid);
        DeliverAid(guild, request, aid.PerSupportCount);
        this.SaveGuild(guild);
        return Answer(new SupportGuildAidResult { GuildAidItemInfo = request }, EServerEvent.AccountInfo);
    }

    /// <summary>What is given reaches the requester's bag at once, in the same transaction.</summary>
    private void DeliverAid(GuildData guild, GuildAidItemInfo request, int count)
    {
        // The request knows its owner by CUID, while OpenMember takes the account ID, which the
        // member entry holds as PlayerGuildInfo._id.
        var requester = guild.MemberList.Find(member => member.PlayerInfo.CUID == request.Requester.CUID);
        Require(requester is not null, "AidNotFound", "That request is no longer open.");
        var player = this.OpenMember(requester.PlayerGuildInfo._id);
        // A ledger of its own, because the handler's Grant credits the giver.
        new Ledger(Database, player).Grant(request.ItemID, count);
    }
}
