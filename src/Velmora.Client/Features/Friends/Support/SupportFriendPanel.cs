/*
 * Edits the player's own support slots and sends each change to the server. Init asks the manager
 * for the slots and lists the player's Wardens; a tap in that list or on a slot ends in
 * OnRoleDataSelected, which offers the pick to the slots whose job it fits. Place, Remove and
 * OnAutoSelectRole write role ids into SupportFriendContainer and send them, and OnUpdated redraws
 * from the answer through SetData. A view and its slot are matched by job alone, through JobOf and
 * SlotOf.
 */
namespace Velmora.Client.Features.Friends.Support;

/// <summary>Lets the player choose the Wardens that others may borrow, one for each job and one captain.</summary>
public sealed partial class SupportFriendPanel : SessionScreen
{
    public const string Name = "Friend/SupportFriendPanel";

    private RoleListUIControl RoleListUIControl;
    public readonly List<StartBattleSelectRoleUIItem> SupportUIList = [];

    /// <summary>Empty until the server has answered.</summary>
    public SupportFriendContainer SupportFriendContainer { get; private set; } = new();
    public RoleData? NowSelectRole { get; private set; }

    private SupportFriendManager Manager => Session.AccountManager.SupportFriendManager;
    private RoleDataContainer OwnRoles => Session.Account.RoleDataContainer;

    public static void ShowPanel(SceneObject? inParent) =>
        Panels.Push<SupportFriendPanel>(inParent, Name, panel => panel.Init());

    public void Init()
    {
        QuerySlots();
        RoleListUIControl.DisplayRoleDatas(OwnRoles.Roles, OnRoleDataSelected);
    }

    public void SetData(SupportFriendContainer inSlots)
    {
        SupportFriendContainer = inSlots;
        foreach (var view in SupportUIList)
        {
            if (SlotOf(view) is { } slot)
                view.SetData(OwnRoles.GetRoleByID(slot.RoleID), null);
        }
    }

    public void OnRoleDataSelected(RoleData? inRole)
    {
        NowSelectRole = inRole;
        foreach (var view in SupportUIList)
            view.OnOtherRoleSelect(Fits(inRole, JobOf(view)) ? inRole : null, isChangeMode: true);
    }

    /// <summary>
    /// Jobs are served in the order of SlotJobs, the captain first, and each takes the strongest
    /// Warden left that fits it. If Wardens of 900, 700 and 500 fit every job, the first job gets
    /// 900 and the second 700.
    /// </summary>
    public void OnAutoSelectRole()
    {
        OnRoleDataSelected(null);
        var strongest = OwnRoles.Roles.OrderByDescending(role => role.FightValue).ToList();
        foreach (var job in SupportJobControl.SlotJobs)
        {
            var role = strongest.Find(each => Fits(each, job));
            SupportFriendContainer.GetFriendData(job)?.RoleID = role?._id ?? "";
            // A used Warden leaves the list so that no two slots share it; if none fitted, role is
            // null and Remove finds nothing.
            strongest.Remove(role!);
        }
        Manager.UpdateSuppportFriendContainer(SupportFriendContainer, OnUpdated);
    }

    protected override void OnCreate()
    {
        RoleListUIControl.SelectChangeCallback = highlighted =>
        {
            // Highlighting another Warden drops the current pick, while highlighting the picked
            // one keeps it.
            if (highlighted._id != NowSelectRole?._id)
                OnRoleDataSelected(null);
        };
        foreach (var view in SupportUIList)
            (view.OnRoleSelectAction, view.OnRoleRemoveAction, view.OnRoleExchangeAction) = (Select, Remove, Place);
    }

    private static SupportJobType JobOf(StartBattleSelectRoleUIItem view) =>
        view.GetInChildren<SupportJobControl>(includeInactive: true)!.SupportJob;

    private static bool Fits(RoleData? role, SupportJobType job) =>
        role?.StaticData is { } row && SupportRoleInfo.IsCanSupport(job, row.Job);

    private SupportRoleInfo? SlotOf(StartBattleSelectRoleUIItem view) =>
        SupportFriendContainer.GetFriendData(JobOf(view));

    private void Select(StartBattleSelectRoleUIItem view) => OnRoleDataSelected(view.IsSelected ? null : view.RoleData);

    private void Remove(StartBattleSelectRoleUIItem view)
    {
        if (SlotOf(view) is not { } slot)
            return;
        slot.RoleID = "";
        Send([slot]);
    }

    /// <summary>
    /// Moves the pick into this view's slot and swaps where it can. If A sits in slot 1 and is
    /// placed on slot 2, which shows B, slot 1 receives B when B fits its job and is emptied
    /// otherwise, and both slots are sent. A pick that held no slot changes the target alone.
    /// </summary>
    private void Place(StartBattleSelectRoleUIItem view)
    {
        if (NowSelectRole is not { } pick || SlotOf(view) is not { } target || !Fits(pick, target.Job))
            return;
        var former = SupportFriendContainer.GetFriendData(pick);
        // Written before the target, so that when both are the same slot the pick still ends up in
        // it.
        former?.RoleID = Fits(view.RoleData, former.Job) ? view.RoleData!._id : "";
        target.RoleID = pick._id;
        Send(former is null || former == target ? [target] : [target, former]);
    }

    private void Send(List<SupportRoleInfo> slots)
    {
        OnRoleDataSelected(null);
        Manager.UpdateSupportFriendDatas(slots, OnUpdated);
    }

    // The slots are drawn only from an answer: after a refusal they show what the server held before.
    private void OnUpdated(WWWError? error, SupportFriendContainer? slots)
    {
        // The error is shown even if the panel has closed meanwhile; only the redraw needs it
        // alive.
        if (!ErrorNotice.Show(error) && this.IsAlive)
            SetData(slots!);
    }

    private void QuerySlots()
    {
        SupportFriendContainer = new();
        Manager.QuerySelfSupportFriendContainer(
            (error, slots) =>
            {
                if (this.IsAlive && !ErrorNotice.Show(error))
                    SetData(slots!);
            }
        );
    }
}
