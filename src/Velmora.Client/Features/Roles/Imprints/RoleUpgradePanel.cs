/*
 * Lets the player choose copies to feed to a role, previews the outcome and sends the request.
 * Init resets the screen for a role and gathers its candidates. Choosing or removing a copy moves
 * it between RoleDataList and SelectRoleDataList, after which RefreshMaterialRoleList makes a new
 * ImprintPlan and redraws slots, preview, refunds and price from it. Both upgrade buttons ask
 * first, then play ShowEffect and call Send. A successful result comes back through
 * ProcessUpgradeResult, which runs Init again with the raised role.
 */
namespace Velmora.Client.Features.Roles.Imprints;

/// <summary>Raises a role's imprint by feeding it copies of itself, or with its slate.</summary>
public sealed partial class RoleUpgradePanel : RaisingView
{
    public const string Name = "Role/RoleUpgradePanel";

    private const float MaterialSeconds = 0.1f,
        RoleSeconds = 0.8f;

    public RoleListUIControl RoleListUI;
    private SceneObject NullRoleIcon;
    public readonly List<RoleIconUI> UpgradeMaterilUIList = [];
    public readonly List<SceneObject> CostItemEffects = [];
    private RoleInfoUI RoleInfoUI;
    private RoleImprintUI NowImprintUI;
    public RoleImprintUI NewImprintUI;
    private LevelPreviewUI LevelPreviewUI;
    public readonly List<TextLabel> ChangeItemCount = [];
    private ItemIconUI CostMoneyItemUI,
        SlateBtn;

    /// <summary>
    /// Candidates still on offer. A role is either here or in SelectRoleDataList, so the handlers
    /// change both lists together.
    /// </summary>
    private List<RoleData> RoleDataList = [];
    public List<RoleData> SelectRoleDataList { get; private set; } = [];
    private ItemData? SlateData;
    private int NowCostMoney;

    /// <summary>
    /// The imprint level the present choice would reach, or the role's own when the choice raises
    /// nothing. OnRoleSelect reads it to refuse copies beyond the top.
    /// </summary>
    private int nowImprintLV;

    public RoleData? NowRoleData => Role;

    private SceneObject NewLevel => LevelPreviewUI.NewLevelUI;

    /// <summary>
    /// Worked out from a new plan at each read; Role must be set.
    /// </summary>
    public int ImprintCostMoney => new ImprintPlan(Role!, SelectRoleDataList).CostMoney;

    public static void ShowPanel(SceneObject? inParent, RoleData inRole) =>
        Panels.Push<RoleUpgradePanel>(inParent, Name, panel => panel.Init(inRole));

    public void Init(RoleData inRole)
    {
        CostItemEffects.ForEach(effect => effect.SetActive(false));
        RoleEffect.SetActive(false);
        EmptyImageLoadingUI.Hide();
        Role = inRole;
        // A new list rather than a Clear, so that a list already handed to a request keeps its
        // contents.
        SelectRoleDataList = [];
        nowImprintLV = 0;
        RoleListUI.UpgradeRoleID = inRole.StaticID;
        RoleListUI.OnAfterFilterCallback = SortRoleListAfterFilter;
        NewImprintUI.SetActivity(false);
        NewLevel.SetActive(false);
        ProcessModel(inRole.StaticData?.PanelSpineName);
        // A role at its cap gets no candidates, which brings up the empty notice below.
        if (inRole.IsMaxCampLV)
            RoleDataList = [];
        else
        {
            SlateData = Held.GetSlate(inRole.StaticID);
            SlateBtn.SetData(SlateData);
            SlateBtn.SetActivity(SlateData is { Count: > 0 });
            // FindAll returns a list of its own, so moving candidates in and out leaves the
            // account's roles alone.
            RoleDataList = Session.Account.RoleDataContainer.Roles.FindAll(other => ImprintPlan.IsCopy(inRole, other));
        }
        NowImprintUI.SetData(inRole);
        NullRoleIcon.SetActive(RoleDataList.Count == 0);
        RoleListUI.IsAddButtonMode = true;
        RoleListUI.HasOwnEmptyTip = true;
        RoleListUI.DisplayRoleDatas(RoleDataList, OnRoleSelect);
        RoleListUI.CenterScrollRect.Reveal(0);
        // Comes last because it reads the role and the emptied choice set above, and replaces the
        // 0 in nowImprintLV with the real level.
        RefreshMaterialRoleList();
    }

    public void OnRoleSelect(RoleData inRole)
    {
        if (Role is not { } role)
            return;
        // The first test that fails ends the attempt, and nothing moves between the lists until
        // all have passed.
        if (inRole.IsLock)
            Tell("UI_Hero_InLock");
        else if (!RoleSellPanel.ProcessCanCostRoleCheck(Session, inRole))
            return;
        else if (SelectRoleDataList.Count >= UpgradeMaterilUIList.Count)
            Tell("UI_Hero_CannotAdd");
        else
        {
            // A copy at the top grade is worth a word before the checks that may still turn it away.
            if (inRole.IsMaxCampLV && ImprintPlan.IsCopy(role, inRole))
                MessageBox.ShowMessage(LocalizationText.GetText("UI_Hero_SSSTips"));
            // Equal stars pass: a role with 3 stars takes a copy with 3 but not one with 4.
            if (inRole.Star > role.Star)
            {
                Tell("UI_Hero_MemoryImprintTips10");
                return;
            }
            // Only the copies already chosen count here, so the copy that reaches the top level is
            // let in and the next one is refused.
            if (nowImprintLV >= RoleImprintStaticData.MaxImprintLV)
            {
                Tell("UI_Hero_MemoryImprintTips11");
                return;
            }
            SelectRoleDataList.Add(inRole);
            RoleDataList.Remove(inRole);
            RoleListUI.RefreshUI();
            RefreshMaterialRoleList();
        }
    }

    public void OnRemoveRole(RoleIconUI inSlot)
    {
        // An empty slot has no role, and Remove returns false for one that is not chosen. In both
        // cases the click does nothing, so a role cannot enter the candidates twice.
        if (inSlot.RoleData is not { } material || !SelectRoleDataList.Remove(material))
            return;
        RoleDataList.Add(material);
        RoleListUI.RefreshUI();
        RefreshMaterialRoleList();
    }

    /// <summary>
    /// Starts over through Init with the stored role instead of moving the copies back one by one.
    /// </summary>
    public void OnRemoveAllRole() => Redraw();

    public void OnUpgrade()
    {
        if (SelectRoleDataList.Count == 0)
        {
            Tell("UI_Hero_UsePotential");
            return;
        }
        NowCostMoney = ImprintCostMoney;
        // One material with an InitStar of 3 or more is enough for the first text; a material
        // without static data does not count towards it.
        var ask = SelectRoleDataList.Exists(material => material.StaticData?.InitStar > 2)
            ? "UI_Hero_MemoryImprintAsk2"
            : "UI_Hero_MemoryImprintAsk3";
        MessageBox.ShowCheckBox(
            LocalizationText.GetText(ask),
            answer =>
            {
                // Money is checked only after the player agrees, so the question appears even when
                // the price cannot be met. The request goes out after the effects.
                if (answer == MessageBox.EResult.OK && CanPay(NowCostMoney))
                    BeginCeremony(ShowEffect(SelectRoleDataList.Count), () => Send(isSlate: false));
            }
        );
    }

    public void OnUpgradeBySlate()
    {
        if (Role is not { } role || SlateData is not { Count: > 0 })
            return;
        if (role.IsMaxCampLV)
        {
            Tell("UI_Hero_MemoryImprintTips12");
            return;
        }
        // Drops any chosen copies before the question, so that ShowEffect has none to burst and
        // goes straight to the light.
        Redraw();
        MessageBox.ShowCheckBox(
            LocalizationText.GetText("UI_Hero_MemoryImprintAsk3"),
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    BeginCeremony(ShowEffect(SelectRoleDataList.Count), () => Send(isSlate: true));
            }
        );
    }

    protected override void Redraw()
    {
        if (StoredRole is { } role)
            Init(role);
    }

    /// <summary>Copies first, then other groups, each unlocked before locked. The candidates stay the list's source.</summary>
    private void SortRoleListAfterFilter(List<RoleData> inFiltered)
    {
        var group = Role?.StaticData?.ImprintGroup ?? "";
        // Lock is the first key and group the second, with false sorting before true: unlocked
        // copies, unlocked others, locked copies, locked others. Ties keep their incoming order.
        RoleListUI.FilterRoleDatas =
        [
            .. inFiltered.OrderBy(role => role.IsLock).ThenBy(role => !role.CheckImprintGroup(group)),
        ];
    }

    private void RefreshMaterialRoleList()
    {
        if (Role is not { } role)
            return;
        var plan = new ImprintPlan(role, SelectRoleDataList);
        foreach (var (index, slot) in UpgradeMaterilUIList.Index())
        {
            // Slots past the choice receive null and are hidden. With two copies chosen, slots 0
            // and 1 are filled and the rest emptied.
            slot.SetData(SelectRoleDataList.ElementAtOrDefault(index));
            slot.SetActivity(index < SelectRoleDataList.Count);
        }
        // The plan is applied to a clone, so the preview never alters the role itself. This runs
        // with nothing chosen too.
        var raised = plan.ApplyTo(role.Clone());
        // Materials can be chosen without yielding an imprint step; the new grade then stays
        // hidden while the level preview is still drawn from the raised clone.
        var hasCopy = plan.Steps > 0 && role.CanImprint;
        nowImprintLV = hasCopy ? raised.ImprintLV : role.ImprintLV;
        NewImprintUI.SetActivity(hasCopy);
        if (hasCopy)
            NewImprintUI.SetData(raised);
        LevelPreviewUI.CalculateExpBar(role, raised);
        // The raised role is passed only if it gains a level; otherwise null leaves nothing to
        // compare with.
        RoleInfoUI.SetData(role, raised.LV > role.LV ? raised : null);
        // The experience shows before anything is chosen; where it would take the role shows once a copy is.
        NewLevel.SetActive(SelectRoleDataList.Count > 0 && !role.IsMaxLV);
        foreach (var (label, refund) in ChangeItemCount.Zip(plan.Refund))
            label.Text = $"{refund.Count}";
        NowCostMoney = plan.CostMoney;
        CostMoneyItemUI.ShowPrice(ItemData.CreateTempMoneyItemData(NowCostMoney));
    }

    /// <summary>Each copy given up bursts in turn, and then the light gathers on the figure.</summary>
    private IEnumerator ShowEffect(int copies)
    {
        // Take limits the bursts to the copies used. Three copies wait 3 × 0.1 seconds and then
        // 0.8 for the light, 1.1 in all; with 0 copies only the light plays.
        foreach (var (slot, effect) in UpgradeMaterilUIList.Zip(CostItemEffects).Take(copies))
        {
            effect.Replay();
            slot.SetActivity(false);
            GameUISoundListControl.Play(EControlSound.Coin);
            yield return Wait.Seconds(MaterialSeconds);
        }
        GatherLight();
        yield return Wait.Seconds(RoleSeconds);
    }

    private void Send(bool isSlate)
    {
        var role = Role!;
        // The request layer tells of a refusal; the screen is drawn from the account again, since the effects have
        // already cleared the slots of the copies that are still chosen.
        var answer = Concluding<RoleUpgradeResult>(ProcessUpgradeResult, isTold: false);
        // The slate request needs no materials. The other one sends SelectRoleDataList, which must
        // therefore stay filled until this point.
        if (isSlate)
            RoleManager.ImprintRoleBySlate(role, answer);
        else
            RoleManager.ImprintRole(role, SelectRoleDataList, answer);
    }

    private void ProcessUpgradeResult(RoleUpgradeResult result)
    {
        SuccessImprintMessageBox.ShowMessage(result);
        PlayGiftVoice();
        // The role in the result comes first and the stored one is the fallback. Init then clears
        // the choice and gathers candidates again, so spent copies do not linger in the lists.
        if ((result.RoleData ?? StoredRole) is { } role)
            Init(role);
    }
}
