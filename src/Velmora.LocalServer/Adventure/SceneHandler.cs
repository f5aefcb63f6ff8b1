/*
 * Settles a reported win or defeat in a fixed order: an answer already kept for the report is
 * returned at once; otherwise Admit checks the entry, Replay computes the battle, and SceneVisit
 * books the outcome, whose answer is then kept.
 */
namespace Velmora.LocalServer.Adventure;

/// <summary>The reports of battles that were fought on the client, which the server fights again before it believes them.</summary>
public sealed partial class SceneHandler : RouteHandler
{
    public SceneRewardData FinishScene(SceneFinishInfo inReport)
    {
        if (KeptReportAnswers.FirstAnswerTo(this, inReport) is { } first)
            return first;
        Require(inReport.BattleEndData.IsWin && !inReport.IsLeft);
        var visit = Admit(inReport);
        Require(!visit.Scene.IsNeedServerBattle, "NeedServerBattle");
        return KeptReportAnswers.Keep(this, inReport, visit.Win(Replay(visit, inReport)));
    }

    public SceneRewardData BattleFail(SceneFinishInfo inReport)
    {
        if (KeptReportAnswers.FirstAnswerTo(this, inReport) is { } first)
            return first;
        Require(!inReport.BattleEndData.IsWin);
        var visit = Admit(inReport);
        // The returned outcome is not needed, but the call is: it spends the battle number and
        // throws on a report that differs, before any cost is taken.
        Replay(visit, inReport);
        return KeptReportAnswers.Keep(this, inReport, inReport.IsLeft ? visit.Leave() : visit.Lose());
    }

    private SceneVisit Admit(SceneFinishInfo report)
    {
        var visit = new SceneVisit(this, report.StartBattleInfo);
        if (report.IsQuickBattle)
        {
            Require(
                visit is { Row.CanRepeatBattle: true, Scene.HasPass: true } && QuickBattleData.IsLvEnoughFor(Account),
                "QuickBattleLocked"
            );
            // This ticket comes on top of the entry cost, which the visit takes later.
            Spend(ItemStaticData.QuickBattleTicketItemID, 1);
        }
        return visit;
    }
}
