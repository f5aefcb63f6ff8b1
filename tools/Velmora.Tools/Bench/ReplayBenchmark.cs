/*
 * Builds a rich account in a temporary database, finds the longest chapter boss battle that it
 * wins, and times the server's replay of it beside a fresh fight. Run loads the static data first,
 * because the scenes are chosen from it, and Measure then does the rest. FightAsTheGame serves
 * twice: it makes the report that FightAgain replays, and it is the work that the replay is timed
 * beside.
 */
namespace Velmora.Tools.Bench;

/// <summary>
/// The server's replay of a reported chapter boss battle, as it runs before paying for it, beside the battle as the
/// game fought it. It is a figure of the server's, so it prints with the other server figures.
/// </summary>
public sealed class ReplayBenchmark : IBenchmark
{
    private const int Rounds = 200;

    public string Name => "server";

    public IEnumerable<Figure> Run()
    {
        StaticDataHelper.ReadAllStaticData(Path.Combine(App.ContentFolder, "StaticData"));
        var folder = Directory.CreateTempSubdirectory("velmora-replay-");
        try
        {
            using var database = new ServerDatabase(Path.Combine(folder.FullName, "velmora.db"));
            // Measure returns a finished list, so no figure needs the database once it is
            // disposed. That happens before the finally block deletes the folder that holds its
            // file.
            return Measure(database);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static List<Figure> Measure(ServerDatabase database)
    {
        database.Transact(() => database.StartOver(inSeed: 1));
        var login = GameAccountControl.CreateDeviceLoginInfo("replay");
        database.Transact(() => AccountBuilder.Build(database, EAccountState.Rich, login, null));
        return database.Transact(() =>
        {
            var ledger = new Ledger(database, database.OpenPlayer(LoginCredential.Find(database, login)!.AccountID)!);
            // The seed must be in place before the first fight, as FightAsTheGame starts its
            // battles from this account.
            ledger.Account.BattleSeed = BattleSeeds.Current(database, ledger.Player);
            // Throws if the account wins none of these battles, as MaxBy does on an empty sequence
            // of value tuples.
            var (visit, report) = LongestBossBattle(ledger);
            // The replay must give a battle and a null second value, and its digest must equal the
            // report's. Otherwise the run stops before timing a replay that went another way.
            if (visit.FightAgain(report) is not ({ } again, null) || again.Digest() != report.Digest)
                throw new InvalidOperationException("The server's replay does not end as the battle did.");
            // As a server that has just started and warmed up.
            ReplayWarmUp.Run(ReplayWarmUp.Length);
            // Runs both works once and drops the times, which keeps first-call costs out of the
            // samples.
            Timing.MediansMs(1, () => visit.FightAgain(report), () => FightAsTheGame(ledger.Account, visit));
            // Each round times a replay and then a fight, so a slow spell of the machine falls on
            // both.
            var samples = Enumerable
                .Range(0, Rounds)
                .Select(_ =>
                    (
                        Replay: Timing.OnceMs(() => visit.FightAgain(report)),
                        Fight: Timing.OnceMs(() => FightAsTheGame(ledger.Account, visit))
                    )
                )
                .ToList();
            return new List<Figure>
            {
                new("replay_p95_ms", P95(samples.Select(each => each.Replay)), AtMost: 5),
                new("replay_fight_p95_ms", P95(samples.Select(each => each.Fight))),
                new("replay_turns", report.Turns),
            };
        });
    }

    /// <summary>Of the bosses that close a chapter and that the account beats, the one that takes longest.</summary>
    private static (SceneVisit Visit, SceneFinishInfo Report) LongestBossBattle(Ledger ledger) =>
        SceneStaticData
            .MainLineScenes.Where(row =>
                row is { IsPrologue: false, ServerBattle: false }
                && row.GetWaveContainer(ledger.Schedule).Waves.Exists(wave => wave.Ms.Exists(monster => monster.Boss))
            )
            .Select(row => new SceneVisit(ledger, TeamIn(ledger.Account, row.ID)))
            .Select(visit => (Visit: visit, Report: FightAsTheGame(ledger.Account, visit)))
            .Where(fought => fought.Report.BattleEndData.IsWin)
            .MaxBy(fought => fought.Report.Turns);

    private static StartBattleInfo TeamIn(AccountData account, string sceneID)
    {
        var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = sceneID });
        info.CampData1 = TeamData.CreateTeamData(
            account.Teams.Settings[0].TeamSetting,
            account.RoleDataContainer.Roles
        );
        return info;
    }

    private static SceneFinishInfo FightAsTheGame(AccountData account, SceneVisit visit)
    {
        // Fights on a clone, so that visit.Battle stays unchanged for the next round.
        var battle = BattleData.StartLocal(account, visit.Battle.DeepClone());
        // The turn limit stops a battle that does not end by itself, and its result is then taken
        // as it stands.
        while (!battle.IsGameOver && battle.NowTurn <= BattleReplay.MostTurns)
            battle.NextBattleProcess(battle.AIProcessor.GetAutoAction);
        return SceneFinishInfo.Of(battle, battle.GetBattleResultData(BattleData.PVEPlayerCamp));
    }

    /// <summary>
    /// With 200 rounds this takes index 190 in ascending order, which leaves nine slower times. The
    /// index comes from Rounds and not from the sequence, so times must hold one value for each
    /// round.
    /// </summary>
    private static double P95(IEnumerable<double> times) => times.Order().ElementAt(Rounds * 95 / 100);
}
