namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>The way into the newest running festival story, with its banner, its main find and the time that is left.</summary>
public sealed class SideStoryButton : Component
{
    public SceneObject BannerTemplateRoot,
        DisableBannerTemplateRoot;
    private SceneObject MainDropInfoPanel,
        TemplateRootTransform;
    private DropItemUI MainDropItemUITemplate;
    private TextLabel TimeCountDownText;

    /// <summary>The lobby's variant shows nothing of the story and asks for no gate.</summary>
    public bool IsLobbyButton;

    /// <summary>The stage that opens festival stories; until it is passed the button shows its greyed banner.</summary>
    private GamePassStageCondition OpenCondition = GamePassStageControlUI.SceneGate(
        GamePassStageControlUI.SideStorySceneID
    );

    /// <summary>Given to the first picture of the greyed banner copy.</summary>
    private Color DisableBannerColor = Theme.Muted;

    public SceneObject? NowBannerTemplate { get; private set; }
    public SceneObject? NowDisableBannerTemplate { get; private set; }
    public SceneObject? NowModel { get; private set; }

    /// <summary>The text language that the banners were loaded for.</summary>
    public Languages? NowLanguage { get; private set; }

    private readonly UpdateTimer UpdateTimeControl = new(1);

    /// <summary>Every festival record, the ended too, the latest to start first.</summary>
    public static List<ActivityDBSetting> ActivityDBSettingList =>
        [
            .. AdventureProgress
                .Schedule.GetSettinsgByType(EActivityType.SideStory)
                .OrderByDescending(setting => setting.StartTime),
        ];

    public static ActivityDBSetting? ActivityDBSetting => ActivityDBSettingList.Find(setting => !setting.IsExpired);

    public static EpisodeStaticData? EpisodeStaticData =>
        EpisodeStaticData.GetStaticData(ActivityDBSetting?.ActivityID);

    public static List<SideStoryDropInfo> SideStoryDropInfos =>
        ActivityDBSetting?.ActivityStaticData?.SideStoryDropInfoList ?? [];

    public static SideStoryDropInfo? MainDropInfo =>
        SideStoryDropInfos.Find(info => info.Type == ESideStoryDropType.Main);

    /// <summary>With every festival over there is no story to open, only a word that there is none.</summary>
    public void OpenPanel()
    {
        if (!IsLobbyButton && !OpenCondition.IsPass)
        {
            OpenCondition.ShowNoPassMessage();
            return;
        }
        if (EpisodeStaticData is not { } episode)
        {
            ButtomPopupMessage.ShowText("UI_SideStory_NonSideStory");
            return;
        }
        SideStoryEpisodePanel.ShowPanel(this.Session.LobbyUIRoot, episode);
    }

    protected override void OnEnable()
    {
        if (IsLobbyButton || !GameControl.IsGameReady)
            return;
        // An ended festival leaves no record to read: the button keeps to what needs none.
        var story = ActivityDBSetting;
        var isOpen = OpenCondition.IsPass;
        BannerTemplateRoot.SetActive(isOpen);
        DisableBannerTemplateRoot.SetActive(!isOpen);
        // Locked or not, the card shows what the festival gives and how long it runs; its lock stands beside them.
        MainDropInfoPanel.SetActive(story?.ActivityStaticData is { HasSideStoryDropInfo: true });
        TimeCountDownText.SceneObject.Parent?.SetActive(story is not null);
        if (story is null)
            return;
        ShowBanner();
        ShowMainDrops();
        ShowCountDown();
        ShowModel();
    }

    protected override void OnUpdate()
    {
        if (IsLobbyButton || ActivityDBSetting is null || !UpdateTimeControl.CanUpdate())
            return;
        ShowCountDown();
    }

    private void ShowBanner()
    {
        if (
            NowBannerTemplate.IsAlive
            && NowDisableBannerTemplate.IsAlive
            && NowLanguage == StaticDataHelper.NowLanguage
        )
            return;
        foreach (var child in BannerTemplateRoot.Children.Concat(DisableBannerTemplateRoot.Children).ToList())
            child.Destroy();
        (NowBannerTemplate, NowDisableBannerTemplate) = (null, null);
        NowLanguage = StaticDataHelper.NowLanguage;
        if (EpisodeStaticData?.BannerTemplate is not { Length: > 0 } banner)
            return;
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            banner,
            BannerTemplateRoot,
            loaded => NowBannerTemplate = loaded,
            () => EpisodeStaticData?.BannerTemplate
        );
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            banner,
            DisableBannerTemplateRoot,
            loaded =>
            {
                NowDisableBannerTemplate = loaded;
                loaded?.GetInChildren<Image>()?.Color = DisableBannerColor;
                // The lock says what the card would: its line stays out from under it.
                loaded?.Find("Line")?.SetActive(false);
            },
            () => EpisodeStaticData?.BannerTemplate
        );
    }

    private void ShowMainDrops()
    {
        if (MainDropInfo is not { } main)
            return;
        MainDropItemUITemplate.Fill(
            main.ItemStaticDataList,
            (cell, item) => cell.SetData(DropItem.CreateShowOnlyDropReward(item.ID, 1))
        );
    }

    private void ShowCountDown()
    {
        if (ActivityDBSetting is not { } story)
            return;
        TimeCountDownText.Text = LocalizationText.GetFormat(
            "UI_MsgBox_TimeLeft2",
            TimeHelper.GetMaxTwoUnitLeftTimeStrimg(story.ActivityEndTime)
        );
    }

    private void ShowModel()
    {
        if (ActivityDBSetting?.ActivityStaticData?.RoleTemplate is not { Length: > 0 } model)
            return;
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            model,
            TemplateRootTransform,
            loaded =>
            {
                if (!TemplateRootTransform.IsAlive)
                {
                    loaded?.Destroy();
                    return;
                }
                NowModel?.Destroy();
                NowModel = loaded;
            },
            () => ActivityDBSetting?.ActivityStaticData?.RoleTemplate
        );
    }

    /// <summary>A card of the adventure hub.</summary>
    public static Node Card(SideStoryButton ui) =>
        Box()
            .On(Surface.Panel)
            .Clip()
            .Named("Festival")
            .OnClick(ui.OpenPanel)
            .Over(
                Box().As(out ui.BannerTemplateRoot).Fill(),
                Box().As(out ui.DisableBannerTemplateRoot).Fill().Hidden(),
                Box().As(out ui.TemplateRootTransform).At(EAnchor.BottomRight, Space.L, 0),
                Box().On(Surface.Frame with { Corner = Surface.Panel.Corner, Line = Theme.Line }).Fill()
            )
            .GatedAtLeft(GamePassStageControlUI.SceneGate(GamePassStageControlUI.SideStorySceneID))
            // The time sits beside the drops, clear of the banner's own title and subtitle on the left, and above the
            // lock, which stands at their left.
            .Over(
                Row(
                        Spacer(),
                        Pill(Label(Style.Small).As(out ui.TimeCountDownText)),
                        Row(Use(DropItemUI.Tile).As(out ui.MainDropItemUITemplate).Hidden())
                            .Gap(Space.XS)
                            .As(out ui.MainDropInfoPanel)
                    )
                    .Gap(Space.S)
                    .Align(EAlign.End)
                    .Fill(Space.M)
            );
}
