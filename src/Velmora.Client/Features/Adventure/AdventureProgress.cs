namespace Velmora.Client.Features.Adventure;

/// <summary>The logged-in player's view of scenes and chapters.</summary>
public static class AdventureProgress
{
    public static ActivityDBSettingContainer Schedule => GameControl.Account.ActivityDBSettingContainer;
    public static SceneDataContainer Scenes => GameControl.Account.SceneDataContainer;

    /// <summary>The next step of the main story; none once it is finished.</summary>
    public static SceneStaticData? NextStoryScene =>
        SceneStaticData.MainLineScenes.FirstOrDefault(row => !Scenes.HasPassed(row.ID));

    public static bool IsEpisodeEventOn(string inActivityID) =>
        ActivityStaticData.GetStaticData(inActivityID) is not null
        && Schedule.IsTypeActivityOpen(inActivityID, EActivityType.Episode);

    public static bool HasStarReward(IReadOnlyCollection<string> inChapterIDs) =>
        GameControl
            .Account.QuestContainer.GetChapterStarQuestByChapter(inChapterIDs)
            .Exists(quest => quest.CanGetReward);

    extension(SceneStaticData inRow)
    {
        public SceneData Record => Scenes.GetSceneDataByStaticID(inRow.ID)!;
    }

    extension(SceneData inScene)
    {
        public bool IsAvailable => Scenes.IsAvailable(inScene);

        /// <summary>The account's record as it is now, since each result replaces it.</summary>
        public SceneData Latest => Scenes.GetSceneDataByStaticID(inScene.StaticID) ?? inScene;

        /// <summary>"2/3" and a remark, which gives way to another once the entries are used up.</summary>
        public string EntriesText(string inRemark)
        {
            var limit = inScene.SceneStaticData?.EnterCount ?? 0;
            var remark = inScene.CanEnter ? inRemark : LocalizationText.GetText("UI_SideStory_HellTimesTips");
            return $"{limit - inScene.PassCount}/{limit} {remark}";
        }
    }

    extension(EpisodeStaticData? inEpisode)
    {
        public void ShowCurrenciesInToolbar()
        {
            if (inEpisode is not null)
                LobbyToolBarUIControl.Instance?.CurrencyUIList.SetData(inEpisode.CurrencyIDList);
        }
    }
}
