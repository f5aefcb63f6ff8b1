namespace Velmora.Tools.Tour;

/// <summary>The lessons: the first battle's pointing hand, the road's lesson, a feature's first opening, and the guide.</summary>
public sealed class TutorialStop : TourStop
{
    public TutorialStop() => ShowsTutorials = true;

    protected override void Visit()
    {
        Start();
        TouchTitle();
        WaitForBattle();
        WaitForTurn(() => SkipDramas());
        Look("FirstBattle");
        Tap(Stage.SkillContainerUIControl.SkillUIButtonList[0].SceneObject);
        Look("PickTheFoe");
        Tap(
            Stage
                .RoleContainerUIControl.GetAllBattleRoleControlList()
                .First(view => view.BattleRoleData?.RoleData.StaticID == "M003")
                .TargetButton.SceneObject
        );
        FightByHand(() => SkipDramas());
        Look("TheRoad");
        Click("Adventure");

        Server.EditAccount(it => it.PassStoryTo("1_1_2"));
        Restart();
        TouchTitle();
        Look("FirstQuests");
        Click("Quests");
        Look("QuestsLesson");
        Click("TutorialNext");

        Click("Home");
        Click("Heroes");
        Click("LobbyToolBarUIControl/Guide");
        Look("Guide");
        Click("GuideDocumentPanel/Part[2]");
        Click("NextPage");
        Look("GuidePages");
    }
}
