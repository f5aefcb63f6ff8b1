namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>A festival story's exchange and its achievements, on its own screen and on its chapter's map.</summary>
public sealed class SideStoryButtonsPanel : Component, IDataUpdateListener
{
    public SceneObject AchievementQuestTip;

    public EpisodeStaticData? EpisodeStaticData { get; private set; }

    public void SetData(ChapterStaticData inChapter)
    {
        if (inChapter.EpisodeStaticData is { } episode)
            SetData(episode);
    }

    public void SetData(EpisodeStaticData inEpisode)
    {
        EpisodeStaticData = inEpisode;
        AchievementQuestTip.SetActive(
            GameControl
                .Account.QuestContainer.GetQuestListByActivityType(inEpisode.ID, EQuestType.BranchAchievement)
                .Exists(quest => quest.CanGetReward)
        );
    }

    public void OnDataUpdateEvent(object? inData)
    {
        if (EpisodeStaticData is { } episode)
            SetData(episode);
    }

    /// <summary>Opens the festival's own store, where its tokens are exchanged.</summary>
    public void OnpenStorePanel()
    {
        if (EpisodeStaticData is { } episode && StoreStaticData.GetStaticDataByActivityID(episode.ID) is { } store)
            MainStorePanel.ShowTargetShopInPanel(LobbyStageControl.LobbyUIRoot, store.ID);
    }

    // TODO(QuestWindowPanel): a button named "Achievements" calls OnpenActivtyBranchAchievementQuest, which shows the story's BranchAchievement quests under the top canvas.

    internal static Node View(SideStoryButtonsPanel ui) =>
        Row(
                SecondaryButton("UI_Artifact_Exchange").Named("Exchange").OnClick(ui.OnpenStorePanel),
                Badge().As(out ui.AchievementQuestTip).Hidden()
            )
            .Gap(Space.M);
}
