/*
 * Keeps the state of a batch promotion: a filter picks the targets, AutoSelectRoleInfo.FormRows
 * matches them with consumable roles, and the player can swap materials by hand before the
 * complete rows are sent. Init resets the filter, and SelectTarget rebuilds everything from the
 * account's roles. MateriallList is the pool of free materials, and LastSelectRole is the row open
 * for filling, whose matching roles Offer shows on the left. The row views change their own
 * MaterialList on removal and then call back here, where the handlers settle the pool and the
 * price.
 */
namespace Velmora.Client.Features.Roles.Raising;

/// <summary>Promotes many lesser roles at their cap by one star each, in one request.</summary>
public sealed partial class RoleAutoUpgradePanel : SessionScreen
{
    public const string Name = "Role/RoleAutoUpgradePanel";
    public const int MaxRows = 10;

    private RoleListUIControl RoleListUIControl;
    private VerticalScrollRect SelectScrollRect;
    private TextLabel CanUpgradeCount,
        SelectUpgradeCount;
    private ItemIconUI CostMoneyUI;

    public AutoRoleFilterInfo FilterInfo { get; private set; } = new();
    private List<RoleData> TargetList = [];
    /// <summary>
    /// The handlers move a role between this pool and a row's MaterialList. Both halves of a move
    /// must happen, or one role could serve two rows or drop out of the choice.
    /// </summary>
    private List<RoleData> MateriallList = [];
    public List<AutoSelectRoleInfo> SelectRoleInfoList { get; private set; } = [];
    /// <summary>
    /// The row being filled by hand, or null. Clearing it goes together with Offer(null); otherwise
    /// the left list would still show roles whose taps OnRoleDataSelected ignores.
    /// </summary>
    private RoleAutoUpgradeUI? LastSelectRole;

    /// <summary>The roles that the list offers: the pool's of the selected row's star, or none.</summary>
    [NotCloned]
    private readonly List<RoleData> offered = [];

    /// <summary>
    /// Filtered afresh into a new list on each read, so a caller that needs one stable set has to
    /// keep the result.
    /// </summary>
    public List<AutoSelectRoleInfo> FinalUpgradeList => SelectRoleInfoList.FindAll(row => row.CanUpgrade);

    /// <summary>
    /// Each price is widened to long before the sum, so the total is not bound by the range of int.
    /// </summary>
    public long CostMoney =>
        FinalUpgradeList.Sum(row => (long)RoleStaticData.GetUpgradeCostMoney(row.TargetRole!.Star));

    private List<RoleData> Owned => Session.Account.RoleDataContainer.Roles;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Push<RoleAutoUpgradePanel>(inParent, Name, panel => panel.Init());

    /// <summary>Whether any row could be given all its materials from the roles that are free to be consumed.</summary>
    public static bool CanAutoUpgrade(IEnumerable<RoleData> inRoles) =>
        AutoSelectRoleInfo
            .FormRows(new AutoRoleFilterInfo().FilterRoleList(inRoles), AutoRoleFilterInfo.GetMaterials(inRoles))
            .Count > 0;

    public void Init()
    {
        FilterInfo = new();
        LastSelectRole = null;
        RoleListUIControl.IsAddButtonMode = true;
        offered.Clear();
        // Hands over the one list that Offer later empties and refills in place; a new list made
        // there would not reach the control.
        RoleListUIControl.DisplayRoleDatas(offered, OnRoleDataSelected);
        SelectTarget();
    }

    public void SelectTarget()
    {
        TargetList = FilterInfo.FilterRoleList(Owned);
        MateriallList = AutoRoleFilterInfo.GetMaterials(Owned);
        SelectRoleInfoList = AutoSelectRoleInfo.FormRows(TargetList, MateriallList);
        // Keeps the first ten rows: with 13 formed, RemoveRange(10, 3) drops the last three.
        if (SelectRoleInfoList.Count > MaxRows)
            SelectRoleInfoList.RemoveRange(MaxRows, SelectRoleInfoList.Count - MaxRows);
        LastSelectRole = null;
        ShowRows();
        CanUpgradeCount.Text = LocalizationText.GetFormat("UI_Hero_MaxLevel1", SelectRoleInfoList.Count);
        Offer(null);
        RefreshMoney();
    }

    public void RefreshMoney()
    {
        SelectUpgradeCount.Text = LocalizationText.GetFormat("UI_Hero_HeroSelect", FinalUpgradeList.Count);
        CostMoneyUI.ShowPrice(ItemData.CreateTempMoneyItemData(CostMoney));
    }

    public void OnItemSelected(RoleAutoUpgradeUI inView)
    {
        // A tap on another row while one is open only closes the open one, which comes back
        // through OnCloseSelect; a second tap is needed to choose the new row.
        if (LastSelectRole is { } other && other != inView)
        {
            other.OnCloseSelect();
            return;
        }
        if (inView.AutoSelectRoleInfo is not { } row)
            return;
        if (row.CanUpgrade)
        {
            ButtomPopupMessage.ShowText("UI_Hero_IngredientHeroTips");
            return;
        }
        // Set before the refill, because the callback in ShowRows compares each view with this
        // field to decide which row is shown as chosen.
        LastSelectRole = inView;
        SelectScrollRect.RefillCells(SelectRoleInfoList.IndexOf(row));
        RefreshMoney();
        Offer(row);
    }

    public void OnRoleDataSelected(RoleData inRole)
    {
        // Takes a role only while an incomplete row is open, so a completed row cannot receive a
        // surplus material.
        if (LastSelectRole is not { AutoSelectRoleInfo: { CanUpgrade: false } row } view)
            return;
        row.MaterialList.Add(inRole);
        MateriallList.Remove(inRole);
        // The last missing material ends the choice and empties the offer; until then the row
        // stays open and the offer is rebuilt without the role just used.
        if (row.CanUpgrade)
        {
            LastSelectRole = null;
            view.Refresh(row, inIsSelected: false);
            Offer(null);
        }
        else
        {
            view.Refresh(row);
            Offer(row);
        }
        RefreshMoney();
    }

    public void OnRemoveMaterial(RoleAutoUpgradeUI inView, RoleData inRole)
    {
        MateriallList.Add(inRole);
        // The view has already taken the role out of its row. The offer needs rebuilding here only
        // if that row is the open one.
        if (inView == LastSelectRole)
            Offer(inView.AutoSelectRoleInfo);
        RefreshMoney();
    }

    public void OnClearAllMaterial(RoleAutoUpgradeUI inView, List<RoleData> inRoles)
    {
        MateriallList.AddRange(inRoles);
        RefreshMoney();
    }

    public void OnCloseSelect(RoleAutoUpgradeUI inView)
    {
        LastSelectRole = null;
        SelectScrollRect.RefillCells();
        Offer(null);
    }

    public void OnSetting() => AutoUpgradeSetting.ShowPanel(Session.LobbyTopCanvas, FilterInfo, OnSettingClosed);

    public void OnUpgrade()
    {
        if (!RaisingView.CanPay(CostMoney))
            return;
        // Kept in a variable so that the number in the question and the rows in the request come
        // from the same list.
        var rows = FinalUpgradeList;
        MessageBox.ShowCheckBox(
            LocalizationText.GetFormat("UI_Hero_BulkPromotionTips1", rows.Count),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    Session.AccountManager.RoleManager.UpgradeRoles(rows, OnUpgraded);
            }
        );
    }

    private void OnUpgraded(WWWError? inError, RoleUpgradeResult? inResult)
    {
        // A refusal is the request layer's to tell; the rows stay as they were.
        if (inError is not null || inResult is null)
            return;
        LobbyToolBarUIControl.Instance?.OnBack();
        SuccessAutoUpgrdeMessageBox.ShowMessage(inResult.Roles);
    }

    private void OnSettingClosed(AutoRoleFilterInfo inFilter)
    {
        FilterInfo = inFilter;
        // The new filter is kept even when the panel is inactive, but the rows are rebuilt only
        // while it is showing.
        if (SceneObject.IsActiveInHierarchy)
            SelectTarget();
    }

    private void ShowRows() =>
        SelectScrollRect.Fill(
            SelectRoleInfoList,
            (RoleAutoUpgradeUI view, AutoSelectRoleInfo row) =>
            {
                view.SetActions(OnItemSelected, OnCloseSelect, OnRemoveMaterial, OnClearAllMaterial);
                view.Refresh(row, view == LastSelectRole);
            }
        );

    /// <summary>Offers the pool's roles of the row's star, or nothing.</summary>
    private void Offer(AutoSelectRoleInfo? inRow)
    {
        offered.Clear();
        // Materials must have the target's star: for a three-star target, only the pool's
        // three-star roles are offered.
        if (inRow?.TargetRole is { } target)
            offered.AddRange(MateriallList.Where(role => role.Star == target.Star));
        RoleListUIControl.RefreshUI();
    }
}
