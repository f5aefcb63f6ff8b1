namespace Velmora.LocalServer.GuildWar;

/// <summary>The war's attack logs, as the two guilds of an attack read them.</summary>
public sealed partial class GuildWarHandler
{
    /// <summary>The finished attacks of the running war in which the account's guild attacked or defended.</summary>
    public QueryGuildWarLogResult QueryGuildWarBattleLogByGIDandWarID()
    {
        var (guild, _) = this.RequireWarGuild();
        var warID = this.WarCalendar().NowGuildWarID;
        return Short(Database.InGroup<GuildWarBattleLog>(GuildWarAttacks.LogsOfGuild(warID, guild.Info._id)));
    }

    /// <summary>One attack in full, if it was the given player's and the account's guild fought in it.</summary>
    public QueryGuildWarLogResult QueryGuildWarBattleLogByID(QueryGuildWarLogRequest inRequest)
    {
        var (guild, _) = this.RequireWarGuild();
        var log = Database.Find<GuildWarBattleLog>(inRequest.TargetID ?? "");
        var isShown =
            log is { IsFinish: true } && IsPlayerOf(log, inRequest.TargetCUID) && IsGuildOf(log, guild.Info._id);
        return new() { Logs = isShown ? [log!] : [] };
    }

    /// <summary>The player's finished attacks and defences of the running war that the account's guild fought.</summary>
    public QueryGuildWarLogResult QueryGuildWarBattleLogListByAccount(QueryGuildWarLogRequest inRequest)
    {
        var (guild, _) = this.RequireWarGuild();
        var warID = this.WarCalendar().NowGuildWarID;
        return Short(
            Database
                .InGroup<GuildWarBattleLog>(GuildWarAttacks.LogsOfPlayer(inRequest.TargetCUID))
                .Where(log => log.WarID == warID && IsGuildOf(log, guild.Info._id))
        );
    }

    private static QueryGuildWarLogResult Short(IEnumerable<GuildWarBattleLog> inLogs) =>
        new()
        {
            SubLogs =
            [
                .. inLogs
                    .Where(log => log.IsFinish)
                    .OrderByDescending(log => log._id, StringComparer.Ordinal)
                    .Select(GuildWarBattleSubLog.CreateSubLog),
            ],
        };

    private static bool IsPlayerOf(GuildWarBattleLog inLog, int inCUID) =>
        inCUID > 0 && (inLog.AttackerPlayerInfo.CUID == inCUID || inLog.DefenderPlayerInfo.CUID == inCUID);

    private static bool IsGuildOf(GuildWarBattleLog inLog, string inGID) =>
        inLog.AttackerGID == inGID || inLog.DefenderGID == inGID;
}
