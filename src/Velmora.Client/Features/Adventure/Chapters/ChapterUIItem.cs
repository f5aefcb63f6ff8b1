/*
 * Draws a chapter's card each time its ChapterStaticData is set. SetData and OnEnable both go
 * through that setter, which calls Show for a chapter that is not null. Show reads the account's
 * current progress and raises OnChapterUIItemChangeEvent last, so listeners find the card already
 * filled.
 */
namespace Velmora.Client.Features.Adventure.Chapters;

/// <summary>A chapter's card. Each look carries only the parts that it needs.</summary>
public sealed class ChapterUIItem : Component
{
    private TextLabel? Name,
        LastSceneName,
        EpisodeDescription;
    public TextLabel? OrderNum;
    public Image? Icon,
        ElementIcon;
    private Image? BGImage;

    public SceneObject? Lock;

    /// <summary>Counts the Fantasy chapter's activity down; other chapters hide it.</summary>
    private ActivityTimeUI? ActivityTimeUI;
    public readonly Signal<ChapterUIItem> OnChapterUIItemChangeEvent = new();

    public ChapterStaticData? ChapterStaticData
    {
        get;
        set
        {
            // An unchanged value is not filtered out, because OnEnable sets the same chapter again
            // to redraw it. Null is stored but leaves the last look in place.
            field = value;
            if (value is not null)
                Show(value);
        }
    }

    public void SetData(ChapterStaticData? inChapter) => ChapterStaticData = inChapter;

    protected override void OnEnable() => SetData(ChapterStaticData);

    /// <summary>
    /// With must follow Over, since its callback reads the ActivityTimeUI that is assigned while
    /// Over's arguments are built.
    /// </summary>
    internal Node Face() =>
        PlaceCard
            .Of(
                out BGImage,
                Label(Style.Heading).Outlined().As(out Name),
                Paragraph(Style.Small).Outlined().As(out EpisodeDescription)
            )
            .Over(
                Pill(Icon(EIcon.Flag, 28).Tint(Theme.Gold), Label(Style.Small).As(out LastSceneName))
                    .Height(44)
                    .At(EAnchor.TopLeft, Space.M, Space.M),
                Use<ActivityTimeUI>().As(out ActivityTimeUI).At(EAnchor.TopRight, Space.M, Space.M)
            )
            .With<FantasyTimeShowHide>(it => it.TimeUpdateUI = ActivityTimeUI!);

    private void Show(ChapterStaticData chapter)
    {
        Name.SetTextValue(chapter.ChapterName);
        // Description only decides the case: when it is empty the episode's text is borrowed,
        // otherwise ChapterDescription is shown.
        EpisodeDescription.SetTextValue(
            chapter.Description == "" ? chapter.EpisodeStaticData?.EpisodeDescription : chapter.ChapterDescription
        );
        ActivityTimeUI?.SetData(chapter.IsMysteriousRealmAbyss ? FantasyPanel.ActivityID : "");
        // Refreshed after the countdown has its activity, because Face ties this component to that
        // countdown.
        Get<FantasyTimeShowHide>()?.Refresh();
        ElementIcon.ShowArt(
            chapter.Element == RoleElement.Other ? null : RoleIconUI.GetElementImagePathName(chapter.Element)
        );
        BGImage.ShowArt(chapter.BGImage);
        Icon.ShowArt(chapter.Icon);
        var reached = AdventureProgress.Scenes.GetLastCanEnterSceneByChapter(chapter, AdventureProgress.Schedule);
        if (reached?.SceneStaticData is { } row)
        {
            LastSceneName.SetTextValue(row.SceneName);
            OrderNum.SetTextValue(row.DisplayOrder);
        }
        Lock.SetActivity(!AdventureProgress.Scenes.IsChapterTimeOpen(this.Session.Account, chapter));
        OnChapterUIItemChangeEvent.Invoke(this);
    }
}
