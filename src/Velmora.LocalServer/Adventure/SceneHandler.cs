namespace Velmora.LocalServer.Adventure;

/// <summary>The reports of battles that were fought on the client, of which only the outcome is taken on trust.</summary>
public sealed partial class SceneHandler : RouteHandler
{
    public SceneRewardData FinishScene(SceneFinishInfo inReport)
    {
        Require(inReport.BattleEndData.IsWin);
        var visit = Admit(inReport);
        Require(!visit.Scene.IsNeedServerBattle, "NeedServerBattle");
        return visit.Win(inReport.BattleEndData);
    }

    public SceneRewardData BattleFail(SceneFinishInfo inReport)
    {
        Require(!inReport.BattleEndData.IsWin);
        return Admit(inReport).Lose();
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
            Spend(ItemStaticData.QuickBattleTicketItemID, 1);
        }
        return visit;
    }
}
