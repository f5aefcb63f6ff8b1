/*
 * Offers two buttons for one episode, its store and its achievement quests, with a badge on the
 * second while a reward waits to be claimed. Both SetData overloads end in the episode one, which
 * keeps the episode that the click handlers and data updates read later. Until that call the
 * handlers do nothing and the badge stays hidden.
 */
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
        // Exists is false on an empty list, so an episode without achievement quests shows no
        // badge; one claimable quest is enough to show it.
        AchievementQuestTip.SetActive(AchievementsOf(inEpisode).Exists(quest => quest.CanGetReward));
    }

    /// <summary>
    /// Ignores the payload and runs SetData again with the kept episode, so the badge is worked out
    /// afresh from the quest container.
    /// </summary>
    public void OnDataUpdateEvent(object? inData)
    {
        if (EpisodeStaticData is { } episode)
            SetData(episode);
    }

    /// <summary>Opens the festival's own store, where its tokens are exchanged.</summary>
    public void OnpenStorePanel()
    {
        if (EpisodeStaticData is { } episode && StoreStaticData.GetStaticDataByActivityID(episode.ID) is { } store)
            MainStorePanel.ShowTargetShopInPanel(this.Session.LobbyUIRoot, store.ID);
    }

    public void OnpenActivtyBranchAchievementQuest()
    {
        if (EpisodeStaticData is { } episode)
            QuestWindowPanel.ShowPanel(this.Session.LobbyTopCanvas, AchievementsOf(episode));
    }

    private static List<QuestData> AchievementsOf(EpisodeStaticData episode) =>
        GameControl.Account.QuestContainer.GetQuestListByActivityType(episode.ID, EQuestType.BranchAchievement);

    internal static Node View(SideStoryButtonsPanel ui) =>
        Row(
                SecondaryButton("UI_Artifact_Exchange").Named("Exchange").OnClick(ui.OnpenStorePanel),
                SecondaryButton("UI_SideStory_Deeds")
                    .Named("Achievements")
                    .OnClick(ui.OnpenActivtyBranchAchievementQuest)
                    .Over(Badge().As(out ui.AchievementQuestTip).Hidden())
            )
            .Gap(Space.M);
}
