namespace Velmora.LocalServer.Adventure;

public sealed partial class SceneHandler
{
    public const string ReportDiffersError = "BattleReportDiffers";
    public const string AlreadyPassedError = "SceneAlreadyPassed";

    /// <summary>Fights the reported battle again from its seed and choices, and returns the server's own end of it.</summary>
    private BattleEndData Replay(SceneVisit visit, SceneFinishInfo report)
    {
        // A scene of dialogue alone has no battle to fight, and is passed once.
        if (visit.Row.IsVideo)
        {
            Require(!visit.Scene.HasPass, AlreadyPassedError);
            return new() { StartBattleInfo = visit.Battle, Result = EBattleResult.Win };
        }

        Require(report is { Choices: not null, Digest: not null });
        BattleSeeds.Spend(Player, report.BattleSeed, report.BattleNumber);
        var (fought, error) = visit.FightAgain(report);
        Require(error is null, error!);
        var end = fought.GetBattleResultData(BattleData.PVEPlayerCamp);
        // Left before its end, the battle has no end to agree on, and is lost wherever it stood.
        if (report.IsLeft)
            return new() { StartBattleInfo = visit.Battle, Result = EBattleResult.Lose };
        Require(Agrees(report, fought, end), ReportDiffersError, "The battle's report does not match the battle.");
        end.StartBattleInfo = visit.Battle;
        return end;
    }

    private static bool Agrees(SceneFinishInfo report, BattleData fought, BattleEndData end) =>
        report.BattleEndData is var sent
        && sent.Result == end.Result
        && sent.Camp1DeadList.SequenceEqual(end.Camp1DeadList)
        && sent.Camp2DeadList.SequenceEqual(end.Camp2DeadList)
        && sent.TurnRole == end.TurnRole
        && report.Turns == fought.NowTurn
        && report.Digest == fought.Digest();
}
