/*
 * Keeps the roles in two lists, those on offer and those chosen for sale, and a press moves a role
 * from one to the other. Init starts both afresh from the account, and Redraw brings the slots,
 * the list, the expected return and the count in line with them. Selling asks once or twice, sends
 * the chosen roles and starts afresh after a result. The duty check is static, so that other
 * screens can use it before consuming a role.
 */
namespace Velmora.Client.Features.Roles.Selling;

/// <summary>Turns surplus roles into coins and materials.</summary>
public sealed partial class RoleSellPanel : SessionScreen
{
    public const string Name = "Role/RoleSellPanel";
    public const int MaxSellCount = RoleDataHelper.MaxSellCount;

    /// <summary>Roles that start above this are never chosen automatically, and are asked about twice.</summary>
    private const int CommonStar = 3;

    private RoleListUIControl RoleListUIControl;
    private RoleIconUI RoleIconUITemplate;
    private DropItemResultListUI DropItemResultListUI;
    private TextLabel CountText;
    private SceneObject NothingChosenTip;
    private List<RoleIconUI> SelectedSellRoleUIList = [];
    private List<RoleData> RoleList = [];
    public List<RoleData> SelectedSellRoleList { get; private set; } = [];

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Push<RoleSellPanel>(inParent, Name, panel => panel.Init());

    /// <summary>Whether a role may be sold or consumed. If not, the player has been told why.</summary>
    public static bool ProcessCanCostRoleCheck(GameSession inSession, RoleData inRole)
    {
        // From here on the role is refused, and the rest only explains why.
        if (!inRole.IsEquip)
            return true;
        var teams = inSession.Account.Teams;
        // The first of the role's locks that belongs to a team names that team. A dispatched role
        // skips this, because the dispatch itself is given as the reason below.
        if (
            !inRole.IsDispatched
            && inRole.Locks.Select(teams.GetSettingWithSystemTeam).FirstOrDefault(team => team is not null) is { } team
        )
            TellOfTeam(team);
        if (DutyKeyOf(inRole, teams) is { } duty)
            ButtomPopupMessage.ShowText(duty);
        return false;
    }

    /// <summary>
    /// The filter hooks are set before Redraw displays the list, so that they are in place when it
    /// filters. Whatever was chosen before is dropped.
    /// </summary>
    public void Init()
    {
        RoleListUIControl.IsAddButtonMode = true;
        RoleListUIControl.RoleFilterInfo.PostSorter = roles => roles.FindAll(IsOffered);
        // False sorts before true, so locked roles go to the end, and the order within each half
        // stays as the filter left it. The list control and RoleList receive the same new list.
        RoleListUIControl.OnAfterFilterCallback = roles =>
            RoleListUIControl.FilterRoleDatas = RoleList = [.. roles.OrderBy(role => role.IsLock)];
        (RoleList, SelectedSellRoleList) = (Session.Account.RoleDataContainer.Roles.FindAll(IsOffered), []);
        Redraw();
    }

    /// <summary>
    /// The checks run from the role's own lock through the sale limit to its duties. The first that
    /// fails gives its message and leaves both lists alone.
    /// </summary>
    public void OnRoleDataSelected(RoleData inRole)
    {
        if (inRole.IsLock)
            ButtomPopupMessage.ShowText("UI_Hero_Protected1");
        else if (SelectedSellRoleList.Count >= MaxSellCount)
            ButtomPopupMessage.ShowText("UI_Hero_TransmissionTips4");
        else if (ProcessCanCostRoleCheck(Session, inRole))
            Move(inRole, from: RoleList, to: SelectedSellRoleList);
    }

    /// <summary>
    /// An empty slot holds no role, so a press on it does nothing.
    /// </summary>
    public void OnCancelSellRole(RoleIconUI inSlot)
    {
        if (inSlot.RoleData is { } role)
            Move(role, from: SelectedSellRoleList, to: RoleList);
    }

    public void OnCleanSelectRoleList() => Init();

    /// <summary>
    /// FindAll copies the matches first, because each choice removes a role from RoleList during
    /// the loop. TakeWhile looks at the count again before each role, so the loop ends at the limit
    /// without raising the limit message. Each role still passes the checks of a manual choice.
    /// </summary>
    public void OnAutoSelect()
    {
        var spare = RoleList.FindAll(role =>
            role is { StaticData.InitStar: <= CommonStar, LV: <= 1, ImprintLV: <= 0, IsLock: false }
        );
        foreach (var role in spare.TakeWhile(_ => SelectedSellRoleList.Count < MaxSellCount))
            OnRoleDataSelected(role);
    }

    /// <summary>
    /// A selection of nothing above three stars gets one question, the count. A single four-star
    /// role among them adds a warning first, and the count is asked only after that is accepted.
    /// </summary>
    public void OnSellRole()
    {
        if (SelectedSellRoleList.Count == 0)
            ButtomPopupMessage.ShowText("UI_Hero_TransmissionTips5");
        else if (SelectedSellRoleList.Exists(role => role.StaticData?.InitStar > CommonStar))
            Ask(LocalizationText.GetText("UI_Hero_TransmissionTips2"), ConfirmCount);
        else
            ConfirmCount();
    }

    /// <summary>
    /// Roles without static data are not offered, since the pattern fails on null.
    /// </summary>
    private static bool IsOffered(RoleData role) => role is { IsDispatched: false, StaticData.CanSell: true };

    /// <summary>
    /// The first match wins, so a dispatched role is explained by its dispatch even if it is also a
    /// leader. Null means that none of these duties applies.
    /// </summary>
    private static string? DutyKeyOf(RoleData role, BattleTeamSettingContainer teams) =>
        role.IsDispatched ? "UI_Role_In_Haven_Mission"
        : role.Locks.Contains(SupportRoleInfo.SupportLockKey) ? "UI_Hero_MemoryImprintTips14"
        : teams.PVPDefendTeam is { } defence && role.Locks.Contains(defence.ID) ? "UI_Role_In_PVPDefend"
        : role.IsLeader ? "UI_Hero_MemoryImprintTips15"
        : role.Locks.Contains(RoleData.RepresentLockKey) ? "UI_Hero_MemoryImprintTips14"
        : null;

    /// <summary>
    /// The team's name is placed inside markup, so it is escaped to keep any tags in it from being
    /// read as formatting.
    /// </summary>
    private static void TellOfTeam(BattleTeamSetting team) =>
        TitleMessageBox.ShowTitle2Message(
            LocalizationText.GetText("UI_Hero_InLock"),
            LocalizationText.GetText("UI_Hero_MemoryImprintTips6"),
            $"<color=#ff1010ff>{LocalizationText.GetText("UI_Hero_MemoryImprintTips7")}{RichText.Escape(team.Name)}</color>"
        );

    /// <summary>
    /// Any answer other than OK ends the matter without a call.
    /// </summary>
    private static void Ask(string question, Action onYes) =>
        MessageBox.ShowCheckBox(
            question,
            answer =>
            {
                if (answer == MessageBox.EResult.OK)
                    onYes();
            }
        );

    private void ConfirmCount() =>
        Ask(LocalizationText.GetFormat("UI_Hero_TransmissionTips3", SelectedSellRoleList.Count), Sell);

    /// <summary>
    /// The screen may be gone by the time the reply arrives, so it is reset only while alive, but
    /// the returns are shown either way. Without a result the selection stays as it was.
    /// </summary>
    private void Sell() =>
        Session.AccountManager.RoleManager.SellRoles(
            SelectedSellRoleList,
            (error, result) =>
            {
                if (error is { IsProcessed: false })
                    MessageBox.ShowMessage(LocalizationText.GetText(RoleManager.NoRoleError));
                if (result is null)
                    return;
                if (this.IsAlive)
                    Init();
                DropResultMessagePanel.ShowPanel(result.Drop, null);
            }
        );

    /// <summary>
    /// Removing and adding go together, so that a role is not in both lists. It joins the end of
    /// the target list.
    /// </summary>
    private void Move(RoleData role, List<RoleData> from, List<RoleData> to)
    {
        from.Remove(role);
        to.Add(role);
        Redraw();
    }

    /// <summary>
    /// There are MaxSellCount slots whatever the selection. With two roles chosen, slots 0 and 1
    /// get them and the others get null, which empties a slot that held a role before. The expected
    /// return is worked out from the current selection each time.
    /// </summary>
    private void Redraw()
    {
        SelectedSellRoleUIList = RoleIconUITemplate.Fill(
            Enumerable.Range(0, MaxSellCount),
            (slot, index) => slot.SetData(SelectedSellRoleList.ElementAtOrDefault(index))
        );
        RoleListUIControl.DisplayRoleDatas(RoleList, OnRoleDataSelected);
        DropItemResultListUI.SetDropResult(RoleDataHelper.GetSellRoleDatasResult(SelectedSellRoleList));
        CountText.Text = $"{SelectedSellRoleList.Count}/{MaxSellCount}";
        NothingChosenTip.SetActive(SelectedSellRoleList.Count == 0);
    }
}
