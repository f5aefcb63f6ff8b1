namespace Velmora.LocalServer.Quests;

/// <summary>Pays the quests that the server has counted, each reward once.</summary>
public sealed partial class QuestHandler : RouteHandler
{
    private const string NotFound = "QuestNotFound";
    private const int MostClaims = 200;

    public QuestRewardResultContainer RewardQuest(QuestRequest inRequest)
    {
        var claims = inRequest.RewardQuestInfos;
        Require(claims is { Count: > 0 and <= MostClaims });
        // A quest of yesterday is claimed from today's count, as the game day has reset it.
        CatchUp();
        var guild = this.OwnGuild();
        foreach (var claim in claims)
            Claim(claim, guild);
        var result = Answer(new RewardQuestResult(), EServerEvent.QuestReward);
        // The client takes the guild's quests from every claim's answer, so a member's answer always carries them.
        result.GuildQuestDataList = guild?.GuildQuestList ?? [];
        return new() { Results = [result] };
    }

    private void Claim(RewardQuestInfo claim, GuildData? guild)
    {
        var row = QuestStaticData.GetStaticData(claim?.ID);
        Require(row is not null && IsClaimedHere(row, guild) && row.CheckIsActivitOpen(Schedule), NotFound);
        // A whole quest arrives with the index 0, which only a quest of steps reads.
        var index = row.IsProgressionQuests ? claim!.Index : -1;
        Require(index < 0 || row.GetQuestProgressionInfo(index) is not null);
        Require(
            !row.HasPreQuest
                || QuestStaticData.GetStaticData(row.PreQuestConditionID) is not { } pre
                || IsRewarded(pre),
            "QuestLocked"
        );
        var quest = ChangeQuest(row);
        Require(!quest.IsIndexRewarded(index), "QuestRewarded");
        Require(quest.GetIsFinish(index), "QuestNotFinished");

        quest.SetRewared(index);
        GrantDrops(row.GetDrops(index));
        PayGuildPart(row, guild);
        if (row.VIPScore > 0)
            Grant(ItemStaticData.VIPPointItemID, row.VIPScore);
        PayHosts(row);
        Count(EQuestCondition.QuestRewarded, 1, row.ID);
        CountGroup(row);
    }

    /// <summary>The guild's own quests and a gift pack's quests have routes of their own; a member's own guild quests and a special offer's purchase steps are claimed here.</summary>
    private static bool IsClaimedHere(QuestStaticData row, GuildData? guild) =>
        row.GroupStaticData?.Type is { } type and not EQuestType.Commodity
        && (type != EQuestType.Guild || (GuildQuests.IsMembersOwn(row) && guild is not null));

    private bool IsRewarded(QuestStaticData row) =>
        Account.QuestContainer.GetQuestByStaticID(row.ID) is { IsRewarded: true };

    /// <summary>A host that counts an item, as the daily points do, is paid in that item; any other host counts the points.</summary>
    private void PayHosts(QuestStaticData row)
    {
        if (row.Point <= 0)
            return;
        foreach (var host in row.HostQuestSet.Select(QuestStaticData.GetStaticData).OfType<QuestStaticData>())
        {
            if (
                host.Condition is EQuestCondition.GetItemCount
                && ItemStaticData.GetStaticData(host.ConditionID) is not null
            )
                Grant(host.ConditionID, row.Point);
            else
                ChangeQuest(host).AddCount(row.Point);
        }
    }

    /// <summary>A group's main quest of <c>GroupQuestFinished</c> counts the other quests of its group that were claimed.</summary>
    private void CountGroup(QuestStaticData row)
    {
        var group = QuestStaticData.GetStaticDataListByGroup(row.Group);
        foreach (var main in group.Where(each => each.Condition is EQuestCondition.GroupQuestFinished && each != row))
        {
            var claimed = group.Count(each => each != main && IsRewarded(each));
            if (claimed > (Account.QuestContainer.GetQuestByStaticID(main.ID)?.Count ?? 0))
                ChangeQuest(main).SetCount(claimed);
        }
    }
}
