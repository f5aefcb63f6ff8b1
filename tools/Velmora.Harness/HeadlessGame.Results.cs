namespace Velmora.Harness;

public partial class HeadlessGame
{
    /// <summary>Goes from wherever the lobby is to a scene's team screen, as a click on its beacon and on "ToTeam" would.</summary>
    public void PrepareBattle(string sceneID)
    {
        var scene =
            GameControl.Account.SceneDataContainer.GetSceneDataByStaticID(sceneID)
            ?? throw new PlayException($"There is no scene {sceneID}.");
        MainStoryEnterButton.OpenMainStory(scene);
        Settle();
        MainStoryEnterButton.EnterPVEScene(scene);
        Settle();
        if (IsShown(nameof(StartBattleFriendPanel)))
            Click("ToTeam");
    }

    /// <summary>Clicks the beacon of the story's next stage, first opening the map at it when another chapter is shown.</summary>
    public void ClickNextStoryStage()
    {
        var next = AdventureProgress.NextStoryScene ?? throw new PlayException("The story has no stage left.");
        if (Count(next.ID) == 0)
        {
            MainStoryEnterButton.OpenMainStory(next.Record);
            Settle();
        }
        Click(next.ID);
    }

    /// <summary>Lets the AI fight the battle that has been started, and skips its dramas.</summary>
    public void FightToResult() =>
        FightOnAuto(() =>
        {
            if (DialogPanel.NowDialogPanel is { IsActiveAndEnabled: true })
                SkipDramas();
        });

    /// <summary>Closes the boxes that tell of a new rank, of what has been unlocked, of a chapter quest done or of an urgent mission.</summary>
    public void CloseNotices()
    {
        for (Settle(); Array.Find(NoticeCloses, IsShown) is { } button; Settle())
            Click(button);
    }

    private static string[] NoticeCloses =>
        [
            "RankUpTitleMessageBox/Close",
            "ExpandCountPopUp/OK",
            "StageUnlockMessageBox/Close",
            "MainStoryQuestPassMessageBox/Continue",
            "UrgentMissionMessageBox/Later",
        ];

    /// <summary>Closes the boxes of news in front of a victory's stars, and goes on past the stars.</summary>
    public void PassTheStars()
    {
        // The stars take no confirm for a moment, and the boxes come when it has passed.
        WaitUntil(() =>
            (IsShown("BattleEndStarPanel/Continue") && Find<BattleEndStarPanel>().CanLeave)
            || Array.Exists(NoticeCloses, IsShown)
        );
        CloseNotices();
        Click("BattleEndStarPanel/Continue");
    }

    /// <summary>Clicks through the stars and the rewards of a victory, back to the map.</summary>
    public void LeaveVictory()
    {
        PassTheStars();
        CloseNotices();
        Click("BattleFinishResultPanel/Continue");
    }
}
