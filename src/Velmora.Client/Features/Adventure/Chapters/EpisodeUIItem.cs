/*
 * Draws one episode on a card and keeps the card in step with whichever episode it is given.
 * SetData goes through the EpisodeStaticData property, whose setter calls Show to fill the texts,
 * art, rewards, event ribbon and lock. Face builds one look and assigns just the parts that this
 * look has; the public fields let other looks supply the rest. The background loads asynchronously
 * and arrives later through ReplaceBackground.
 */
namespace Velmora.Client.Features.Adventure.Chapters;

/// <summary>An episode's card. Each look carries only the parts that it needs.</summary>
public sealed class EpisodeUIItem : Component
{
    public TextLabel? Name,
        Description,
        EnterDescription,
        LeftTimeText;
    public Image? Icon;
    public SceneObject? ElfTimeInfo,
        BGRoot;
    private SceneObject? SelectTip;
    private SceneObject? BGObject,
        ServerEventTip;
    public DropItemResultListUI? RewardListUI;
    public ChapterUIItem? FirstChapterUIItem;
    /// <summary>
    /// Read while an episode is being drawn, so it has to be set before SetData for that episode's
    /// currencies to reach the toolbar.
    /// </summary>
    public bool IsChangeCurrency;
    /// <summary>
    /// Fires inside Show, once the texts and rewards are set but before the first chapter and the
    /// lock are updated, so a listener must not count on those two.
    /// </summary>
    public readonly Signal<EpisodeUIItem> OnEpisodeUIItemChangeEvent = new();

    /// <summary>
    /// The value is stored before Show runs, because the background load reads this property again.
    /// Giving the same episode twice redraws it; giving null clears the property but leaves the
    /// last drawing on the card.
    /// </summary>
    public EpisodeStaticData? EpisodeStaticData
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Show(value);
        }
    }

    /// <summary>Always the account's own record; setting it only redraws the time that is left.</summary>
    public ActivityDBSetting? ActivityDBSetting
    {
        get => EpisodeStaticData is { } episode ? AdventureProgress.Schedule.GetSetting(episode.ID) : null;
        // The assigned value is not used: the record is looked up again by the episode's ID, and
        // without one the label gets an empty text.
        set =>
            LeftTimeText.ShowText(ActivityDBSetting is { } held ? TimeLeftOf(held) : "", ActivityDBSetting is not null);
    }

    /// <summary>Frames the road while the screen that holds it has it chosen.</summary>
    public void ShowSelected(bool inIsShown) => SelectTip.SetActivity(inIsShown);

    public void SetData(EpisodeStaticData inEpisode) => EpisodeStaticData = inEpisode;

    public void OnOpenSideStoryEpisodePanel()
    {
        if (EpisodeStaticData is { } episode)
            SideStoryEpisodePanel.ShowPanel(this.Session.LobbyUIRoot, episode);
    }

    /// <summary>While the card is locked, its lock stands at its foot where the description was.</summary>
    internal Node Face()
    {
        var lockRoom = Box(height: LockVeilHeight).Named("LockRoom").Hidden();
        return PlaceCard
            .Of(
                out Icon,
                Label(Style.Title).Outlined().As(out Name),
                Paragraph(Style.Small).Outlined().As(out Description),
                lockRoom
            )
            .Over(
                Ribbon("UI_Adventure_Event").As(out ServerEventTip).At(EAnchor.TopRight, Space.M, Space.M),
                SelectionFrame().As(out SelectTip).Hidden()
            )
            .Gated()
            .With<GamePassStageControlUI>(gate =>
            {
                // Description is already assigned here, since the arguments of Of run before this
                // callback. The gate swaps the two: the description belongs to the passed state,
                // the lock's room to the locked one.
                gate.PassShowUIList.Add(Description!.SceneObject);
                gate.PassHideUIList.Add(lockRoom.SceneObject);
            });
    }

    private static string TimeLeftOf(ActivityDBSetting activity) =>
        activity.IsExpired
            ? LocalizationText.GetText("UI_SideStory_ExpiredTip")
            : TimeHelper.RemainTimeText(activity.ActivityEndTime);

    private void Show(EpisodeStaticData episode)
    {
        Name.SetTextValue(episode.EpisodeName);
        Description.SetTextValue(episode.EpisodeDescription);
        EnterDescription.SetTextValue(episode.EpisodeEnterDescription);
        Icon.ShowArt(episode.Icon);
        // The last argument is evaluated when it is called, not now, so it gives the template of
        // the episode the card holds by then, even if that changed while the load ran.
        if (BGRoot is not null)
            GameResourceLoader.Instance.InstanceSceneObjectAsync(
                episode.BGTemplate,
                BGRoot,
                ReplaceBackground,
                () => EpisodeStaticData?.BGTemplate
            );
        ServerEventTip.SetActivity(AdventureProgress.IsEpisodeEventOn(episode.ID));
        ElfTimeInfo.SetActivity(episode.ID == EpisodeStaticData.ElfID);
        RewardListUI?.IsShowCount = false;
        RewardListUI?.SetDropResult(DropResult.CreateTempResultBySettingItemList(episode.RewardItemList));
        OnEpisodeUIItemChangeEvent.Invoke(this);
        FirstChapterUIItem?.SetData(episode.GetAllChapters(AdventureProgress.Schedule).FirstOrDefault());
        if (IsChangeCurrency)
            episode.ShowCurrenciesInToolbar();
        // A look built without the lock has nothing more to draw.
        if (Get<GamePassStageControlUI>() is not { } gate)
            return;
        // The list is replaced, not added to, so the lock of the card's previous episode cannot
        // linger. The call after it makes the gate apply the new list.
        gate.ConditionList =
            episode.NeedPassScenID == "" ? [] : [GamePassStageControlUI.SceneGate(episode.NeedPassScenID)];
        gate.OnDataUpdateEvent(null);
    }

    private void ReplaceBackground(SceneObject? background)
    {
        // A load that brings nothing keeps the old background. The old one is destroyed only once
        // its successor is at hand, so the card is not left bare in between.
        if (background is null)
            return;
        BGObject?.Destroy();
        BGObject = background;
    }
}
