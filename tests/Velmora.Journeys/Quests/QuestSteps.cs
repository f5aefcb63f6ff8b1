namespace Velmora.Journeys.Quests;

internal static class QuestSteps
{
    /// <summary>Enters the lobby past the prologue and feeds Ashveil forty jars of oil, which finishes the quests of raising a Warden.</summary>
    public static void StartAndRaiseAshveil(this HeadlessGame game)
    {
        game.StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetCount(ItemStaticData.ExpItemID_B, 40);
                it.SetCount(ItemStaticData.MoneyItemID, 400_000);
            }
        );
        game.Click("Heroes");
        game.Click("Card/'Ashveil'");
        game.Click("LevelUp");
        game.Click("SelectAuto");
        game.Click("AddExp");
    }

    /// <summary>Fights the road's second stage to its result, which finishes the chapter's quest for it.</summary>
    public static void WinTheSecondStage(this HeadlessGame game)
    {
        game.StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetTeamLevel(10);
                it.PassScenes("1_1_1");
            }
        );
        game.PrepareBattle("1_1_2");
        game.Click("Fight");
        game.FightToResult();
    }
}
