/*
 * Shows the Wardens in three groups and keeps one of them selected. SetData sorts the roles by the
 * state of their messenger contact and fills one hidden template per group, with Show wiring up
 * the cells. A click travels from the cell to OnRoleSelect, which settles the Warden being left,
 * moves the highlight and raises OnRoleChangeAction. New entries count as seen when the player
 * leaves a Warden or uses OnViewAllNew, and both then ask the messenger to redraw its mark.
 * SetData has to come before ShowGroups, which relies on the list of unmet Wardens it builds.
 */
namespace Velmora.Client.Features.Collection.Tab;

/// <summary>The Wardens of the collection: those followed, those met in the messenger, and those not met yet.</summary>
public sealed class LineCollectionRoleListUI : Component
{
    /// <summary>
    /// Raised at the end of OnRoleSelect, also when the same Warden is chosen again.
    /// </summary>
    public Action<RoleStaticData>? OnRoleChangeAction;

    /// <summary>Set by the messenger, to redraw the mark of its collection tab.</summary>
    public Action? SetLinePanelToggleTipAction;

    private LineCollectionRoleUI FocusTemplate;
    private LineCollectionRoleUI AcquiredTemplate;
    private LineCollectionRoleUI UnAcquiredTemplate;
    private SceneObject FocusGroup;
    private SceneObject AcquiredGroup;
    private SceneObject UnAcquiredGroup;
    private ScrollView Scroll;
    private List<LineCollectionRoleUI> LineFocusCollectionRoleUIList = [];
    private List<LineCollectionRoleUI> AcquiredRoleUIList = [];
    private List<LineCollectionRoleUI> UnAcquiredRoleUIList = [];

    /// <summary>
    /// Evaluated afresh on each read, so it follows the three lists after SetData replaces them.
    /// </summary>
    private IEnumerable<LineCollectionRoleUI> Cells =>
        LineFocusCollectionRoleUIList.Concat(AcquiredRoleUIList).Concat(UnAcquiredRoleUIList);

    public List<RoleData> AllRolecDataList { get; private set; } = [];
    public LineCollectionRoleUI? NowLineCollectionRoleUI { get; private set; }
    public List<RoleStaticData> FoucsRoleStaticDatas { get; private set; } = [];
    public List<RoleStaticData> AcquiredRoleStaticDatas { get; private set; } = [];
    public List<RoleStaticData> UnAcquiredRoleStaticDatas { get; private set; } = [];

    private AccountData Account => this.Session.Account;

    /// <summary>
    /// Sorts by contact: with a followed contact A, an unfollowed contact B and no contact for C,
    /// the groups become A, B and C. C is listed only while its activity is open; otherwise it
    /// lands in no group.
    /// </summary>
    public void SetData(List<RoleData> inRoles)
    {
        AllRolecDataList = inRoles;
        var contacts = Account.LineRoleDataContainer;
        // OfType drops roles without static data, so the filters below can read row.ID freely.
        var rows = inRoles.Select(role => role.StaticData).OfType<RoleStaticData>().ToList();
        FoucsRoleStaticDatas = rows.FindAll(row => contacts.GetDataByRoleStaticID(row.ID) is { Info.IsFocus: true });
        AcquiredRoleStaticDatas = rows.FindAll(row =>
            contacts.GetDataByRoleStaticID(row.ID) is { Info.IsFocus: false }
        );
        UnAcquiredRoleStaticDatas = rows.FindAll(row =>
            contacts.GetDataByRoleStaticID(row.ID) is null && row.CheckIsActivitOpen(Account.ActivityDBSettingContainer)
        );
        LineFocusCollectionRoleUIList = FocusTemplate.Fill(FoucsRoleStaticDatas, Show);
        AcquiredRoleUIList = AcquiredTemplate.Fill(AcquiredRoleStaticDatas, Show);
        UnAcquiredRoleUIList = UnAcquiredTemplate.Fill(UnAcquiredRoleStaticDatas, Show);
        // Judged by the whole contact list, not by the rows just filled.
        FocusGroup.SetActive(contacts.RoleList.Exists(contact => contact.Info.IsFocus));
        UnAcquiredGroup.SetActive(UnAcquiredRoleStaticDatas.Count > 0);
    }

    /// <summary>
    /// Applies a filter to the met and unmet groups; the followed group is not touched. An empty
    /// unmet group stays hidden whatever is asked. SetData sets that group from its count alone, so
    /// the filter has to be applied again afterwards.
    /// </summary>
    public void ShowGroups(bool isAcquiredShown, bool isUnAcquiredShown)
    {
        AcquiredGroup.SetActive(isAcquiredShown);
        UnAcquiredGroup.SetActive(isUnAcquiredShown && UnAcquiredRoleStaticDatas.Count > 0);
    }

    public void OnRoleSelect(LineCollectionRoleUI inCell)
    {
        // Skipped on the first selection, when there is no Warden to leave. Marking on leaving
        // keeps the badge up while the Warden is being viewed.
        if (NowLineCollectionRoleUI is { RoleStaticData: { } left } before)
        {
            before.OnSelect(inCell.RoleStaticData);
            // Has to precede SetNewTip, which counts the marks again.
            MarkSeen(left);
            before.SetNewTip();
            SetLinePanelToggleTipAction?.Invoke();
        }
        NowLineCollectionRoleUI = inCell;
        // Cells are matched by Warden rather than by cell, so the frame follows the role.
        foreach (var cell in Cells)
            cell.OnSelect(inCell.RoleStaticData);
        if (inCell.RoleStaticData is { } role)
            OnRoleChangeAction?.Invoke(role);
    }

    /// <summary>Marks every new entry of every Warden as seen.</summary>
    public void OnViewAllNew()
    {
        var fresh = RoleCollectionMarks.HasNewLineCollectionRoleIDs(Account);
        if (fresh.Count == 0)
            return;
        foreach (var role in fresh.Select(RoleStaticData.GetStaticData).OfType<RoleStaticData>())
            MarkSeen(role);
        // Refilling sends every listed cell through Show again, which recounts its badge.
        SetData(AllRolecDataList);
        SetLinePanelToggleTipAction?.Invoke();
    }

    /// <summary>Scrolls to a Warden, for the tutorial.</summary>
    public void SetSelectLineCollectionRole(RoleStaticData inRole)
    {
        // Scrolls without selecting: the current cell stays and no event is raised. A Warden
        // without a cell leaves the view where it is.
        if (Cells.FirstOrDefault(cell => cell.RoleStaticData == inRole) is { } cell)
            Scroll.Reveal(cell.SceneObject);
    }

    /// <summary>
    /// Recounts the selected cell alone, then has the messenger redraw its mark.
    /// </summary>
    public void RefreshNewTips()
    {
        NowLineCollectionRoleUI?.SetNewTip();
        SetLinePanelToggleTipAction?.Invoke();
    }

    /// <summary>
    /// Locked entries are skipped, so their marks are untouched and they can still count as new
    /// once unlocked.
    /// </summary>
    private void MarkSeen(RoleStaticData inRole)
    {
        foreach (
            var entry in RoleCollectionStaticData
                .GetStaticDataList(inRole.ID, Account.ActivityDBSettingContainer)
                .Where(entry => entry.CheckPassCondition(Account))
        )
            RoleCollectionMarks.SetRoleCollectionIsNew(entry);
    }

    private void Show(LineCollectionRoleUI inCell, RoleStaticData inRole)
    {
        inCell.OnRoleSelectAction = OnRoleSelect;
        inCell.SetData(inRole);
        // Puts the highlight back after a refill, by comparing the cell's Warden with the selected
        // one.
        inCell.OnSelect(NowLineCollectionRoleUI?.RoleStaticData);
    }

    [Template("Line/LineCollectionRoleListUI")]
    static Node Build(LineCollectionRoleListUI ui) =>
        ScrollList(
                Group("UI_Collection_Focus", "Focused", out ui.FocusTemplate).As(out ui.FocusGroup),
                Group("UI_Collection_Acquired", "Met", out ui.AcquiredTemplate).As(out ui.AcquiredGroup),
                Group("UI_Collection_UnAcquired", "NotMet", out ui.UnAcquiredTemplate).As(out ui.UnAcquiredGroup)
            )
            .Gap(Space.M)
            .As(out ui.Scroll);

    /// <summary>
    /// Returns the column with its caption, so switching the group off hides the caption along with
    /// the cells.
    /// </summary>
    static Node Group(string key, string name, out LineCollectionRoleUI template) =>
        Column(Label(key, Style.Caption.Muted), Use<LineCollectionRoleUI>().As(out template).Named(name).Hidden())
            .Gap(Space.S);
}
