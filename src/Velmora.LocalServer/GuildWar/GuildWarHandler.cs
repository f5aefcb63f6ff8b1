namespace Velmora.LocalServer.GuildWar;

/// <summary>The guild war as a member sees it: the war, the castles, the members and the player's own part.</summary>
public sealed partial class GuildWarHandler : RouteHandler
{
    public QueryGuildWarDataResult QueryFullGuildWarData()
    {
        var (guild, _) = this.RequireWarGuild();
        return Answer(WarAnswer(guild));
    }

    /// <summary>The war as the full query gives it, with the reward of the guild's last war when it is due.</summary>
    public QueryGuildWarDataResult QueryGuildWarDataForSync()
    {
        var (guild, _) = this.RequireWarGuild();
        var result = WarAnswer(guild);
        result.WarEndReward = this.CollectWarReward(guild, result.GuildWarData);
        // The war's MVP was mailed when it was settled, by whichever request settled it; the game asks for it now.
        result.HasMail = result.WarEndReward?.MVP?.CUID == Account.Info.CUID;
        return Answer(result);
    }

    /// <summary>Every castle of both camps, with its defender.</summary>
    public QueryGuildWarCastleDataResutl QueryGuildWarCastleInfoListForSync()
    {
        var (guild, _) = this.RequireWarGuild();
        var war = this.WarDataOf(guild.Info._id, this.WarCalendar());
        return new()
        {
            GuildWarCastleDataList =
            [
                .. war.MyCampData.GetAllCastleData(),
                .. war.EnemyCampData?.GetAllCastleData() ?? [],
            ],
        };
    }

    /// <summary>The members whose two defence teams are ready.</summary>
    public GuildWarPlayerInfoContainer QueryGuildWarPlayerInfoList()
    {
        var (guild, _) = this.RequireWarGuild();
        return new() { PlayerInfos = this.WarMembersOf(guild).FindAll(member => member.IsReadyWar) };
    }

    public GuildWarPlayerInfo QueryGuildWarSelfPlayerInfo()
    {
        this.RequireOwnGuild();
        return SelfEntry();
    }

    private QueryGuildWarDataResult WarAnswer(GuildData guild) =>
        new()
        {
            GuildWarData = this.WarDataOf(guild.Info._id, this.WarCalendar()),
            SelfCUID = Account.Info.CUID,
            SelfPlayerInfo = SelfEntry(),
        };

    private GuildWarPlayerInfo SelfEntry()
    {
        var entry = this.MemberOf(Account.Info.CUID, Account).Entry;
        entry.PlayerInfo = ServerWorld.CardOf(Account);
        return entry;
    }
}
