/*
 * Presents one festival episode and leads from it to its map, bonuses and finds. ShowPanel checks
 * the gate, pushes the screen and calls SetData, which stores the episode first and then fills the
 * texts, background, banner, buttons, toolbar and music. Activity and Setting are looked up
 * through the stored episode on each read, so the click handlers follow whichever episode was set
 * last. SetMainDropInfo and SetQuestSliderFill are not part of that path and need a call of their
 * own.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>A festival story's own screen: what it tells, how long it runs, what it gives, and the way onto its map.</summary>
public sealed partial class SideStoryEpisodePanel : SessionScreen
{
    public const string Name = "Scene/SideStoryEpisodePanel";

    private SideStoryDropInfoPanel SideStoryDropInfoPanel;
    private SideStoryButtonsPanel SideStoryButtonsPanel;
    private Image EpisodeIcon;
    private TextLabel Description,
        LeftTime;
    private SceneObject BGRoot,
        MainDropInfoPanel,
        BannerTemplateRoot;
    private DropItemUI MainDropItemUITemplate;
    public readonly List<DropItemUI> MainDropItemUIList = [];
    public TextLabel? ChapterQuestProgressCount,
        AchievementQuestProgressCount;
    public RoleModelRenderToPictureUI? RoleModelRenderToPictureUI;
    public Image? ChapterQuestProgressFill,
        AchievementQuestProgressFill;

    public EpisodeStaticData? EpisodeStaticData { get; private set; }
    public SceneObject? NowBG { get; private set; }
    public SceneObject? NowBannerTemplate { get; private set; }
    public string NowLanguage { get; private set; } = "";

    private ActivityStaticData? Activity => ActivityStaticData.GetStaticData(EpisodeStaticData?.ID);
    private ActivityDBSetting? Setting =>
        EpisodeStaticData is { } episode ? AdventureProgress.Schedule.GetSetting(episode.ID) : null;

    /// <summary>Opens only once the festival's gate stage is passed; the gate explains itself otherwise.</summary>
    public static void ShowPanel(SceneObject? inParent, EpisodeStaticData inEpisode)
    {
        if (!GamePassStageControlUI.CheckPass(EQuestCondition.PassScene, GamePassStageControlUI.SideStorySceneID))
            return;
        Panels.Push<SideStoryEpisodePanel>(inParent, Name, panel => panel.SetData(inEpisode));
    }

    public void SetData(EpisodeStaticData inEpisode)
    {
        // Has to come first: Activity, Setting and the banner's callback read this property, and
        // would otherwise answer for the previous episode or for none.
        EpisodeStaticData = inEpisode;
        Description.SetTextValue(inEpisode.EpisodeDescription);
        EpisodeIcon.ShowArt(inEpisode.Icon);
        // The activity's background wins when it has one; with no activity record or an empty path
        // the episode's own template is used.
        LoadBackground(Activity is { BGPefab.Length: > 0 } activity ? activity.BGPefab : inEpisode.BGTemplate);
        LoadBanner(inEpisode);
        SideStoryButtonsPanel.SetData(inEpisode);
        ShowLeftTime();
        // A festival with a background of its own shows no figure.
        if (Activity is { BGPefab: "", RoleTemplate.Length: > 0 } figure)
            RoleModelRenderToPictureUI?.SetData(nameof(SideStoryEpisodePanel), figure.RoleTemplate);
        inEpisode.ShowCurrenciesInToolbar();
        // An episode without music of its own leaves the playing track as it is.
        if (inEpisode.HasBGM)
            BGMControl.Instance.SetNowBGM(inEpisode.BGM);
    }

    public void OpenSceneListMapPanel()
    {
        // The negated pattern catches a missing record as well as an expired one, so either gives
        // the message and no map.
        if (Setting is not { IsExpired: false })
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_SideStory_ExpiredTip"));
            return;
        }
        if (EpisodeStaticData is { } episode)
            MainStoryEnterButton.OpenSideStoryByEpisode(episode);
    }

    public void OpenArtifactBonusTipInfoPanel()
    {
        if (EpisodeStaticData is { } episode)
            SideStoryBonusTipPanel.ShowPanel(Session.LobbyTopCanvas, episode);
    }

    public void OpenMainRewardInfoPanel()
    {
        SideStoryDropInfoPanel.SceneObject.SetActive(true);
        SideStoryDropInfoPanel.SetData(Activity?.SideStoryDropInfoList ?? []);
    }

    public void SetMainDropInfo()
    {
        var activity = Activity;
        MainDropInfoPanel.SetActive(activity is { HasSideStoryDropInfo: true });
        // Null without an activity or a main entry, in which case Fill gets an empty list.
        var main = activity?.SideStoryDropInfoList.Find(info => info.Type == ESideStoryDropType.Main);
        MainDropItemUITemplate.Fill(
            main?.ItemStaticDataList ?? [],
            (card, item) => card.SetData(DropItem.CreateShowOnlyDropReward(item.ID, 1))
        );
    }

    /// <summary>How much of the story's chapter and achievement quests has been claimed.</summary>
    public void SetQuestSliderFill()
    {
        if (EpisodeStaticData is not { } episode)
            return;
        var quests = Session.Account.QuestContainer;
        Show(
            quests.GetQuestListByActivityType(episode.ID, EQuestType.Branch),
            ChapterQuestProgressCount,
            ChapterQuestProgressFill
        );
        Show(
            quests.GetQuestListByActivityType(episode.ID, EQuestType.BranchAchievement),
            AchievementQuestProgressCount,
            AchievementQuestProgressFill
        );

        static void Show(List<QuestData> list, TextLabel? count, Image? fill)
        {
            // An empty list would divide zero by zero; returning here leaves the text and the bar
            // as they were.
            if (list.Count == 0)
                return;
            // The cast keeps the fraction: 3 claimed of 4 gives 0.75, shown as 75%, where
            // whole-number division would give 0.
            var ratio = (float)list.Count(quest => quest.IsRewarded) / list.Count;
            count.SetTextValue((ratio * 100).ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + "%");
            fill?.FillAmount = ratio;
        }
    }

    /// <summary>
    /// Puts the episode's currencies on the toolbar again when the screen is enabled anew; before
    /// the first SetData there is no episode and nothing happens.
    /// </summary>
    protected override void OnEnable() => EpisodeStaticData?.ShowCurrenciesInToolbar();

    /// <summary>
    /// A missing or expired record gives the expired text, so the remaining time is worked out only
    /// for a running festival.
    /// </summary>
    private void ShowLeftTime() =>
        LeftTime.SetTextValue(
            Setting is not { IsExpired: false } running
                ? LocalizationText.GetText("UI_SideStory_ExpiredTip")
                : TimeHelper.RemainTimeText(running.ActivityEndTime)
        );

    private void LoadBackground(string template) =>
        SideStoryBackground.Load(template, BGRoot, () => NowBG, background => NowBG = background);

    private void LoadBanner(EpisodeStaticData episode)
    {
        // ToList copies the children first, since destroying them while walking the live
        // collection could change it mid-loop.
        foreach (var child in BannerTemplateRoot.Children.ToList())
            child.Destroy();
        NowLanguage = StaticDataHelper.NowLanguage.ToString();
        // The last argument reads the banner of the episode that is set when it is called, not of
        // the one passed in.
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            episode.BannerTemplate,
            BannerTemplateRoot,
            banner => NowBannerTemplate = banner,
            () => EpisodeStaticData?.BannerTemplate
        );
    }
}
