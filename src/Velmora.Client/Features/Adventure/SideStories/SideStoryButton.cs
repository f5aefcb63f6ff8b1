namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>The way into the newest running festival story, with its banner, its main find and the time that is left.</summary>
public sealed class SideStoryButton : Component
{
    public SceneObject BannerTemplateRoot,
        MainDropInfoPanel,
        TemplateRootTransform;
    public DropItemUI MainDropItemUITemplate;
    public TextLabel TimeCountDownText;

    /// <summary>The lobby's variant shows nothing of the story and asks for no gate.</summary>
    public bool IsLobbyButton;

    public SceneObject? NowBannerTemplate { get; private set; }
    public SceneObject? NowModel { get; private set; }

    private readonly UpdateTimer UpdateTimeControl = new(1);
    private Languages? bannerLanguage;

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

    public static SideStoryDropInfo? MainDropInfo =>
        ActivityDBSetting?.ActivityStaticData?.SideStoryDropInfoList.Find(info => info.Type == ESideStoryDropType.Main);

    /// <summary>With every festival over there is no story to open, only a word that there is none.</summary>
    public void OpenPanel()
    {
        if (!IsLobbyButton && !GamePassStageControlUI.SideStoryScenePass)
            return;
        if (EpisodeStaticData is not { } episode)
        {
            ButtomPopupMessage.ShowText("UI_SideStory_NonSideStory");
            return;
        }
        SideStoryEpisodePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, episode);
    }

    protected override void OnEnable()
    {
        if (IsLobbyButton || !GameControl.IsGameReady)
            return;
        // An ended festival leaves no record to read: the button keeps to what needs none.
        var hasStory = ActivityDBSetting is not null;
        MainDropInfoPanel.SetActive(hasStory && MainDropInfo is not null);
        TimeCountDownText.SceneObject.SetActive(hasStory);
        if (!hasStory)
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
        if (NowBannerTemplate.IsAlive && bannerLanguage == StaticDataHelper.NowLanguage)
            return;
        NowBannerTemplate?.Destroy();
        NowBannerTemplate = null;
        bannerLanguage = StaticDataHelper.NowLanguage;
        if (EpisodeStaticData?.BannerTemplate is not { Length: > 0 } banner)
            return;
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            banner,
            BannerTemplateRoot,
            loaded =>
            {
                NowBannerTemplate?.Destroy();
                NowBannerTemplate = loaded;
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
                Box().As(out ui.TemplateRootTransform).At(EAnchor.BottomRight, Space.L, 0),
                Row(
                        Pill(Label(Style.Small).As(out ui.TimeCountDownText)),
                        Spacer(),
                        Row(Use(DropItemUI.Tile).As(out ui.MainDropItemUITemplate).Hidden())
                            .Gap(Space.XS)
                            .As(out ui.MainDropInfoPanel)
                    )
                    .Align(EAlign.End)
                    .Fill(Space.M),
                Box().On(Surface.Frame with { Corner = Surface.Panel.Corner, Line = Theme.Line }).Fill()
            );
}
