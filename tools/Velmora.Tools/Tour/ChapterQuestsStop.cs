namespace Velmora.Tools.Tour;

/// <summary>A chapter's quests and star bar on the map, and the box that follows a victory that finished one.</summary>
public sealed class ChapterQuestsStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame);
        var quests = GameControl.Account.QuestContainer;
        MainStoryEnterButton.OpenMainStoreyByChapter(ChapterStaticData.GetStaticData("1_1")!);
        See("ChapterStarQuestUIControl");
        Look("Stars");
        Click("ChapterQuests");
        Look("Quests");
        Click("ChapterQuestPanel/Close");
        MainStoryQuestPassMessageBox.ShowQuestMessage(quests.GetQuestByStaticID("1_1_Q10")!, null);
        Look("Passed");
    }
}
