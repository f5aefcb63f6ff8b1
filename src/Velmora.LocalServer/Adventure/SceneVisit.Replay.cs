namespace Velmora.LocalServer.Adventure;

public sealed partial class SceneVisit
{
    /// <summary>Fights a reported battle again from its seed and choices, on the server's own description of it.</summary>
    public (BattleData Battle, string? Error) FightAgain(SceneFinishInfo inReport)
    {
        var battle = BattleData.FromIssuedSeed(inReport.BattleSeed, inReport.BattleNumber, Row.ID, Account.ID);
        battle.ActivityDBSettingContainer = ledger.Schedule.DeepClone();
        return BattleReplay.Fight(
            battle,
            Battle.DeepClone(),
            inReport.Choices,
            inReport.IsQuickBattle ? QuickBattleData.MaxRound : int.MaxValue,
            inReport.IsLeft
        );
    }
}
