/*
 * Offers the main story's episodes on the left and the chosen episode's chapters on the right, and
 * hands the tapped chapter to whoever opened the panel. ShowPanel pushes the screen and runs Init,
 * which reads the episodes from the player's schedule and relies on the two lists that Build
 * assigns. A tap on an episode card sets SelectEpisode, moves the frame and fills the chapter
 * grid, and a tap on a chapter card ends in Callback. The cards carry their own data, so the click
 * handlers read the choice from the card and not from an index.
 */
namespace Velmora.Client.Features.Adventure.Chapters;

/// <summary>Lets the player pick an episode of the main story, and then one of its chapters.</summary>
public sealed class EpisodeChapterSelectPanel : SessionScreen
{
    public const string Name = "Scene/EpisodeChapterSelectPanel";

    private CenterScrollRect EpisodeUIList,
        ChapterUIList;

    /// <summary>
    /// Receives the chapter of the tapped card. Nothing here closes the panel afterwards, so that
    /// is left to the callback.
    /// </summary>
    public Action<ChapterStaticData?>? Callback { get; private set; }
    public List<EpisodeStaticData> EpisodeStaticDataList { get; private set; } = [];
    public List<ChapterStaticData> ChapterStaticDataList { get; private set; } = [];
    public EpisodeStaticData? SelectEpisode { get; private set; }

    public static void ShowPanel(SceneObject? inParent, Action<ChapterStaticData?>? inCallback) =>
        Panels.Push<EpisodeChapterSelectPanel>(inParent, Name, panel => panel.Init(inCallback));

    public void Init(Action<ChapterStaticData?>? inCallback)
    {
        Callback = inCallback;
        // The grid stays hidden until OnSelectEpisode has chapters to put in it.
        ChapterUIList.SetActivity(false);
        EpisodeStaticDataList = EpisodeStaticData.GetEpisodeListByType(
            ESceneType.MainStory,
            AdventureProgress.Schedule
        );
        EpisodeUIList.Fill<EpisodeUIItem, EpisodeStaticData>(EpisodeStaticDataList, OnDisplayEpisodeUIItem);
        OnSelectChapterCancel();
    }

    public void OnDisplayEpisodeUIItem(EpisodeUIItem inCard, EpisodeStaticData inEpisode)
    {
        inCard.SetData(inEpisode);
        // Set on every display, to false as well as true, so a card that is filled again for
        // another episode does not keep an old frame.
        inCard.ShowSelected(inEpisode == SelectEpisode);
    }

    public void OnDisplayChapterUIItem(ChapterUIItem inCard, ChapterStaticData inChapter) => inCard.SetData(inChapter);

    public void OnSelectEpisode(EpisodeUIItem inCard)
    {
        SelectEpisode = inCard.EpisodeStaticData;
        Mark(inCard);
        // A card without an episode yields an empty list, which empties the grid instead of
        // leaving the last episode's chapters there.
        ChapterStaticDataList = SelectEpisode?.GetAllChapters(AdventureProgress.Schedule) ?? [];
        ChapterUIList.SetActivity(true);
        ChapterUIList.Fill<ChapterUIItem, ChapterStaticData>(ChapterStaticDataList, OnDisplayChapterUIItem);
    }

    public void OnSelectChapter(ChapterUIItem inCard) => Callback?.Invoke(inCard.ChapterStaticData);

    /// <summary>
    /// Takes the frame off the cards only; SelectEpisode and the chapter grid keep what they hold.
    /// </summary>
    public void OnSelectChapterCancel() => Mark(null);

    /// <summary>
    /// Compares cards, not episodes, and visits the whole list, so framing one card also unframes
    /// the one before it. With null no card matches and the frames all go.
    /// </summary>
    private void Mark(EpisodeUIItem? chosen) =>
        EpisodeUIList.GetAllInChildren<EpisodeUIItem>().ForEach(card => card.ShowSelected(card == chosen));

    [Template(Name)]
    static Node Build(EpisodeChapterSelectPanel ui) =>
        Page(
            "UI_Adventure_Chapters",
            Split(
                RecyclingList(
                        280,
                        Part<EpisodeUIItem>(card => card.Face().Named("Episode").OnClick(ui.OnSelectEpisode, card))
                    )
                    .Gap(Space.M)
                    .As(out ui.EpisodeUIList)
                    .Width(600)
                    .Grow(0),
                Panel()
                    .Grow()
                    .Column(
                        RecyclingGrid(
                                500,
                                260,
                                Part<ChapterUIItem>(card =>
                                    card.Face()
                                        .Named("Chapter")
                                        .OnClick(ui.OnSelectChapter, card)
                                        .Guide(
                                            "ChapterUIItem.Chapter",
                                            ETutorialUIDataType.ChapterItemUI,
                                            ETutorialUIDataType.ChapterItemUI
                                        )
                                )
                            )
                            .As(out ui.ChapterUIList)
                    )
            )
        );
}
