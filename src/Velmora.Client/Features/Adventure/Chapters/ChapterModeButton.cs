/*
 * Offers the way from a chapter to the other road, normal or hard. SetData keeps the chapter and
 * the callback and sets the button's visibility, text and badge from them; OnEnable repeats it
 * with the kept pair, so that new progress shows. OnSwitch and the badge both rest on TwinEpisode.
 */
namespace Velmora.Client.Features.Adventure.Chapters;

/// <summary>The map's switch between the normal and the hard road.</summary>
public sealed class ChapterModeButton : Component
{
    private TextLabel NowMode;
    private Image NormalImage,
        DifficultyImage;
    private SceneObject Tip;

    public ChapterStaticData? NowChapterStaticData { get; private set; }
    public Action<ChapterStaticData>? Callback { get; private set; }

    /// <summary>
    /// From a hard chapter this is the episode of its normal twin, from another that of its hard
    /// twin, and null when there is no twin.
    /// </summary>
    private EpisodeStaticData? TwinEpisode =>
        (
            NowChapterStaticData is { IsHardChapter: true } hard
                ? hard.NormalChapter
                : NowChapterStaticData?.HardChapter
        )?.EpisodeStaticData;

    public void SetData(ChapterStaticData? inChapter, Action<ChapterStaticData>? inCallback)
    {
        // OnEnable passes null until a chapter has been set, and the button is then left as it is.
        if (inChapter is null)
            return;
        (NowChapterStaticData, Callback) = (inChapter, inCallback);
        SceneObject.SetActive(AdventureProgress.Scenes.CanEnterHardChapter && inChapter.HasHardNormalChapter);
        // The text names the road that the button leads to, while the picture shows the present
        // one: a hard chapter reads UI_Adventure_ChangeToNormal beside DifficultyImage.
        NowMode.Text = LocalizationText.GetText(
            inChapter.IsHardChapter ? "UI_Adventure_ChangeToNormal" : "UI_Adventure_ChangeToHard"
        );
        DifficultyImage.SetActivity(inChapter.IsHardChapter);
        NormalImage.SetActivity(inChapter.IsNormalChapter);
        // The badge looks at all the scheduled chapters of the other episode, not just at the
        // twin.
        var twins = TwinEpisode?.GetAllChapters(AdventureProgress.Schedule) ?? [];
        Tip.SetActive(AdventureProgress.HasStarReward(twins.ConvertAll(chapter => chapter.ID)));
    }

    /// <summary>Lands where the player last was on the other road, which need not be this chapter's twin.</summary>
    public void OnSwitch()
    {
        if (SceneListMapPanel.GetLastSceneStaticData(TwinEpisode)?.ChapterStaticData is { } chapter)
            Callback?.Invoke(chapter);
    }

    protected override void OnEnable() => SetData(NowChapterStaticData, Callback);

    internal Node Face() =>
        Card(height: 114)
            .Named("Mode")
            .OnClick(OnSwitch)
            .Gap(Space.XS)
            .Column(
                Overlay(
                    Icon(EIcon.Fire, 52).Tint(Theme.Danger).As(out NormalImage),
                    Icon(EIcon.Light, 52).As(out DifficultyImage)
                ),
                Label(Style.Small).As(out NowMode)
            )
            .Center()
            .Over(Badge().As(out Tip));
}
