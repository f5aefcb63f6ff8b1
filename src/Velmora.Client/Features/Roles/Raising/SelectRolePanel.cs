/*
 * Lets the player pick one role for an item that raises it, confirms the use and sends it through
 * RoleManager. ShowPanel opens the dialog and SetData builds the list: Listed finds the roles that
 * the item suits, the filter narrows them, and RefreshRoleList makes the icons. The choice is held
 * as an icon in LastRoleIconUI, and Choose is the one place that changes it together with the
 * details shown. After a successful use the picker shows the outcome and hides itself.
 */
namespace Velmora.Client.Features.Roles.Raising;

/// <summary>Chooses the role on which to spend a star module or an awakener core.</summary>
public sealed partial class SelectRolePanel : Component
{
    public const string Name = "Role/SelectRolePanel";

    private ScrollView ScrollView;
    private RoleIconUI RoleIconItemTemplatee;
    private List<RoleIconUI> RoleIcons = [];
    public List<RoleData> FilterRoleDatas { get; private set; } = [];
    private RoleFilterInfo RoleFilterInfo = new();
    private RoleFilterButton RoleFilterButton;
    private TextLabel Title;
    private SceneObject SelectInfoRoot,
        NoSelectTip,
        EmptyTip;
    private RoleInfoUI RoleInfoUI;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    /// <summary>
    /// The item's full list before filtering; FilterRoleDatas is the part of it on show.
    /// </summary>
    private List<RoleData> RoleList = [];
    private RoleIconUI? LastRoleIconUI;
    private string NowItemID = "";

    /// <summary>
    /// Read through the icon, so it follows whatever role that icon carries; the choice has to be
    /// dropped before icons are filled again.
    /// </summary>
    public RoleData? NowRoleData => LastRoleIconUI?.RoleData;

    private RoleManager Roles => this.Session.AccountManager.RoleManager;

    public static void ShowPanel(SceneObject? inParent, string inItemID)
    {
        // Only the awakening item is refused up front when no role can take it. The star item
        // opens the picker even then, and RefreshRoleList shows the empty state.
        if (inItemID == ItemStaticData.AwakenMaxItemID && Listed(inItemID).Count == 0)
        {
            ButtomPopupMessage.ShowText("UI_Items_Below6Star");
            return;
        }
        Panels.Open<SelectRolePanel>(inParent, Name, panel => panel.SetData(inItemID));
    }

    /// <summary>The player's roles that the item can still raise, in container order.</summary>
    public static List<RoleData> Listed(string inItemID) =>
        GameControl.Account.RoleDataContainer.Roles.FindAll(role =>
            inItemID switch
            {
                ItemStaticData.LvStarMaxItemID => !role.IsFullyGrown,
                ItemStaticData.AwakenMaxItemID => role.CanUseAwakenMaxItem,
                _ => false,
            }
        );

    public static string GetAwakenTipKey(int inAwakenLV) => RoleAwakenPanel.GetAwakenTipKey(inAwakenLV);

    public void SetData(string inItemID)
    {
        NowItemID = inItemID;
        Title.Text = ItemStaticData.GetStaticData(inItemID)?.ItemName ?? "";
        // Any other item gets its title, but the lists are left alone, and OnUseItem has no branch
        // for it.
        if (inItemID is not (ItemStaticData.LvStarMaxItemID or ItemStaticData.AwakenMaxItemID))
            return;
        RoleList = Listed(inItemID);
        // The one-argument FilterRoleList comes from RoleFilterExtensions, which adds the
        // logged-in player's account data.
        FilterRoleDatas = RoleFilterInfo.FilterRoleList(RoleList);
        RefreshRoleList();
    }

    /// <summary>New icons forget the choice, so that the item never goes to a role that is not shown.</summary>
    public void RefreshRoleList()
    {
        Choose(null);
        RoleIcons = RoleIconItemTemplatee.Fill(FilterRoleDatas, (icon, role) => icon.SetData(role));
        RoleIcons.ForEach(icon => icon.ShowSelected(false));
        EmptyTip.SetActive(FilterRoleDatas.Count == 0);
        ScrollView.Progress = Vector2.Zero;
    }

    public void OnSelectRole(RoleIconUI inIcon) => Choose(inIcon);

    public void OnUseItem()
    {
        // The role is fixed here, before the question is asked, so the answer applies to it even
        // if the choice has changed by then.
        if (NowRoleData is not { } role)
            return;
        if (NowItemID == ItemStaticData.LvStarMaxItemID)
            RoleUpdateTipPanel.ShowLvStar(
                role,
                answer =>
                {
                    if (answer != RoleUpdateTipPanel.EResult.Cancel)
                        Roles.UseMaxLvItem(role, OnLvStarUsed);
                }
            );
        else if (NowItemID == ItemStaticData.AwakenMaxItemID)
            RoleUpdateTipPanel.ShowAwaken(
                role,
                answer =>
                {
                    if (answer != RoleUpdateTipPanel.EResult.Cancel)
                        Roles.RoleAwakenUseMaxItem(role, (error, result) => OnAwakened(role, error, result));
                }
            );
    }

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnEnable()
    {
        Choose(null);
        RoleFilterInfo.SortType = RoleListUIControl.RoleSaveSortType;
        RoleFilterButton.Init(RoleFilterInfo, OnFilterChanged);
    }

    protected override void OnDisable() => RoleModelRenderToPictureUI.ClearResource();

    private void OnFilterChanged(RoleFilterInfo inFilter)
    {
        // Starts from RoleList, not from the roles on show, so that loosening the filter brings
        // back roles that a stricter one had hidden.
        FilterRoleDatas = RoleFilterInfo.FilterRoleList(RoleList);
        RefreshRoleList();
    }

    private void Choose(RoleIconUI? inIcon)
    {
        // The old icon is unmarked before the new one is marked. Tapping the same icon twice thus
        // leaves it marked; in the reverse order it would end up unmarked.
        LastRoleIconUI?.ShowSelected(false);
        LastRoleIconUI = inIcon;
        inIcon?.ShowSelected(true);
        foreach (var child in SelectInfoRoot.Children)
            child.SetActive(inIcon is not null);
        NoSelectTip.SetActive(inIcon is null);
        if (inIcon?.RoleData is not { } role)
            return;
        RoleInfoUI.SetData(role);
        RoleModelRenderToPictureUI.SetData(nameof(SelectRolePanel), role.StaticData?.LobbySpineName ?? "");
    }

    private void OnLvStarUsed(WWWError? inError, RoleUpgradeResult? inResult)
    {
        // A refusal is the request layer's to tell; the picker stays open as it was.
        if (inError is not null || inResult is null)
            return;
        // The comparison needs both the old and the new record; if either is absent, the picker
        // closes without it.
        if (inResult is { ClientOldData.OldRoleData: { } before, RoleData: { } after })
            SuccessUpgradeMessageBox.ShowMessage(before, after, null);
        OnClose();
    }

    private void OnAwakened(RoleData inBefore, WWWError? inError, RoleAwakenResult? inResult)
    {
        // As with the star module, a refusal leaves the picker as it was.
        if (inError is not null || inResult?.RoleData is not { } after)
            return;
        // The record looked up with 3 goes along only if the role was below that level: a role
        // that was at 1 passes it, one already at 3 passes null.
        RoleAwakenPanel.ShowAwakened(
            inBefore,
            after,
            inBefore.AwakenLV < 3 ? RoleAwakenStaticData.GetStaticData(after.StaticID, 3) : null,
            GetAwakenTipKey(after.AwakenLV)
        );
        OnClose();
    }
}
