/*
 * Runs the carnival screen and answers the lobby's questions about it. The static members find the
 * running carnival and its quests, and DayShowPanel decides whether the daily pop-up opens.
 * ShowPanel loads the single cached panel, stores the callback and calls Init, which fills the
 * texts, slides and missions and hands the prizes to RefreshRewardQuestData. Data updates repeat
 * only that last step. OnUpdate turns the slides, and OnDisable runs the callback, so whatever
 * waits behind the screen can go on.
 */
namespace Velmora.Client.Features.Events.Carnivals;

/// <summary>
/// The running carnival: its missions, the prizes that its tokens reach step by step with a line between them, the
/// tokens collected, the time left and a slide show.
/// </summary>
public sealed partial class CarnivalPanel : Component, IDataUpdateListener
{
    public const string Name = "Carnival/CarnivalPanel";
    public const string DayQuestGroup = "CarnivalMission";
    public const string RewardQuestGroup = "CarnivalRewards";
    public const string LastShowTimeKey = "CarnivalPanelLastShowTime";

    private TextLabel TitleText;
    private CurrencyUI ActivityPointIcon;
    private Image PictureTemplatee;
    private ActivityTimeUI ActivityTimeUI;
    public TextLabel QuestCount;
    private Color RewardLineColor = Theme.Gold;
    private List<QuestItemUI> DayQuestUIs = [];
    private List<QuestItemUI> RewardQuestUIs = [];
    private List<Image> RewardQuestLineUIs = [];
    /// <summary>
    /// Set by ShowPanel, then taken and cleared in OnDisable.
    /// </summary>
    public Action? CallBack { get; private set; }
    private QuestData? RewardQuestData;
    private List<QuestData> DayQuestDatas = [];
    private ActivityDBSetting? NowActivity;
    /// <summary>
    /// Clones of PictureTemplatee, made by the first Init that finds a carnival and reused by later
    /// ones.
    /// </summary>
    private List<Image> PictureList = [];
    private int NowPictureIndex;
    /// <summary>
    /// How long a slide stays, measured against Time.Unscaled.
    /// </summary>
    private float UpdatePictureTime = 2;
    private float LastUpdateTime;

    private static AccountData Account => GameControl.Account;

    /// <summary>The first carnival of the schedule that has not ended.</summary>
    public static ActivityDBSetting? RunningCarnival =>
        Account
            .ActivityDBSettingContainer.GetSettinsgByType(EActivityType.Carnival)
            .Find(setting => !setting.IsExpired);

    /// <summary>
    /// A quest without static data is left out, because the null result of the lookup does not
    /// equal true.
    /// </summary>
    public static List<QuestData> QuestsOf(string inGroup, string inActivityID) =>
        Account
            .QuestContainer.GetQuestListByGroup(inGroup)
            .FindAll(quest => quest.StaticData?.ActivityIDList.Contains(inActivityID) == true);

    /// <summary>A mission finished and not paid, or a reached prize not taken.</summary>
    public static bool HasReward(string inActivityID) =>
        QuestsOf(DayQuestGroup, inActivityID).Exists(quest => quest.CanGetReward)
        || QuestsOf(RewardQuestGroup, inActivityID).FirstOrDefault() is { } prizes
            && (prizes.StaticData?.GetQuestProgressionInfoList() ?? [])
                .Index()
                .Any(step => prizes.Count >= step.Item.V && !prizes.IsIndexRewarded(step.Index));

    /// <summary>
    /// A missing scene record fails the pattern and counts as locked.
    /// </summary>
    public static bool IsUnlocked =>
        Account.SceneDataContainer.GetSceneDataNoNewByStaticID(SpecialGiftPanel.PassSceneID) is { HasPass: true };

    /// <summary>Opens the screen, which runs the callback, when one is given, once as it goes.</summary>
    public static void ShowPanel(SceneObject? inParent, Action? inCallBack = null) =>
        ShowPanel(
            inParent,
            (CarnivalPanel panel) =>
            {
                // Stored before Init, which may already send the player back when no carnival
                // runs. Without a callback, one that is already set stays in place.
                if (inCallBack is not null)
                    panel.CallBack = inCallBack;
                panel.Init();
            },
            inCallBack
        );

    /// <summary>
    /// The caller's action runs once the panel is loaded and must call Init itself if it wants the
    /// screen filled. If the panel cannot be found, inOnMissing runs instead; the other overload
    /// passes its callback there so that a waiting chain is not stuck.
    /// </summary>
    public static void ShowPanel(SceneObject? inParent, Action<CarnivalPanel> inCallBack, Action? inOnMissing = null)
    {
        LoadingUI.ShowDarkLoading();
        CacheObjectHelper.LoadSingleCacheComponentByName<CarnivalPanel>(
            inParent,
            Name,
            panel =>
            {
                LoadingUI.Hide();
                LobbyToolBarUIControl.Instance?.SetBackActionPanelInToolbar(panel.SceneObject, null, false);
                inCallBack(panel);
            },
            inOnMissing: () =>
            {
                LoadingUI.Hide();
                inOnMissing?.Invoke();
            }
        );
    }

    /// <summary>
    /// The lobby's daily pop-up: once a day of the month, while a carnival runs and its stage is passed. Without a
    /// callback it only asks whether a carnival runs.
    /// </summary>
    public static void DayShowPanel(Action? inCallBack)
    {
        var today = TimeHelper.NowTime.Day;
        // These three checks apply only with a callback. The default for the stored day is the day
        // number two days ago, which cannot equal today's: on the 15th it is 13, so a player with
        // no stored value passes.
        if (
            inCallBack is not null
            && (
                !GameControl.IsGameReady
                || TutorialPanel.IsTutorialShow
                || Preferences.GetInt(LastShowTimeKey, TimeHelper.NowTime.AddDays(-2).Day) == today
            )
        )
        {
            inCallBack();
            return;
        }
        if (RunningCarnival is not null && IsUnlocked)
        {
            // Marked before loading starts, so an opening whose panel turns out to be missing also
            // counts for today.
            MarkShownToday();
            ShowPanel(LobbyStageControl.LobbyUIRoot, inCallBack);
        }
        else
            inCallBack?.Invoke();
    }

    /// <summary>Counts today's automatic opening as done, as opening it would.</summary>
    public static void MarkShownToday() => Preferences.SetInt(LastShowTimeKey, TimeHelper.NowTime.Day);

    public void Init()
    {
        // The carnival may have ended since the caller looked, so the screen leaves through the
        // toolbar and fills nothing.
        if (RunningCarnival is not { } carnival)
        {
            LobbyToolBarUIControl.Instance?.OnBack();
            return;
        }
        NowActivity = carnival;
        TitleText.Text = LocalizationText.GetText("UI_Carnial_Title_" + carnival.ActivityID);
        ActivityPointIcon.SetData(carnival.ActivityID);
        ActivityTimeUI.SetData(carnival.ActivityID);
        // Init runs at each opening, and this check keeps it from adding the same slides again.
        // The clones start inactive, and ShowPicture then picks the one to show.
        if (PictureList.Count == 0)
        {
            foreach (var path in GameSettingControl.Instance.CarnivalPictures)
            {
                var picture = PictureTemplatee
                    .SceneObject.Clone(PictureTemplatee.SceneObject.Parent, isActive: false)
                    .Get<Image>()!;
                picture.LoadEnableImage(path);
                PictureList.Add(picture);
            }
        }
        ShowPicture();
        DayQuestDatas = QuestsOf(DayQuestGroup, carnival.ActivityID);
        // Walks the fixed rows: with two missions, rows 0 and 1 are filled and rows 2 and 3 are
        // hidden.
        foreach (var (index, row) in DayQuestUIs.Index())
        {
            row.SceneObject.SetActive(index < DayQuestDatas.Count);
            if (index < DayQuestDatas.Count)
                row.SetData(DayQuestDatas[index], null, -1);
        }
        RefreshRewardQuestData();
    }

    public void RefreshRewardQuestData()
    {
        // Without a carnival from Init there is nothing to refresh.
        if (NowActivity is not { } carnival)
            return;
        // Only the first quest of the group is used; the prizes are the steps of that one quest,
        // told apart by index.
        RewardQuestData = QuestsOf(RewardQuestGroup, carnival.ActivityID).FirstOrDefault();
        QuestCount.Text = $"{RewardQuestData?.Count ?? 0}";
        var steps = RewardQuestData?.StaticData?.GetQuestProgressionInfoList() ?? [];
        foreach (var (index, row) in RewardQuestUIs.Index())
        {
            row.SceneObject.SetActive(index < steps.Count);
            if (index < steps.Count)
                row.SetData(RewardQuestData, null, index);
        }
        foreach (var (index, line) in RewardQuestLineUIs.Index())
        {
            var step = steps.ElementAtOrDefault(index + 1);
            line.SceneObject.SetActive(step is not null);
            line.Color = step is not null && RewardQuestData!.Count >= step.V ? RewardLineColor : new(0, 0, 0, 1);
        }
    }

    public void OnPictureNext() => MovePicture(1);

    public void OnPicturePrevious() => MovePicture(-1);

    public void OnDataUpdateEvent(object? inData)
    {
        // A hidden panel skips the update, since Init reads the quests afresh at the next opening.
        if (SceneObject.IsActiveInHierarchy)
            RefreshRewardQuestData();
    }

    /// <summary>
    /// The template only serves for cloning, so it must not show beside the slides.
    /// </summary>
    protected override void OnStart() => PictureTemplatee.SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        // MovePicture restarts this wait, so a slide chosen by hand also stays for the full time.
        if (PictureList.Count > 0 && Time.Unscaled - LastUpdateTime > UpdatePictureTime)
            MovePicture(1);
    }

    /// <summary>The pop-ups go on once, however the screen goes; a later opening from the button has none to run.</summary>
    protected override void OnDisable()
    {
        // Taken and cleared before it runs, so a callback that opens this panel again can set a
        // new one without losing it. While the scene unloads it is dropped and not run.
        var next = CallBack;
        CallBack = null;
        if (!Scene.IsUnloading)
            next?.Invoke();
    }

    private void MovePicture(int step)
    {
        LastUpdateTime = Time.Unscaled;
        if (PictureList.Count == 0)
            return;
        // The remainder in C# keeps the sign, so the count is added before the second one. From
        // slide 0 of 3, a step of -1 gives -1, then 2, which is the last slide.
        NowPictureIndex = ((NowPictureIndex + step) % PictureList.Count + PictureList.Count) % PictureList.Count;
        ShowPicture();
    }

    private void ShowPicture()
    {
        foreach (var (index, picture) in PictureList.Index())
            picture.SceneObject.SetActive(index == NowPictureIndex);
    }
}
