namespace Velmora.Tools.Balance;

/// <summary>How a team fares in a scene under automatic play, over battles seeded 0, 1, 2 and so on.</summary>
public sealed record Trial(double WinRate, double AllStarsRate, double ActionsPerWave, double HPLeft)
{
    /// <summary>A battle that drags on this long counts as lost.</summary>
    private const int MostTurns = 500;

    public static Trial Run(SceneStaticData scene, TeamData team, int battles)
    {
        var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = scene.ID });
        info.CampData1 = scene.MyCampTeamInfo is { } fixedTeam ? TeamData.CreateTeamDataByScene(fixedTeam) : team;
        var ends = Enumerable.Range(0, battles).Select(seed => Fight(info, seed)).ToList();
        return new(
            ends.Average(battle => battle.IsNowCampWin(BattleData.Camp1) ? 1 : 0),
            ends.Average(battle => EarnsAllStars(battle) ? 1 : 0),
            ends.Average(battle => battle.NowTurn / (battle.NowWaveIndex + 1.0)),
            ends.Average(battle =>
                battle.RoleContainer.GetAllCampRoles(BattleData.Camp1).Average(role => role.NowHPRate)
            )
        );
    }

    public static BattleData Fight(StartBattleInfo info, int seed)
    {
        // Only the battle as it ends is asked about, never a step.
        var battle = new BattleData(new Random(seed)) { KeepsStepRecords = false };
        battle.StartBattle(info);
        while (battle.NowTurn < MostTurns && battle.NextBattleProcess(battle.AIProcessor.GetAutoAction) is not null) { }
        return battle;
    }

    private static bool EarnsAllStars(BattleData battle) =>
        battle.IsNowCampWin(BattleData.Camp1)
        && battle.Scene.ConditionSetting.IsFullFinishAllStars(battle.GetBattleResultData(BattleData.Camp1));
}
