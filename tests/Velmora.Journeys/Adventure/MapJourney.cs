namespace Velmora.Journeys.Adventure;

public sealed class MapJourney : HeadlessGame
{
    private const string SupportQuery = "SupportFriendHandler.QueryBattleSupportDataList";

    [Fact]
    public void ASupportPanelWaitsForItsOffersAndForgetsThemOnceClosed()
    {
        StartInLobby();
        Click("Adventure");
        StartBattleFriendPanel panel;
        using (Hold(SupportQuery))
        {
            Click("'Onward'");
            panel = Find<StartBattleFriendPanel>();
            Click("StartBattleFriendPanel/Warrior");
            Assert.False(IsShown("StartBattleFriendPanel/NoSupportTip"));
            Click("Back");
        }
        Settle();
        Assert.Null(panel.BattleSupportDataContainer);
        See("SceneListMapPanel");
    }

    [Fact]
    public void AStageShowsOneLinePerStarCondition()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_1"));
        Click("Adventure");
        Click("1_1_2");
        Assert.Equal(
            SceneStaticData.GetStaticData("1_1_2")!.ConditionSetting.Conditions.Count,
            Count("StartBattleFriendPanel/SceneStarInfoUI")
        );
    }
}
