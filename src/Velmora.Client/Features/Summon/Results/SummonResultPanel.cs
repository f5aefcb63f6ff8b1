namespace Velmora.Client.Features.Summon.Results;

/// <summary>
/// What a draw gave: the hatch that hints at its rank, one reveal at a time with its cut-in and rank effects, then all
/// of it as cards. It moves on only when the player taps.
/// </summary>
public sealed partial class SummonResultPanel : SessionScreen
{
    public const string Name = "Store/SummonResultPanel";
    public const string HatchAddress = "Store/SummonHatch";

    public const string HighStarSound = "Sound/Jingle/SummonHighStar";
    public const string LowStarSound = "Sound/Jingle/SummonLowStar";
    public const string OpenHighStarSound = "Sound/Jingle/SummonOpenHigh";
    public const string OpenLowStarSound = "Sound/Jingle/SummonOpenLow";

    /// <summary>The jingle of a single draw, kept for a template that wants it; no step plays it.</summary>
    public const string ShowSingleSound = "Sound/Jingle/Summon";

    private Image TopBGImage;
    private readonly List<Image> RankColorImageList = [];
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private RoleIconUI RoleIconUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private AlphaGroup RoleCardGroup,
        ArtifactCardGroup;
    private TextLabel RevealName,
        RoleDescription,
        ArtifactRankTip;
    private Button NextBtn;
    private SceneObject HatchRoot,
        AnimationNextButton,
        AllInfoPanel,
        RoleDescriptionFrame,
        CutInLayer,
        CutInRootObject,
        SoundRoot,
        RoleNewCollectTip,
        ArtifactNewCollectTip,
        LibraryTip,
        LibraryFinalTip,
        TutorialObject,
        RoleInfoButton,
        ArtifactInfoButton,
        SkipBtn,
        CutInSkipButton,
        ReturnBtn,
        FinalResultBG;
    private SummonResultFinalPanel FinalResltPanel;
    private readonly List<SceneObject> MonlightTemplateList = [],
        GoldTemplateList = [],
        RareTemplateList = [],
        NormalTemplateList = [];

    private Action? NextButtonAction,
        AnimationNextButtonAction,
        SkipAction,
        SkipCutInAction;

    private DropResult shownDrop = new();
    private int revealNumber;

    public BuyCommodityResult? BuyCommodityResult { get; private set; }
    public RoleSoundData RoleSoundData { get; private set; } = new();
    public ESummonRank DropResultRank { get; private set; } = ESummonRank.Normal;
    public bool IsNewCollect { get; private set; }
    public Action? Callback { get; private set; }
    public SceneObject? CutInObject { get; private set; }

    /// <summary>The hatch's controller while one is shown.</summary>
    public Animator? SummonAnimator { get; private set; }

    public List<SceneObject> AllRanksTemplateList { get; } = [];

    /// <summary>What was given, then what was only drawn: a selective summon's batch is given when it is taken.</summary>
    public DropResult DropResult =>
        BuyCommodityResult is { } result
            ? DropResult.CreateMergeDropResult([result.Drop, result.VirtualDrop])
            : shownDrop;

    /// <summary>Rebuilt on each read, so that a reused copy never shows an old draw.</summary>
    public List<DropItem> DropItemList =>
        DropResult.Items.FindAll(entry => entry.RoleData is not null || entry.Artifact is not null);

    public bool IsSelectiveSummon => BuyCommodityResult?.CommodityRecord?.StaticData is { IsSelectiveSummon: true };

    /// <summary>The hatch's grander scene needs a screen of at least full HD.</summary>
    public static bool UseHighScene => Screen.Width > 1919 && Screen.Height > 1079;

    public static bool IsSafeMode => GameSettingPanel.IsSafeModeOrFullSafeMode;

    /// <summary>What the purchase added to the collection, and what a selective batch would add when taken.</summary>
    public List<CollectData> CollectDataList =>
        BuyCommodityResult is not { } result
            ? []
            :
            [
                .. result.CollectDatas,
                .. result
                    .VirtualDrop.Items.Where(entry => Account.CollectBook.GetData(entry.ItemStaticDataID ?? "") is null)
                    .Select(entry => new CollectData
                    {
                        StaticID = entry.ItemStaticDataID ?? "",
                        Type = entry.RoleData is not null ? ECollectType.Role : ECollectType.Artifact,
                    }),
            ];

    private AccountData Account => Session.Account;

    public static void ShowPanel(SceneObject? inParent, BuyCommodityResult inResult, Action? inCallback = null) =>
        Panels.Open<SummonResultPanel>(
            inParent,
            Name,
            panel => panel.StartRoutine(panel.ProcessSummonResult(inResult, inCallback))
        );

    /// <summary>Presents the Wardens and artifacts of a reward, each once, without the hatch.</summary>
    public static void ShowPanel(SceneObject? inParent, DropResult inResult, Action? inCallback = null) =>
        Panels.Open<SummonResultPanel>(
            inParent,
            Name,
            panel => panel.StartRoutine(panel.ProcessDropResult(inResult, inCallback)),
            inOnMissing: inCallback
        );

    /// <summary>Shows only the final cards of a purchase.</summary>
    public static void ShowFinalResltPanel(SceneObject? inParent, BuyCommodityResult inResult) =>
        Panels.Open<SummonResultPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.BuyCommodityResult = inResult;
                panel.SetFinalPanel();
            }
        );

    /// <summary>A reward is worth presenting when it holds a Warden or an artifact of more than three stars.</summary>
    public static bool IsWorthPresenting(DropResult? inResult) =>
        inResult?.Items.Exists(entry => SummonRanks.StarOf(entry) > 3) ?? false;

    public void Next()
    {
        ClearResource();
        ShowCards(false, false);
        NextButtonAction?.Invoke();
    }

    public void OnSkip() => SkipAction?.Invoke();

    public void OnSkipCutIn() => SkipCutInAction?.Invoke();

    public void OnClickAnimationNext() => AnimationNextButtonAction?.Invoke();

    public void OnClose()
    {
        ClearResource();
        Callback?.Invoke();
        SceneObject.SetActive(false);
    }

    public void OnRoleInfo() => RoleIconUI.ShowTip();

    public void OnArtifactInfo() => ArtifactInfoUI.OnShowTip();

    public static ESummonRank ProcessSingleRank(DropItem inEntry) => SummonRanks.ProcessSingleRank(inEntry);

    public ESummonRank ProcessAllDropResultRank() => SummonRanks.ProcessAllDropResultRank(DropItemList);

    public string ProcessGoldShowType(ESummonRank inRank) => SummonRanks.ProcessGoldShowType(inRank, DropItemList);

    /// <summary>A draw is worth the hatch when some Warden or artifact has more than two stars.</summary>
    private bool IsWorthAnimating(List<DropItem> drawn) =>
        drawn.Exists(entry => (entry.RoleData?.Star ?? entry.Artifact?.StaticData?.Star ?? 0) > 2);

    private void HideAll()
    {
        LoadingUI.Hide();
        foreach (
            var each in (ReadOnlySpan<SceneObject>)
                [ReturnBtn, NextBtn.SceneObject, AnimationNextButton, SkipBtn, CutInSkipButton, HatchRoot]
        )
            each.SetActive(false);
        foreach (var effect in AllRanksTemplateList)
            effect.SetActive(false);
        FinalResltPanel.CloseAllBtns();
        FinalResltPanel.SceneObject.SetActive(false);
        FinalResultBG.SetActive(false);
        LibraryFinalTip.SetActive(false);
    }

    private IEnumerator ProcessSummonResult(BuyCommodityResult result, Action? callback)
    {
        (Callback, BuyCommodityResult, shownDrop) = (callback, result, new());
        HideAll();
        AllInfoPanel.SetActive(false);
        var drawn = DropItemList;
        if (!IsWorthAnimating(drawn))
        {
            SetFinalPanel();
            yield break;
        }
        HatchRoot.SetActive(true);
        DropResultRank = ProcessAllDropResultRank();
        var teaser = SummonRanks.ProcessRandomTempRank(DropResultRank, MathHelper.RandomFloat(0, 1));
        var gold = ProcessGoldShowType(DropResultRank);
        ResetRoleArtifactInfoPanel();
        var skipped = false;
        SkipAction = () =>
        {
            SummonAnimator?.SetTrigger("Skip");
            skipped = true;
            SkipBtn.SetActive(false);
        };
        SkipBtn.SetActive(true);
        yield return WaitAnimatorFinish(drawn, teaser, gold, () => skipped);
        HatchRoot.SetActive(false);
        for (var index = 0; index < drawn.Count; index++)
        {
            var entry = drawn[index];
            NextBtn.Interactable = false;
            IsNewCollect = IsNew(entry);
            var passed =
                (skipped && !IsNewCollect && SummonRanks.StarOf(entry) < 4 && drawn.Count > 1)
                || (entry.RoleData?.StaticData is { InitStar: <= 2 } && IsNewCollect);
            if (passed)
                continue;
            yield return SetInfo(entry, IsNewCollect, skipped, true);
            if (drawn.Count > 1)
                yield return WaitNextButton();
        }
        SetFinalPanel();
    }

    private IEnumerator ProcessDropResult(DropResult result, Action? callback)
    {
        // A reward is no purchase: nothing of an earlier draw, selective or not, may be read for it.
        (Callback, BuyCommodityResult) = (callback, null);
        var seen = new HashSet<string>();
        shownDrop = new()
        {
            Items = result.Items.FindAll(entry =>
                (entry.RoleData is not null || entry.Artifact is not null) && seen.Add(entry.ItemStaticDataID ?? "")
            ),
        };
        HideAll();
        ResetRoleArtifactInfoPanel();
        NextBtn.SceneObject.SetActive(true);
        var shown = DropItemList;
        for (var index = 0; index < shown.Count; index++)
        {
            IsNewCollect = false;
            yield return SetInfo(shown[index], false, false, false);
            RoleDescriptionFrame.SetActive(true);
            if (index < shown.Count - 1)
                yield return WaitNextButton();
        }
        NextBtn.SceneObject.SetActive(false);
        ReturnBtn.SetActive(true);
    }

    /// <summary>Shows or fades out each card; one faded out lets the pointer through to the one in front of it.</summary>
    private void ShowCards(bool inRole, bool inArtifact)
    {
        (RoleCardGroup.Alpha, RoleCardGroup.CatchesPointer) = (inRole ? 1 : 0, inRole);
        (ArtifactCardGroup.Alpha, ArtifactCardGroup.CatchesPointer) = (inArtifact ? 1 : 0, inArtifact);
    }

    /// <summary>Both cards in place and unseen, and no figure.</summary>
    private void ResetRoleArtifactInfoPanel()
    {
        RoleIconUI.SceneObject.SetActive(true);
        ArtifactInfoUI.SceneObject.SetActive(true);
        ShowCards(false, false);
        RoleModelRenderToPictureUI.ClearResource();
    }

    private void SetFinalPanel()
    {
        ReturnBtn.SetActive(!IsSelectiveSummon);
        NextBtn.SceneObject.SetActive(false);
        IsNewCollect = false;
        if (DropItemList.Count <= 1 && IsWorthAnimating(DropItemList))
        {
            FinalResltPanel.SetFinalResultPanelData(BuyCommodityResult!, this);
            SkipBtn.SetActive(false);
            return;
        }
        foreach (var effect in AllRanksTemplateList)
            effect.SetActive(false);
        AllInfoPanel.SetActive(false);
        RoleIconUI.SceneObject.SetActive(false);
        ArtifactInfoUI.SceneObject.SetActive(false);
        FinalResltPanel.SceneObject.SetActive(true);
        FinalResultBG.SetActive(true);
        TopBGImage.Color = GameSettingControl.Instance.SummonRankColorMap[ESummonRank.Normal].ToColor();
        LibraryTip.SetActive(false);
        LibraryFinalTip.SetActive(BuyCommodityResult?.LibraryDatas.Count > 0);
        FinalResltPanel.SetFinalResultPanelData(BuyCommodityResult!, this);
        SkipBtn.SetActive(false);
    }

    /// <summary>New to the collection: a selective batch by the book, anything else by what the purchase added.</summary>
    private bool IsNew(DropItem entry) =>
        IsSelectiveSummon
            ? Account.CollectBook.GetData(entry.ItemStaticDataID ?? "") is null
            : CollectDataList.Exists(data => data.StaticID == entry.ItemStaticDataID);

    private bool IsInLibrary(DropItem entry) =>
        entry.RoleData is { } role
            ? Account.RoleDataContainer.GetRoleByID(role._id) is null
            : entry.Artifact is { } artifact && Account.Artifacts.GetArtifactByID(artifact._id) is null;

    protected override void OnStart()
    {
        AllRanksTemplateList.Clear();
        AllRanksTemplateList.AddRange([
            .. MonlightTemplateList,
            .. GoldTemplateList,
            .. RareTemplateList,
            .. NormalTemplateList,
        ]);
        foreach (var effect in AllRanksTemplateList)
            effect.SetActive(false);
        LibraryTip.SetActive(false);
        LibraryFinalTip.SetActive(false);
    }

    protected override void OnEnable()
    {
        foreach (var leftover in HatchRoot.Children.ToList())
            leftover.Destroy();
        SummonAnimator = null;
        HatchRoot.SetActive(false);
        CutInObject?.Destroy();
        CutInObject = null;
        TutorialObject.SetActive(false);
    }

    private void ClearResource()
    {
        CutInObject?.Destroy();
        CutInObject = null;
        RoleModelRenderToPictureUI.ClearResource();
        foreach (var child in SoundRoot.Children.ToList())
            child.Destroy();
    }

    /// <summary>Stops the voices that still play, before the same summon is bought again.</summary>
    public void ClearVoices()
    {
        foreach (var child in SoundRoot.Children.ToList())
            child.Destroy();
    }
}
