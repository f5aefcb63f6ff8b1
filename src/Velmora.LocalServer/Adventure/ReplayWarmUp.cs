using System.Diagnostics;

namespace Velmora.LocalServer.Adventure;

/// <summary>
/// Fights the world's chapter bosses with its own Wardens for a few seconds as the server starts, so that the runtime has
/// compiled the battle fully before the first reports come to be fought again: a player's answer waits on each replay.
/// </summary>
public static class ReplayWarmUp
{
    /// <summary>About as long as the runtime takes to compile a battle's hot paths fully on a quiet machine.</summary>
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(3);

    private const int TeamLevel = 60;
    private const int TeamSize = 4;

    /// <summary>Fights battles one after another for about that long, at least one; returns how many.</summary>
    public static int Run(TimeSpan inLength)
    {
        var bosses = SceneStaticData
            .MainLineScenes.Where(row =>
                row is { IsPrologue: false, ServerBattle: false }
                && row.GetWaveContainer(null).Waves.Exists(wave => wave.Ms.Exists(monster => monster.Boss))
            )
            .ToList();
        var heroes = RoleStaticData.Rows.Where(row => row.IsHero).Take(TeamSize).ToList();
        if (bosses.Count == 0 || heroes.Count == 0)
            return 0;
        var clock = Stopwatch.StartNew();
        var fought = 0;
        do Fight(bosses[fought % bosses.Count], heroes, fought++);
        while (clock.Elapsed < inLength);
        return fought;
    }

    private static void Fight(SceneStaticData scene, List<RoleStaticData> heroes, int number)
    {
        var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = scene.ID });
        foreach (var (position, row) in heroes.Index())
            info.CampData1.AddRole(position, RoleData.CreateRoleData(row.ID, TeamLevel, $"warm-up-{position}"));
        var battle = BattleData.FromIssuedSeed(1, number, scene.ID, "warm-up");
        battle.KeepsStepRecords = false;
        battle.StartBattle(info);
        while (!battle.IsGameOver && battle.NowTurn <= BattleReplay.MostTurns)
            battle.NextBattleProcess(battle.AIProcessor.GetAutoAction);
        SceneFinishInfo.Of(battle, battle.GetBattleResultData(BattleData.PVEPlayerCamp));
    }
}
