/*
 * Saves five battle logs against one defender straight through the ledger and then asks the
 * player-log route for that defender, which shows how war, attacking guild and finish state decide
 * what is listed.
 */
namespace Velmora.LocalServer.Tests.GuildWar;

/// <summary>The logs that a castle's detail shows: its defender's finished battles of this war that the guild fought.</summary>
public sealed class GuildWarCastleLogRouteTests : GuildWarFixture
{
    private static readonly Route Logs = GuildWarRoutes.QueryGuildWarBattleLogListByAccount;
    private const int Defender = 95_000_123;

    [Fact]
    public void OnlyFinishedBattlesOfThisWarThatTheGuildFoughtAreShownNewestFirst()
    {
        ToRestDay();
        FoundGuild(2);
        var warID = WarAs(President).NowWarID;
        Database.Transact(() =>
        {
            var ledger = new Ledger(Database, Database.OpenPlayer(President.Account.ID)!);
            // Three rows each break one condition: c is unfinished, d belongs to war 1~1 and e was
            // fought by another guild. Only b and a meet them all, and the greater _id, b, is
            // expected first.
            foreach (
                var (id, war, attackerGID, isFinish) in ((string, string, string, bool)[])
                    [
                        ("b", warID, GuildID, true),
                        ("c", warID, GuildID, false),
                        ("d", "1~1", GuildID, true),
                        ("e", warID, "another", true),
                        ("a", warID, GuildID, true),
                    ]
            )
                ledger.SaveLog(
                    new GuildWarBattleLog
                    {
                        _id = id,
                        WarID = war,
                        IsFinish = isFinish,
                        AttackerGID = attackerGID,
                        DefenderGID = "the enemy",
                        AttackerPlayerInfo = new PlayerInfo { CUID = President.CUID },
                        DefenderPlayerInfo = new PlayerInfo { CUID = Defender },
                    }
                );
        });

        var shown = As<QueryGuildWarLogResult>(President, Logs, new QueryGuildWarLogRequest { TargetCUID = Defender });
        Assert.Equal(["b", "a"], shown.SubLogs.Select(log => log._id));
        // A castle is emptied by giving it defender 0, so a query for 0 must answer with an empty
        // list and not with a refusal.
        Assert.Empty(
            As<QueryGuildWarLogResult>(President, Logs, new QueryGuildWarLogRequest { TargetCUID = 0 }).SubLogs
        );
    }
}
