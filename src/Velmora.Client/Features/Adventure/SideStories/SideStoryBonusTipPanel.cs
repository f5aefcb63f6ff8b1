/*
 * Shows one festival episode's bonuses in a dialog, a status part above an artifact part.
 * ShowPanel opens the screen and hands the episode to SetData, which fills both parts. Build has
 * to have run by then, since it binds the two fields that SetData writes to.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>What a festival story gives for bringing its Wardens and for wearing its artifacts.</summary>
public sealed class SideStoryBonusTipPanel : SessionScreen
{
    public const string Name = "Scene/SideStoryBonusTipPanel";

    private SideStoryStatusPanel SideStoryStatusPanel;
    private ArtifactBonusTipInfoPanel ArtifactBonusTipInfoPanel;

    public EpisodeStaticData? EpisodeStaticData { get; private set; }

    public static void ShowPanel(SceneObject? inParent, EpisodeStaticData inEpisode) =>
        Panels.Open<SideStoryBonusTipPanel>(inParent, Name, panel => panel.SetData(inEpisode));

    /// <summary>The first open stage of each chapter carries the rules that the chapter's stages share.</summary>
    public void SetData(EpisodeStaticData inEpisode)
    {
        EpisodeStaticData = inEpisode;
        var schedule = AdventureProgress.Schedule;
        // FirstOrDefault gives null for a chapter with no stage in the schedule and OfType drops
        // it, so three chapters of which one is empty hand over two stages, still in chapter
        // order.
        SideStoryStatusPanel.SetData([
            .. inEpisode
                .GetAllChapters(schedule)
                .Select(chapter => chapter.GetAllScenes(schedule).FirstOrDefault())
                .OfType<SceneStaticData>(),
        ]);
        ArtifactBonusTipInfoPanel.SetData(inEpisode, null);
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(SideStoryBonusTipPanel ui) =>
        Dialog("UI_SideStory_Bonuses", ui.OnClose, width: 1100, height: 860)
            .Column(
                Use<SideStoryStatusPanel>().As(out ui.SideStoryStatusPanel),
                Label("UI_ArtifactBonus_Title", Style.Strong.Muted),
                Use<ArtifactBonusTipInfoPanel>().As(out ui.ArtifactBonusTipInfoPanel).Grow()
            );
}
