namespace Velmora.LocalServer.GuildWar;

public sealed partial class GuildWarHandler
{
    /// <summary>
    /// A castle's detail: the finished attacks and defences of its defender in the running war, newest first, as far as
    /// the account's guild fought in them.
    /// </summary>
    public QueryGuildWarLogResult QueryGuildWarBattleLogListByAccount(QueryGuildWarLogRequest inRequest)
    {
        var (guild, _) = this.RequireWarGuild();
        var warID = this.WarCalendar().NowGuildWarID;
        var gid = guild.Info._id;
        var logs =
            inRequest.TargetCUID < 1
                ? []
                : Database.InGroup<GuildWarBattleLog>(GuildWarAttacks.LogsOfPlayer(inRequest.TargetCUID));
        return new()
        {
            SubLogs =
            [
                .. logs.Where(log =>
                        log is { IsFinish: true }
                        && log.WarID == warID
                        && (log.AttackerGID == gid || log.DefenderGID == gid)
                    )
                    .OrderByDescending(log => log._id, StringComparer.Ordinal)
                    .Select(GuildWarBattleSubLog.CreateSubLog),
            ],
        };
    }
}
