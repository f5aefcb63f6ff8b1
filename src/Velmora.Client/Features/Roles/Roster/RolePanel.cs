/*
 * Shows one owned role in full beside the list of them all. A choice reaches Show by three ways:
 * from the list through OnRoleDataSelected, from a caller through Select, and from a data update
 * through OnEnable. Show then hands the role to the view, the tools and the growth buttons. The id
 * of the last role shown is kept, so that an update can look the role up again and move on if it
 * is gone.
 */
namespace Velmora.Client.Features.Roles.Roster;

/// <summary>The player's collection, from which every operation on one role starts.</summary>
public sealed partial class RolePanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Role/RolePanel";

    /// <summary>The role that the screen is being opened for; what the list selects while it fills is ignored.</summary>
    public static string EnterByShowPanelRoleID = "";

    public RoleListUIControl RoleListUIControl;
    public RoleInfoUI NowRoleInfoUI;
    public RoleEquipmentSetUI RoleEquipmentSetUI;
    private TextLabel UpdateMemory,
        UpgradeBtnText;
    private SceneObject NoAddExpBtn,
        NoUpgradeBtn,
        NoUpgradeSkillBtn,
        NoAwakenBtn,
        NoAutoUpgradeBtn,
        ImprintTip;
    private ToggleButton LockBtn;
    private RoleButton AwakenBtnTip;
    private RoleSoundButton RoleSoundButton;
    private RoleSpineExchangeButton RoleSpineExchangeButton;

    /// <summary>Outlives the role view's record, which a sale takes away.</summary>
    private string? nowRoleID;

    /// <summary>
    /// Read from the view, so it is null after the view has been emptied.
    /// </summary>
    public RoleData? NowRoleData => NowRoleInfoUI.RoleData;

    private RoleDataContainer Owned => Session.Account.RoleDataContainer;

    public static void ShowPanel(SceneObject? inParent) => ShowPanel(inParent, _ => { });

    /// <summary>
    /// The id is set before the screen is pushed, because Init fills the list and the list may
    /// report its own first choice at once. The callback runs after Init and makes the real
    /// selection.
    /// </summary>
    public static void ShowPanel(SceneObject? inParent, RoleData inRole)
    {
        EnterByShowPanelRoleID = inRole._id;
        ShowPanel(
            inParent,
            panel =>
            {
                // Cleared before selecting, so that later choices from the list are no longer held
                // against this id.
                EnterByShowPanelRoleID = "";
                // Only the player's own roles are raised here: another's falls back to the list's choice.
                panel.Select(panel.Owned.GetRoleByID(inRole._id) ?? panel.RoleListUIControl.GetNowRoleData());
            }
        );
    }

    /// <summary>
    /// Init comes first, so that the callback finds a filled list to select from.
    /// </summary>
    public static void ShowPanel(SceneObject? inParent, Action<RolePanel> inCallback) =>
        Panels.Push<RolePanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init();
                inCallback(panel);
            }
        );

    /// <summary>
    /// Starts a practice battle with the role alone in the first camp, at its start position.
    /// Nothing happens without a role or if the account has no data for the test scene.
    /// </summary>
    public static void TestSkill(GameSession inSession, RoleData? inRole)
    {
        if (
            inRole is null
            || inSession.Account.SceneDataContainer.GetSceneDataByStaticID(SceneStaticData.GetTestScene()?.ID)
                is not { } scene
        )
            return;
        var battle = StartBattleInfo.CreateBattleInfo(scene);
        battle.CampData1.AddRole(BattleData.CampStartPosition, inRole);
        MainStoryEnterButton.StartBattle(battle);
    }

    public void Init()
    {
        RoleListUIControl.IsAddButtonMode = false;
        RoleListUIControl.DisplayRoleDatas(Owned.Roles, OnRoleDataSelected);
    }

    /// <summary>
    /// While the screen opens for a certain role, a different one reported by the list is dropped,
    /// and the pending id is cleared with it. Opening for "b" while the list reports "a" skips that
    /// "a", but another report of "a" would be shown.
    /// </summary>
    public void OnRoleDataSelected(RoleData inRole)
    {
        if (inRole == NowRoleData)
            return;
        if (EnterByShowPanelRoleID != "" && EnterByShowPanelRoleID != inRole._id)
            EnterByShowPanelRoleID = "";
        else
            Show(inRole);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    /// <summary>
    /// Serves data updates as well as enabling, and does nothing until a role has been shown. The
    /// role is looked up again by id, since the account's record may have changed or gone.
    /// </summary>
    protected override void OnEnable()
    {
        if (nowRoleID is null)
            return;
        var current = Owned.GetRoleByID(nowRoleID);
        RoleListUIControl.RefreshUIByRole(current);
        // A Warden no longer owned leaves the view empty, until the list's own choice is shown.
        if (current is null)
            NowRoleInfoUI.SetData(null);
        else
            Show(current);
        // After a loss current is null, so whatever role the list has centred differs from it and
        // is shown. Otherwise this follows the list only if it has settled on another role.
        if (RoleListUIControl.GetNowRoleData() is { } centred && centred._id != current?._id)
            OnRoleDataSelected(centred);
    }

    /// <summary>
    /// Both the covers in ShowGrowth and the refusals in the button handlers use this test, so that
    /// they agree. A role without static data is not trainable.
    /// </summary>
    private static bool IsTrainable(RoleData role) =>
        role.StaticData is { InitStar: >= RoleData.MinImprintStar, Job: not RoleJob.Other };

    /// <summary>
    /// Material is either another owned role of the same imprint group or an item in stock whose
    /// ItemFun names this role. The role's own id is left out, or it would count as material for
    /// itself.
    /// </summary>
    private bool HasImprintMaterial(RoleData role) =>
        Owned.Roles.Exists(other => other._id != role._id && other.CheckImprintGroup(role.StaticData!.ImprintGroup))
        || Session.Account.ItemContainer.Items.Exists(item =>
            item.Count > 0 && item.StaticData?.ItemFun == role.StaticID
        );

    /// <summary>
    /// Setting the selection may make the list report the role and show it already. The comparison
    /// then avoids showing it a second time.
    /// </summary>
    private void Select(RoleData? role)
    {
        RoleListUIControl.SetSelectRole(role);
        if (role != NowRoleData)
            Show(role);
    }

    /// <summary>
    /// A null role leaves the screen as it is. To empty the view, OnEnable calls SetData(null) on
    /// it directly.
    /// </summary>
    private void Show(RoleData? role)
    {
        if (role is null)
            return;
        nowRoleID = role._id;
        NowRoleInfoUI.SetData(role);
        RoleEquipmentSetUI.SetData(role);
        RoleSoundButton.SetData(role.StaticData);
        RoleSpineExchangeButton.SetData(role.StaticData);
        // Sets the toggle without its event, since showing a role is not a press by the player.
        LockBtn.SetSelectNoFireEvent(role.IsLock);
        ShowGrowth(role);
    }

    /// <summary>
    /// At top level but below top star, both texts read as promotion. With both at their top, the
    /// imprint button returns to its own text, and the level button keeps the promotion text but is
    /// covered.
    /// </summary>
    private void ShowGrowth(RoleData role)
    {
        UpdateMemory.Text = LocalizationText.GetText(
            role is { IsMaxLV: true, IsMaxStar: false } ? "UI_Hero_Promotion" : "UI_Hero_MemoryImprint"
        );
        UpgradeBtnText.Text = LocalizationText.GetText(role.IsMaxLV ? "UI_Hero_Promotion" : "UI_Hero_LevelUP");
        NoAddExpBtn.SetActive(role is { IsMaxStar: true, IsMaxLV: true });
        NoUpgradeBtn.SetActive(!role.CanImprint);
        NoUpgradeSkillBtn.SetActive(!IsTrainable(role));
        NoAwakenBtn.SetActive(!IsTrainable(role));
        NoAutoUpgradeBtn.SetActive(!CanAutoUpgrade);
        ImprintTip.SetActive(role.CanImprint && HasImprintMaterial(role));
        // The setter refreshes the awakening badge even when the role is the same as before.
        AwakenBtnTip.NowRoleData = role;
    }
}
