namespace Velmora.Client.Features.Summon.Results;

/// <summary>
/// What a draw gave, one reveal at a time, the best in full with its cut-in, then all of it as cards. It moves on only
/// when the player taps, and a failed load never keeps the Next button from becoming usable.
/// </summary>
public sealed partial class SummonResultPanel : Component
{
    public const string Name = "Store/SummonResultPanel";

    private Image TopBGImage;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private RoleIconUI RoleIconUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private TextLabel RevealName,
        ArtifactRankTip;
    private SceneObject AllInfoPanel,
        CutInRootObject,
        SoundRoot,
        NewCollectTip,
        LibraryTip,
        NextBtn,
        SkipBtn,
        ReturnBtn;
    private SummonResultFinalPanel FinalResltPanel;

    private Action? nextAction,
        skipAction;
    private SceneObject? cutInObject;

    public BuyCommodityResult? BuyCommodityResult { get; private set; }
    public ESummonRank DropResultRank { get; private set; } = ESummonRank.Normal;
    public bool IsNewCollect { get; private set; }
    public Action? Callback { get; private set; }

    /// <summary>What was given, then what was only drawn: a selective summon's batch is given when it is taken.</summary>
    public DropResult DropResult =>
        BuyCommodityResult is { } result
            ? new() { Items = [.. result.Drop.Items, .. result.VirtualDrop.Items] }
            : new();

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

    public void Next()
    {
        ClearResource();
        nextAction?.Invoke();
    }

    public void OnSkip() => skipAction?.Invoke();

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
        (Callback, BuyCommodityResult) = (callback, result);
        foreach (var button in (ReadOnlySpan<SceneObject>)[ReturnBtn, NextBtn, SkipBtn])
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
        SkipBtn.SetActive(drawn.Count > 1);
        skipAction = () =>
        {
            skipped = true;
            SkipBtn.SetActive(false);
        };
        // TODO(SummonHatch): the hatch that hints at the draw's rank plays here, before the reveals.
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

    private void ClearResource()
    {
        cutInObject?.Destroy();
        cutInObject = null;
        RoleModelRenderToPictureUI.ClearResource();
        foreach (var child in SoundRoot.Children.ToList())
            child.Destroy();
    }
}
