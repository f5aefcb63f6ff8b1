namespace Velmora.Tools.Tour;

/// <summary>The lessons: the first battle's pointing hand, the road's lesson, a feature's first opening, the guide, a lesson on a list's card, and the messenger's lesson.</summary>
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

        // A lesson that points at one card of a list.
        Server.EditAccount(it =>
        {
            it.PassStoryTo("1_1_10");
            foreach (var row in TutorialStaticData.OrderStaticDatas.Where(row => row.ID != "13"))
                it.PassTutorial(row.ID);
        });
        Restart();
        TouchTitle();
        Click("Heroes");
        See("TutorialPanel/TutorialNormalDialogUI/'tap this one'");
        Look("HeroCardLesson");

        // The messenger's lesson, with the day's offers and carnival due, which wait for the home screen.
        Server.EditAccount(it =>
        {
            it.PassTutorial("13");
            it.Account.TutorialInfoContainer.TutorialInfoList.RemoveAll(info => info.ID == "22");
        });
        (ShowsSpecialGifts, ShowsCarnival) = (true, true);
        Restart();
        TouchTitle();
        See("TutorialPanel/TutorialNormalDialogUI/'Someone wrote'");
        Click("Messenger");
        See("TutorialPanel/TutorialNormalDialogUI/'Tap the message'");
        Look("ChatLesson");
        Click("LineRoleDataListUI/'guarded your door'");
        Look("ChatLessonDrama");
    }
}
