/*
 * Lets the player choose which Wardens a multi summon aims at and sends that choice to the store
 * manager. SetData takes a record, rebuilds the pool from the setting's drop and calls Refresh,
 * which filters and sorts the pool and fills the list for the offer's kind. A change of cell there
 * leads to SetNowSelectRoleInfo, which shows the Warden and keeps it as the target of the buttons.
 * Their requests come back through Refill, which hands the returned record to SetData, so the
 * chosen Wardens change on screen only after a reply without an error.
 */
namespace Velmora.Client.Features.Summon.Targets;

/// <summary>
/// The Wardens that a multi summon can aim at, filtered by Warden or by artifact, with the one under the cursor in full.
/// A multi-select summon takes several until its first draw; a multi-mystic one aims at exactly one.
/// </summary>
public sealed partial class SelectSummonRolePanel : SessionScreen
{
    public const string Name = "Store/SelectSummonRolePanel";

    private SceneObject SelectInfoRoot,
        ButtomButtonPanel,
        SelectButton,
        CancleSelectButton,
        SelectRoleListPanel,
        ToggleRoot,
        SelectTip,
        ArtifactInfoRoot,
        RoleFilterRoot,
        ArtifactFilterRoot;
    private RoleInfoUI RoleInfoUI;
    private ArtifactInfoUI ArtifactInfoUI;
    private TextLabel TitleText,
        ArtifactName,
        SelectCountText;
    private RoleConnectArtifactListUI RoleConnectArtifactListUI,
        MysticRoleConnectArtifactListUI,
        SelectRoleConnectArtifactListUI;
    private RoleConnectArtifactUI HoleRoleConnectArtifactUITemplate;
    private SummonTextTipButton SummonTextTipButton;
    private RoleFilterButton RoleFilterButton;
    private ArtifactFilterButton ArtifactFilterButton;
    private ToggleButton UnHaveToggleButton,
        RoleFilterToggleButton,
        ArtifactFilterToggleButton;
    private RoleCommentButton RoleCommentButton;

    /// <summary>
    /// Only grows: slots that a smaller offer does not need are hidden and used again later.
    /// </summary>
    private readonly List<RoleConnectArtifactUI> HoleRoleConnectArtifactUIList = [];
    /// <summary>
    /// The pool of the current record, from a Warden's row to the ID of its artifact, which is
    /// empty when it has none. A Warden that drops twice is held once.
    /// </summary>
    private readonly Dictionary<RoleStaticData, string> RoleStaticArtifactIDMap = [];
    /// <summary>
    /// Both filters live as long as the panel, so their settings carry over to the next record.
    /// </summary>
    private readonly RoleFilterInfo RoleFilterInfo = new() { SortType = ESortType.Job };
    private readonly ArtifactFilterInfo ArtifactFilterInfo = new() { SortType = ESortType.Job };

    public CommodityRecord? CommodityRecord { get; private set; }
    public List<RoleData> FliterRoleDataList { get; private set; } = [];
    public ToggleButton? NowSelectToggleButton { get; private set; }
    public RoleData? NowSelectRoleData { get; private set; }

    private AccountData Account => Session.Account;
    public CommodityStaticData? CommodityStaticData => CommodityRecord?.StaticData;
    public IEnumerable<RoleStaticData> RoleStaticDataList => RoleStaticArtifactIDMap.Keys;
    private SummonFunctionSetting? Setting => CommodityStaticData?.SummonFunctionSetting;
    private bool IsMystic => CommodityStaticData is { IsMultiMysticSummon: true };
    /// <summary>
    /// Anything but the artifact tab counts as the Warden view, even before a tab has been set.
    /// </summary>
    private bool IsRoleKind => NowSelectToggleButton != ArtifactFilterToggleButton;
    private RoleConnectArtifactListUI ShownList =>
        IsMystic ? MysticRoleConnectArtifactListUI : RoleConnectArtifactListUI;

    public static void ShowPanel(SceneObject? inParent, CommodityRecord inRecord) =>
        Panels.Open<SelectSummonRolePanel>(inParent, Name, panel => panel.SetData(inRecord));

    protected override void OnCreate()
    {
        RoleFilterButton.Init(RoleFilterInfo, _ => OnFilterChanged());
        ArtifactFilterButton.Init(ArtifactFilterInfo, _ => OnFilterChanged());
        RoleConnectArtifactListUI.OnItemUIChangeAction = cell => SetNowSelectRoleInfo(cell.RoleData);
        MysticRoleConnectArtifactListUI.OnItemUIChangeAction = cell => SetNowSelectRoleInfo(cell.RoleData);
        // A chosen cell asks for its Warden's removal at once, while a cell of the pools only
        // shows its Warden.
        SelectRoleConnectArtifactListUI.OnItemUIChangeAction = cell => OnDeleteSelectRole(cell.RoleData);
    }

    protected override void OnStart()
    {
        SelectInfoRoot.SetActive(false);
        UnHaveToggleButton.SetSelectNoFireEvent(false);
        SelectTip.SetActive(true);
        HoleRoleConnectArtifactUITemplate.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Also runs after each successful reply, so it resets what the earlier record left behind and
    /// goes back to the Warden tab. The record is set first, because Setting and IsMystic read it.
    /// </summary>
    public void SetData(CommodityRecord inRecord)
    {
        CommodityRecord = inRecord;
        RoleStaticArtifactIDMap.Clear();
        // Without a setting the pool stays empty; dropped items that are not Wardens are skipped.
        if (Setting is { } setting)
            foreach (
                var item in DropStaticData.GetDropAllItemStaticList(
                    setting.RoleDropID,
                    DropInfo.CreateDropInfo(setting.RoleDropID, Account.ActivityDBSettingContainer)
                )
            )
                if (RoleStaticData.GetStaticData(item.ID) is { } role)
                    RoleStaticArtifactIDMap[role] = role.ConnectArtifactID;
        TitleText.SetTextValue(
            LocalizationText.GetText(IsMystic ? "UI_Recruit_MysticSelect" : "UI_Recruit_SelectTitle")
        );
        ToggleRoot.SetActive(!IsMystic);
        ToggleButton.ProcessNeighborToggleUnSelect(ToggleRoot, RoleFilterToggleButton);
        // No event fires here, so the current tab is stored by hand, and it must be in place
        // before Refresh reads it.
        RoleFilterToggleButton.SetSelectNoFireEvent(true);
        NowSelectToggleButton = RoleFilterToggleButton;
        Refresh();
        ButtomButtonPanel.SetActive(IsMystic);
        if (IsMystic)
            SummonTextTipButton.SetData(
                "UI_Recruit_TripleSummonDetails",
                ["UI_Recruit_LightDarkPull_Tip1", "UI_Recruit_LightDarkPull_Tip2"]
            );
        else
            SummonTextTipButton.SetData("UI_Recruit_TripleSummonDetails", ["UI_Recruit_TripleSummonDetails3"]);
        // The strip is for offers that take several: a MaxSelectCount of 3 shows it, one of 1 does
        // not. When this holds, Setting cannot be null below.
        var chooses = CommodityStaticData is { HasSummonInfo: true } && Setting is { MaxSelectCount: > 1 };
        SelectRoleListPanel.SetActive(chooses);
        if (chooses)
        {
            ProcessHoleList(RoleStaticDataList.ToList());
            SelectCountText.SetTextValue($"({inRecord.SummonRoleCount}/{Setting!.MaxSelectCount})");
            SelectRoleConnectArtifactListUI.SetRoleData(
                [.. inRecord.SummonRoleIDs.Select(SummonBanner.ShownRole).OfType<RoleData>()],
                EItemType.Role,
                inRecord
            );
        }
        RoleFilterButton.IsShowLimit = !IsMystic;
    }

    /// <summary>
    /// Derives the list anew from the pool: collected ones go out if the toggle asks for it, then
    /// the filter applies, then chosen and limited Wardens move to the front. The Warden shown in
    /// detail stays only if it is still listed.
    /// </summary>
    public void Refresh()
    {
        if (CommodityRecord is not { } record)
            return;
        var roles = RoleStaticDataList.Select(row => SummonBanner.ShownRole(row.ID)).OfType<RoleData>().ToList();
        var onlyNew = UnHaveToggleButton.IsSelect;
        RoleFilterRoot.SetActive(IsRoleKind);
        ArtifactFilterRoot.SetActive(!IsRoleKind);
        if (IsRoleKind)
        {
            if (onlyNew)
            {
                var collected = Account.CollectBook.GetHeroDataList().Select(data => data.StaticID).ToHashSet();
                roles = roles.FindAll(role => !collected.Contains(role.StaticID));
            }
            roles = RoleFilterInfo.FilterRoleList(roles, Account);
        }
        else
        {
            var collected = onlyNew
                ? Account.CollectBook.GetArtifactList().Select(data => data.StaticID).ToHashSet()
                : [];
            // Wardens without an artifact have an empty ID and drop out here; Distinct keeps an
            // artifact shared by several Wardens from being listed twice.
            var artifacts = RoleStaticArtifactIDMap
                .Values.Where(id => id.Length > 0 && !collected.Contains(id))
                .Distinct()
                .Select(id => ArtifactData.CreateArtifactData(id, ""));
            var kept = ArtifactFilterInfo.FilterList(artifacts).Select(artifact => artifact.StaticID).ToList();
            // Wardens follow the order of the filtered artifacts: with kept as B, A, those of B
            // come before those of A.
            roles =
            [
                .. roles
                    .Where(role => kept.Contains(role.StaticData!.ConnectArtifactID))
                    .OrderBy(role => kept.IndexOf(role.StaticData!.ConnectArtifactID)),
            ];
        }
        // False sorts before true, so chosen Wardens come first, and within chosen and unchosen
        // the limited ones lead. Both sorts are stable, so the filter's order holds among equals.
        FliterRoleDataList =
        [
            .. roles
                .OrderBy(role => !record.SummonRoleIDs.Contains(role.StaticID))
                .ThenBy(role => role.StaticData is not { IsLimitedRole: true }),
        ];
        RoleConnectArtifactListUI.SceneObject.SetActive(!IsMystic);
        MysticRoleConnectArtifactListUI.SceneObject.SetActive(IsMystic);
        ShownList.SetRoleData(FliterRoleDataList, IsRoleKind ? EItemType.Role : EItemType.Artifact, record);
        SetNowSelectRoleInfo(ShownList.NowRoleData is { } now && FliterRoleDataList.Contains(now) ? now : null);
    }

    /// <summary>Lays out one slot for each Warden that may be chosen, each showing the pool's first Warden.</summary>
    public void ProcessHoleList(List<RoleStaticData> inPool)
    {
        var most = Setting?.MaxSelectCount ?? 0;
        var template = HoleRoleConnectArtifactUITemplate.SceneObject;
        // Runs over the larger of the two counts: with 3 wanted and 5 present, slots 0 to 2 are
        // filled and 3 and 4 hidden; with 1 present, two more are cloned. Without a setting, 0 are
        // wanted and the present ones are hidden.
        for (var index = 0; index < Math.Max(most, HoleRoleConnectArtifactUIList.Count); index++)
        {
            if (index >= most)
            {
                HoleRoleConnectArtifactUIList[index].SceneObject.SetActive(false);
                continue;
            }
            if (index >= HoleRoleConnectArtifactUIList.Count)
                HoleRoleConnectArtifactUIList.Add(
                    template.Clone(template.Parent, isActive: true).Get<RoleConnectArtifactUI>()!
                );
            var slot = HoleRoleConnectArtifactUIList[index];
            var first = SummonBanner.ShownRole(inPool.FirstOrDefault()?.ID);
            if (first is not null)
                slot.SetData(first, EItemType.Role, _ => { });
            slot.SceneObject.SetActive(first is not null);
        }
    }

    /// <summary>
    /// Shows one Warden in full, or the hint for null. NowSelectRoleData is cleared with it, so
    /// that the buttons have no target while nothing is shown.
    /// </summary>
    public void SetNowSelectRoleInfo(RoleData? inRole)
    {
        // Switches the children together, so the artifact row has to be set afterwards, or it
        // would show for a Warden without an artifact.
        foreach (var child in SelectInfoRoot.Children)
            child.SetActive(inRole is not null);
        SelectInfoRoot.SetActive(inRole is not null);
        SelectTip.SetActive(inRole is null);
        if (inRole is null)
        {
            NowSelectRoleData = null;
            return;
        }
        NowSelectRoleData = inRole;
        var artifactID = inRole.StaticData?.ConnectArtifactID ?? "";
        ArtifactInfoRoot.SetActive(artifactID.Length > 0);
        // The details are shown at the highest imprint; this writes to the object passed in, not
        // to a copy.
        inRole.ImprintLV = RoleImprintStaticData.MaxImprintLV;
        RoleInfoUI.SetData(inRole);
        if (artifactID.Length > 0)
        {
            var artifact = ArtifactData.CreateArtifactData(artifactID, "");
            ArtifactInfoUI.SetData(artifact);
            ArtifactName.SetTextValue(artifact.StaticData?.Name ?? "");
        }
        RoleCommentButton.SetData(inRole);
        var chosen = CommodityRecord?.SummonRoleIDs.Contains(inRole.StaticID) ?? false;
        // A mystic offer has its own aim button, so both of these stay hidden; otherwise exactly
        // one of them shows.
        SelectButton.SetActive(!IsMystic && !chosen);
        CancleSelectButton.SetActive(!IsMystic && chosen);
    }

    /// <summary>
    /// Asks to add the shown Warden, after checks whose order decides the message: with 3 of 3
    /// chosen, a Warden already among them gets the message about the limit. A missing setting
    /// counts as a limit of 0.
    /// </summary>
    public void OnSelectNowRole()
    {
        if (CommodityRecord is not { StaticData: { } row } record)
            return;
        if (IsClosed(row, record))
            ButtomPopupMessage.ShowText("UI_Recruit_SPMixLimited_FinishSelectTip");
        else if (record.SummonRoleIDs.Count >= (Setting?.MaxSelectCount ?? 0))
            ButtomPopupMessage.ShowText("UI_Recruit_SPMixLimited_OverSelectTip");
        else if (NowSelectRoleData is not { } role)
            return;
        else if (record.SummonRoleIDs.Contains(role.StaticID))
            ButtomPopupMessage.ShowText("UI_Recruit_Selected");
        else
            Manager.SelectSummonRole(Choice(record, role), Refill);
    }

    public void OnDeleteSelectRole() => OnDeleteSelectRole(NowSelectRoleData);

    /// <summary>
    /// The button passes the Warden shown, a chosen cell its own. Once a multi-select offer has
    /// been drawn from, this only shows a message.
    /// </summary>
    public void OnDeleteSelectRole(RoleData? inRole)
    {
        if (inRole is null || CommodityRecord is not { StaticData: { } row } record)
            return;
        if (IsClosed(row, record))
            ButtomPopupMessage.ShowText("UI_Recruit_SPMixLimited_FinishSelectTip");
        else
            Manager.DeleteSelectSummonRole(Choice(record, inRole), Refill);
    }

    /// <summary>
    /// Replaces the whole choice by the shown Warden in one request, once the player confirms; a
    /// Warden already chosen needs no such question.
    /// </summary>
    public void OnClearAllAndSelectNowSummonRole()
    {
        if (NowSelectRoleData is not { } role || CommodityRecord is not { } record)
            return;
        if (record.SummonRoleIDs.Contains(role.StaticID))
        {
            ButtomPopupMessage.ShowText("UI_Recruit_Selected");
            return;
        }
        // The lambda keeps this role and record, so the answer applies to the Warden asked about,
        // even if another is shown by then.
        SummonMysticSelectCheckBox.ShowCheckBox(
            role,
            record,
            answer =>
            {
                if (answer == CostBox.EResult.OK)
                    Manager.ClearAllAndSelectSummonRole(Choice(record, role), Refill);
            }
        );
    }

    public void OnClickUnHaveToggleButton(ToggleButton inToggle)
    {
        // Until a record has filled the pool there is nothing to filter.
        if (RoleStaticArtifactIDMap.Count > 0)
            Refresh();
    }

    /// <summary>
    /// The tab is set without an event, so this handler does not start itself again, and a press on
    /// the tab already selected leaves it selected.
    /// </summary>
    public void OnClickFilterTypeToggleButton(ToggleButton inToggle)
    {
        ToggleButton.ProcessNeighborToggleUnSelect(ToggleRoot, inToggle);
        inToggle.SetSelectNoFireEvent(true);
        NowSelectToggleButton = inToggle;
        Refresh();
    }

    public void OnOpenFilterTipPanle()
    {
        if (IsRoleKind)
            RoleFilterButton.OnSelectSummonRoleClick();
        else
            ArtifactFilterButton.OnSelectSummonArtifactClick();
    }

    /// <summary>
    /// Only hides the panel; its record, filters and slots stay.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    private StoreManager Manager => Session.AccountManager.StoreManager;

    // A multi-select summon's choice is fixed by its first draw.
    private static bool IsClosed(CommodityStaticData row, CommodityRecord record) =>
        row.IsMultiSelectSummon && record.BuyCount > 0;

    /// <summary>
    /// The same request serves for adding, removing and replacing; the manager's method that
    /// receives it makes the difference.
    /// </summary>
    private static BuyCommodityRequest Choice(CommodityRecord record, RoleData role)
    {
        var request = BuyCommodityRequest.CreateNormalRequest(record);
        request.SelectRoleID = role.StaticID;
        return request;
    }

    private void OnFilterChanged()
    {
        // A changed filter may shorten or reorder the list, so it starts from its first entry
        // again.
        RoleConnectArtifactListUI.CenterScrollRect.Reveal(0);
        Refresh();
    }

    private void Refill(WWWError? inError, BuyCommodityResult? inResult)
    {
        // The reply can come after the panel is gone, hence the test of IsAlive; on an error the
        // earlier choice stays shown.
        if (inError is null && inResult?.CommodityRecord is { } record && this.IsAlive)
            SetData(record);
    }
}
