namespace Velmora.Client.Features.Summon.Results;

/// <summary>
/// What a draw gave, one reveal at a time, the best in full with its cut-in, then all of it as cards. It moves on only
/// when the player taps, and a failed load never keeps the Next button from becoming usable.
/// </summary>
public sealed partial class SummonResultPanel : Component
{
    public const string Name = "Store/SummonResultPanel";
    public const string HatchAddress = "Store/SummonHatch";

    private const string HatchTag = "Opeanhatch";
    private const int MostHatchFrames = 600;

    private Image TopBGImage;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private RoleIconUI RoleIconUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private TextLabel RevealName,
        ArtifactRankTip;
    private SceneObject HatchRoot,
        AnimationNextButton,
        AllInfoPanel,
        CutInRootObject,
        SoundRoot,
        NewCollectTip,
        LibraryTip,
        NextBtn,
        SkipBtn,
        ReturnBtn;
    private SummonResultFinalPanel FinalResltPanel;

    private Action? nextAction,
        skipAction,
        animationNextAction;
    private SceneObject? cutInObject;
    private DropResult shownDrop = new();

    public BuyCommodityResult? BuyCommodityResult { get; private set; }
    public ESummonRank DropResultRank { get; private set; } = ESummonRank.Normal;
    public bool IsNewCollect { get; private set; }
    public Action? Callback { get; private set; }

    /// <summary>What was given, then what was only drawn: a selective summon's batch is given when it is taken.</summary>
    public DropResult DropResult =>
        BuyCommodityResult is { } result
            ? new() { Items = [.. result.Drop.Items, .. result.VirtualDrop.Items] }
            : shownDrop;

    /// <summary>Rebuilt on each read, so that a reused copy never shows an old draw.</summary>
    public List<DropItem> DropItemList =>
        DropResult.Items.FindAll(entry => entry.RoleData is not null || entry.Artifact is not null);

    public bool IsSelectiveSummon => BuyCommodityResult?.CommodityRecord?.StaticData is { IsSelectiveSummon: true };

    private static AccountData Account => GameControl.Account;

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

    /// <summary>A reward is worth presenting when it holds a Warden or an artifact of more than three stars.</summary>
    public static bool IsWorthPresenting(DropResult? inResult) =>
        inResult?.Items.Exists(entry =>
            (entry.RoleData?.StaticData?.InitStar ?? entry.Artifact?.StaticData?.Star ?? 0) > 3
        ) ?? false;

    public void Next()
    {
        ClearResource();
        nextAction?.Invoke();
    }

    public void OnSkip() => skipAction?.Invoke();

    public void OnClickAnimationNext() => animationNextAction?.Invoke();

    public void OnClose()
    {
        ClearResource();
        Callback?.Invoke();
        SceneObject.SetActive(false);
    }

    public static ESummonRank ProcessSingleRank(DropItem inEntry) =>
        inEntry.RoleData?.StaticData is { InitStar: 5, IsLightDarkElement: true }
            ? ESummonRank.Monlight
            : (inEntry.RoleData?.StaticData?.InitStar ?? inEntry.Artifact?.StaticData?.Star) switch
            {
                5 => ESummonRank.Gold,
                4 => ESummonRank.Rare,
                _ => ESummonRank.Normal,
            };

    private static int StarOf(DropItem entry) =>
        entry.RoleData?.StaticData?.InitStar ?? entry.Artifact?.StaticData?.Star ?? 0;

    private IEnumerator ProcessSummonResult(BuyCommodityResult result, Action? callback)
    {
        (Callback, BuyCommodityResult, shownDrop) = (callback, result, new());
        foreach (var button in (ReadOnlySpan<SceneObject>)[ReturnBtn, NextBtn, SkipBtn, AnimationNextButton, HatchRoot])
            button.SetActive(false);
        FinalResltPanel.SceneObject.SetActive(false);
        AllInfoPanel.SetActive(false);
        var drawn = DropItemList;
        var worthShowing = drawn.Exists(entry => (entry.RoleData?.Star ?? entry.Artifact?.StaticData?.Star ?? 0) > 2);
        if (!worthShowing)
        {
            SetFinalPanel();
            yield break;
        }
        DropResultRank = drawn.Count == 0 ? ESummonRank.Normal : drawn.Min(ProcessSingleRank);
        var skipped = false;
        skipAction = () =>
        {
            skipped = true;
            SkipBtn.SetActive(false);
        };
        SkipBtn.SetActive(true);
        yield return PlayHatch(drawn, () => skipped);
        for (var index = 0; index < drawn.Count; index++)
        {
            var entry = drawn[index];
            IsNewCollect = IsNew(entry);
            var passed =
                (skipped && !IsNewCollect && StarOf(entry) < 4 && drawn.Count > 1)
                || (entry.RoleData?.StaticData is { InitStar: <= 2 } && IsNewCollect);
            if (passed)
                continue;
            yield return SetInfo(entry, IsNewCollect, skipped);
            if (drawn.Count > 1)
                yield return WaitNextButton();
        }
        SkipBtn.SetActive(false);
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
        foreach (var button in (ReadOnlySpan<SceneObject>)[ReturnBtn, SkipBtn, AnimationNextButton, HatchRoot])
            button.SetActive(false);
        FinalResltPanel.SceneObject.SetActive(false);
        var shown = DropItemList;
        for (var index = 0; index < shown.Count; index++)
        {
            IsNewCollect = false;
            yield return SetInfo(shown[index], false, false);
            if (index < shown.Count - 1)
                yield return WaitNextButton();
        }
        NextBtn.SetActive(false);
        ReturnBtn.SetActive(true);
    }

    /// <summary>The rank that the hatch pretends at first, never better than the true one.</summary>
    public static ESummonRank ProcessRandomTempRank(ESummonRank inRank, float inDraw) =>
        (inRank, inDraw) switch
        {
            (ESummonRank.Normal, _) => ESummonRank.Normal,
            (_, <= 0.1f) => ESummonRank.Normal,
            (ESummonRank.Rare, <= 0.2f) => ESummonRank.Normal,
            (ESummonRank.Monlight, <= 0.2f) or (ESummonRank.Gold, <= 0.3f) => ESummonRank.Rare,
            (ESummonRank.Monlight, <= 0.3f) => ESummonRank.Gold,
            _ => inRank,
        };

    /// <summary>The hatch opens, shows the colour it pretends and then the true one, and bursts at a tap.</summary>
    private IEnumerator PlayHatch(List<DropItem> drawn, Func<bool> skipped)
    {
        SceneObject? hatch = null;
        yield return GameResourceLoader.Instance.CoInstanceSceneObject(HatchAddress, HatchRoot, made => hatch = made);
        if (hatch?.GetInChildren<Animator>(includeInactive: true) is not { } animator)
            yield break;
        HatchRoot.SetActive(true);
        var tapped = false;
        animationNextAction = () => tapped = true;
        var teaser = ProcessRandomTempRank(DropResultRank, MathHelper.RandomFloat(0, 1));
        var gold =
            DropResultRank is ESummonRank.Gold
                ? drawn.Exists(entry => entry.RoleData?.StaticData is { InitStar: 5 })
                    ? "Role"
                    : "Artifact"
                : "";
        animator.SetBool("HighScene", true);
        animator.SetBool("Wait", true);
        animator.SetTrigger(drawn.Count > 1 ? "Pick_10" : "Pick_1");
        animator.SetTrigger(teaser.ToString());
        yield return WaitHatch(animator, 1, skipped);
        var result = "Result" + DropResultRank;
        animator.SetTrigger(result);
        if (gold != "")
            animator.SetTrigger(gold);
        AnimationNextButton.SetActive(true);
        SkipBtn.SetActive(false);
        while (!tapped && !skipped())
            yield return null;
        animator.SetBool("Wait", false);
        animator.SetTrigger(result);
        if (gold != "")
            animator.SetTrigger(gold);
        AnimationNextButton.SetActive(false);
        animationNextAction = null;
        GameUISoundListControl.Play(DropResultRank <= ESummonRank.Gold ? EControlSound.Reward : EControlSound.Open);
        yield return WaitHatch(animator, 4, () => false);
        hatch.Destroy();
        HatchRoot.SetActive(false);
    }

    // A hatch whose states are missing or slower than they should be lets the draw go on after a while.
    private static IEnumerator WaitHatch(Animator animator, int layer, Func<bool> skipped)
    {
        for (var frames = 0; frames < MostHatchFrames && !skipped(); frames++)
        {
            if (animator.Current(layer) is { Tag: HatchTag, NormalizedTime: >= 0.99f })
                yield break;
            yield return null;
        }
    }

    private IEnumerator SetInfo(DropItem entry, bool isNew, bool isSkip)
    {
        NextBtn.SetActive(false);
        var rank = ProcessSingleRank(entry);
        TopBGImage.Color = GameSettingControl.Instance.SummonRankColorMap[rank].ToColor();
        if (entry.RoleData is { } role && StarOf(entry) >= 4 && !(isSkip && !isNew))
        {
            AllInfoPanel.SetActive(false);
            yield return RoleDebutPanel.PressceCutIn(
                role,
                CutInRootObject,
                cutInObject,
                made => cutInObject = made,
                false
            );
            CutInRootObject.SetActive(false);
        }
        AllInfoPanel.SetActive(true);
        RoleIconUI.SceneObject.SetActive(entry.RoleData is not null);
        ArtifactInfoUI.SceneObject.SetActive(entry.RoleData is null);
        if (entry.RoleData is { } shown)
        {
            RoleIconUI.SetData(shown);
            RoleModelRenderToPictureUI.SetData(nameof(SummonResultPanel), shown.StaticData);
            RevealName.SetTextValue(shown.StaticData?.CharacterName ?? "");
        }
        else
        {
            RoleModelRenderToPictureUI.ClearResource();
            ArtifactInfoUI.SetData(entry.Artifact);
            RevealName.SetTextValue(entry.Artifact?.StaticData?.Name ?? "");
        }
        ArtifactRankTip.SetTextValue(entry.ItemStaticData?.GroupName ?? "");
        NewCollectTip.SetActivity(isNew);
        LibraryTip.SetActivity(!IsSelectiveSummon && IsInLibrary(entry));
        GameUISoundListControl.Play(rank <= ESummonRank.Gold ? EControlSound.Reward : EControlSound.Confirm);
        // The figure may fail to load; the player must still be able to go on.
        NextBtn.SetActive(true);
    }

    private IEnumerator WaitNextButton()
    {
        var done = false;
        nextAction = () => done = true;
        NextBtn.SetActive(true);
        while (!done)
            yield return null;
        nextAction = null;
    }

    private void SetFinalPanel()
    {
        ReturnBtn.SetActive(!IsSelectiveSummon);
        NextBtn.SetActive(false);
        SkipBtn.SetActive(false);
        IsNewCollect = false;
        if (DropItemList.Count <= 1 && AllInfoPanel.IsActive)
        {
            FinalResltPanel.SetFinalResultPanelData(BuyCommodityResult!, this);
            return;
        }
        AllInfoPanel.SetActive(false);
        TopBGImage.Color = GameSettingControl.Instance.SummonRankColorMap[ESummonRank.Normal].ToColor();
        FinalResltPanel.SceneObject.SetActive(true);
        FinalResltPanel.SetFinalResultPanelData(BuyCommodityResult!, this);
    }

    private bool IsNew(DropItem entry) =>
        IsSelectiveSummon
            ? Account.CollectBook.GetData(entry.ItemStaticDataID ?? "") is null
            : BuyCommodityResult!.CollectDatas.Exists(data => data.StaticID == entry.ItemStaticDataID);

    private static bool IsInLibrary(DropItem entry) =>
        entry.RoleData is { } role
            ? Account.RoleDataContainer.GetRoleByID(role._id) is null
            : entry.Artifact is { } artifact && Account.Artifacts.GetArtifactByID(artifact._id) is null;

    protected override void OnEnable()
    {
        foreach (var leftover in HatchRoot.Children.ToList())
            leftover.Destroy();
        HatchRoot.SetActive(false);
    }

    private void ClearResource()
    {
        cutInObject?.Destroy();
        cutInObject = null;
        RoleModelRenderToPictureUI.ClearResource();
        foreach (var child in SoundRoot.Children.ToList())
            child.Destroy();
    }
}
