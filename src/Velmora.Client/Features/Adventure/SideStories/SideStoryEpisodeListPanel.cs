/*
 * Turns a list of activity records into a row of festival cards over the newest festival's
 * background. ShowPanel pushes the screen and passes the records to SetData, which filters and
 * sorts them, fills the cards from a hidden template and then settles the empty notice and the
 * background. Build must have bound the template and the roots before SetData runs. A click on a
 * card goes to the card's own handler, not through this panel.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>Every festival story that is running or still paying out, the newest first, each leading to its screen.</summary>
public sealed class SideStoryEpisodeListPanel : SessionScreen
{
    public const string Name = "Scene/SideStoryEpisodeListPanel";

    private EpisodeUIItem EpisodeUIItemTemplate;
    private SceneObject BGRoot,
        EmptyTip;

    public List<ActivityDBSetting> ActivityDBSettingList { get; private set; } = [];
    public List<EpisodeUIItem> EpisodeUIItemList { get; private set; } = [];
    public SceneObject? NowBG { get; private set; }

    public static void ShowPanel(SceneObject? inParent, List<ActivityDBSetting> inActivityDBSettingList) =>
        Panels.Push<SideStoryEpisodeListPanel>(inParent, Name, panel => panel.SetData(inActivityDBSettingList));

    public void SetData(List<ActivityDBSetting> inActivityDBSettingList)
    {
        // The IDs of the side stories that the schedule yields, kept as a set for the membership
        // test below; a record whose ID is not among them gets no card.
        var stories = EpisodeStaticData
            .GetEpisodeListByType(ESceneType.SideStory, AdventureProgress.Schedule)
            .Select(episode => episode.ID)
            .ToHashSet();
        ActivityDBSettingList =
        [
            .. inActivityDBSettingList
                .Where(setting => stories.Contains(setting.ActivityID) && setting.IsRemain)
                .OrderByDescending(setting => setting.StartTime),
        ];
        EpisodeUIItemList = EpisodeUIItemTemplate.Fill(
            ActivityDBSettingList
                .Select(setting => EpisodeStaticData.GetStaticData(setting.ActivityID))
                .OfType<EpisodeStaticData>(),
            (card, episode) =>
            {
                card.SetData(episode);
                card.ActivityDBSetting = AdventureProgress.Schedule.GetSetting(episode.ID);
            }
        );
        EmptyTip.SetActive(ActivityDBSettingList.Count == 0);
        // The list is sorted by now, so its first record is the newest festival. With no record,
        // or no background path on it, nothing is loaded and the present background stays.
        if (ActivityDBSettingList.FirstOrDefault()?.ActivityStaticData?.BGPefab is { Length: > 0 } background)
            LoadBackground(background);
    }

    /// <summary>
    /// The first lambda is read when the load ends, so it finds the background standing at that
    /// moment and not the one from when the load began.
    /// </summary>
    private void LoadBackground(string template) =>
        SideStoryBackground.Load(template, BGRoot, () => NowBG, background => NowBG = background);

    [Template(Name)]
    static Node Build(SideStoryEpisodeListPanel ui) =>
        Page(
            "UI_SideStory_ListTitle",
            Box()
                .Grow()
                .Over(
                    Box().Clip().As(out ui.BGRoot).Fill(),
                    Box().On(Surface.Scrim).Faded(0.3f).Fill(),
                    ScrollRow(
                            Part<EpisodeUIItem>(Card).Named("FestivalStory").As(out ui.EpisodeUIItemTemplate).Hidden()
                        )
                        .Gap(Space.L)
                        .Fill(Space.L),
                    EmptyState("UI_SideStory_NonSideStory", EIcon.Flag).As(out ui.EmptyTip).Fill().Hidden()
                )
        );

    /// <summary>A festival's card: its picture, its name, what it tells and the time that is left.</summary>
    static Node Card(EpisodeUIItem card) =>
        PlaceCard
            .Of(
                out card.Icon,
                Label(Style.Heading).Outlined().As(out card.Name),
                Paragraph(Style.Small).Outlined().As(out card.Description),
                Pill(Label(Style.Small.Accent).As(out card.LeftTimeText))
            )
            .Size(560, 760)
            .OnClick(card.OnOpenSideStoryEpisodePanel);
}
