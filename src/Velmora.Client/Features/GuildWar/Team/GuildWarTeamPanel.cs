/*
 * Draws the two teams of a GuildWarTeamGroup beside the list of roles, and changes that group in
 * place as the player picks, places and removes roles. ShowPanel pushes the screen and Init hands
 * it the group and the callback, while OnCreate wires the boards to Exchange, Remove and Select.
 * The pick lives in NowSelectRole until another replaces it or OnCloseSelect clears it. Exchange,
 * Remove and AutoSetTeam end in ProcessDataUpdated, which redraws before it calls OnDataUpdated.
 */
namespace Velmora.Client.Features.GuildWar.Team;

/// <summary>
/// Edits the two teams with which a member fights in the guild war. It sends and stores nothing: every change goes to
/// its caller's callback with the whole group.
/// </summary>
public sealed partial class GuildWarTeamPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "GuildWar/GuildWarTeamPanel";

    private RoleListUIControl RoleListUIControl;
    private TeamBoardUI Team1UI,
        Team2UI;
    private RoleIconUI RoleImprintUI;
    private readonly List<TextLabel> TeamCountTexts = [];
    /// <summary>
    /// Indexed by team number like TeamUIList. With fewer tabs than boards, OnShowTeam leaves the
    /// boards' visibility alone.
    /// </summary>
    private readonly List<Toggle> TeamTabs = [];

    /// <summary>The caller's object, changed in place.</summary>
    public GuildWarTeamGroup? GuildWarTeamGroup { get; private set; }
    /// <summary>
    /// The role waiting to be placed, or null when nothing is picked; Exchange does nothing without
    /// it.
    /// </summary>
    public RoleData? NowSelectRole { get; private set; }
    public Action<GuildWarTeamGroup>? OnDataUpdated { get; private set; }

    /// <summary>
    /// A new list at each read, in team order: index 0 is Team1UI and index 1 is Team2UI, the
    /// numbers that OnShowTeam takes.
    /// </summary>
    public List<TeamBoardUI> TeamUIList => [Team1UI, Team2UI];

    /// <summary>The team whose board is shown.</summary>
    public int NowTeam { get; private set; }

    private GuildWarManager Wars => Session.AccountManager.GuildWarManager;

    /// <summary>Opens the screen on the player's defence teams.</summary>
    public static void ShowPanel(SceneObject? inParent, Action<GuildWarTeamGroup>? inCallback) =>
        Panels.Push<GuildWarTeamPanel>(
            inParent,
            Name,
            panel => panel.Init(panel.Wars.SelfGuildWarPlayerInfo?.DefenceTeamData ?? new(), inCallback)
        );

    /// <summary>
    /// The group and the cleared pick are set before anything is drawn, because the role list asks
    /// the group who is placed and the imprint shows the pick. Opening does not itself call the
    /// callback.
    /// </summary>
    public void Init(GuildWarTeamGroup inGroup, Action<GuildWarTeamGroup>? inCallback)
    {
        (OnDataUpdated, GuildWarTeamGroup, NowSelectRole) = (inCallback, inGroup, null);
        ShowRoles();
        ShowTeams(inGroup);
        OnShowTeam(0);
        RefreshImprintInfo();
    }

    /// <summary>Shows one team's board under its tab; where both boards stand side by side without tabs, both stay.</summary>
    public void OnShowTeam(int inTeam)
    {
        // Set before the early return, so the number is kept even in a layout without tabs.
        NowTeam = inTeam;
        if (TeamTabs.Count < TeamUIList.Count)
            return;
        foreach (var (team, board) in TeamUIList.Index())
        {
            board.SceneObject.SetActive(team == inTeam);
            TeamTabs[team].SetSilently(team == inTeam);
        }
    }

    /// <summary>
    /// New account data takes the same path as showing the screen again, so the callback runs here
    /// too.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => OnEnable();

    public void OnRoleDataSelected(RoleData? inRole)
    {
        if (inRole is null)
            return;
        // A killed role is turned away before NowSelectRole changes, so an earlier pick stays in
        // place.
        if (IsKilled(inRole))
        {
            ButtomPopupMessage.ShowText("UI_Guild_KilledInAction");
            return;
        }
        NowSelectRole = inRole;
        TeamGroupBoards.ShowPick(TeamUIList, RoleImprintUI, inRole);
    }

    /// <summary>
    /// Drops the pick and clears its marks on the boards; the teams themselves do not change, so
    /// nothing is reported.
    /// </summary>
    public void OnCloseSelect()
    {
        NowSelectRole = null;
        TeamGroupBoards.ShowPick(TeamUIList, RoleImprintUI, null);
    }

    /// <summary>Fills both teams with the strongest roles that stand in neither; a team of three is left alone.</summary>
    public void AutoSetTeam()
    {
        if (GuildWarTeamGroup is not { } group)
            return;
        // Taken from both teams before filling starts, so a role that already stands in the second
        // team is not offered to the first.
        var placed = group.AllBattleRoleIDs.ToHashSet();
        // Sorted from weakest to strongest so that the best role can be taken cheaply from the
        // end. Fight values 300, 100 and 200 become 100, 200, 300, and 300 is placed first.
        var pool = Session
            .Account.RoleDataContainer.Roles.Where(role => !placed.Contains(role._id))
            .OrderBy(role => role.FightValue)
            .ToList();
        // The first team is filled before the second gets anything, so it receives the strongest
        // free roles.
        foreach (var team in group.AllTeamDatas)
        {
            // Stops when the team is full or the pool is empty; the limit of ten tries ends the
            // loop even if RoleCount should not rise after a placement.
            for (
                var tries = 0;
                tries < 10 && team.RoleCount < GuildWarTeamGroup.MaxGVGTeamRoleCount && pool.Count > 0;
                tries++
            )
            {
                // Takes the first free place in the order of TeamSetting.Positions. First throws
                // when no place is free, so there must be at least as many positions as roles
                // allowed in a team.
                var position = TeamSetting.Positions.First(each => !team.PositionRoleMap.ContainsKey(each));
                team.PositionRoleMap[position] = pool[^1];
                // Leaving the pool keeps the same role from being placed again, in this team or
                // the next.
                pool.RemoveAt(pool.Count - 1);
            }
        }
        ProcessDataUpdated();
    }

    /// <summary>A character stands at most once in the whole group; no role empties the place.</summary>
    public void AddRoleToTeam(TeamData inTeam, string inPositionID, RoleData? inRole) =>
        TeamGroupBoards.AddRoleToTeam(TeamUIList, inTeam, inPositionID, inRole);

    /// <summary>
    /// Redraws the boards, then the list, whose marks for placed roles depend on the group, and
    /// only then hands the group to the callback. Without a group it does nothing.
    /// </summary>
    public void ProcessDataUpdated()
    {
        if (GuildWarTeamGroup is not { } group)
            return;
        ShowTeams(group);
        RoleListUIControl.RefreshUI();
        OnDataUpdated?.Invoke(group);
    }

    public void RefreshImprintInfo() => TeamGroupBoards.ShowImprint(RoleImprintUI, NowSelectRole);

    protected override void OnCreate()
    {
        TeamGroupBoards.Wire(TeamUIList, Exchange, Remove, Select);
        RoleImprintUI.SetActivity(false);
    }

    // Showing the screen again reports the group once more, which the caller saves.
    protected override void OnEnable()
    {
        ShowRoles();
        // The screen can be enabled before Init has given it a group, or without account data;
        // then only the role list is drawn and nothing is reported.
        if (GuildWarTeamGroup is not { } group || Session.AccountData is not { } account)
            return;
        // Brings the teams' roles up to date from the account before they are drawn and reported.
        group.AllTeamDatas.ForEach(team => team.RefreshRoleDatasFromAccountData(account));
        ProcessDataUpdated();
        OnDataUpdated?.Invoke(group);
    }

    /// <summary>
    /// A pick does not outlast the screen's being hidden.
    /// </summary>
    protected override void OnDisable() => OnCloseSelect();

    private void ShowTeams(GuildWarTeamGroup inGroup) =>
        TeamGroupBoards.ShowTeams(
            TeamUIList,
            inGroup.AllTeamDatas,
            TeamCountTexts,
            GuildWarTeamGroup.MaxGVGTeamRoleCount
        );

    /// <summary>
    /// Without castle information the comparison with true yields false, so no role counts as
    /// killed.
    /// </summary>
    private bool IsKilled(RoleData inRole) => Wars.MyGuildWarCastleInfo?.DeadRoleIDs.Contains(inRole._id) == true;

    /// <summary>
    /// The test is run against the current group, so a role is marked as placed if either team
    /// holds it; with no group yet, none is.
    /// </summary>
    private void ShowRoles() =>
        TeamGroupBoards.ShowRoles(
            RoleListUIControl,
            role => GuildWarTeamGroup?.FindTeamPositionByRole(role).Team is not null,
            OnRoleDataSelected
        );

    /// <summary>
    /// A press on a board goes through the same check as one in the list, so a killed role cannot
    /// be picked from there either.
    /// </summary>
    private void Select(TeamData inTeam, int inPosition, RoleData? inRole) =>
        OnRoleDataSelected(TeamGroupBoards.Toggled(inRole, NowSelectRole));

    /// <summary>A team holds no more than its most, unless the pick only changes places within it.</summary>
    private void Exchange(TeamData inTeam, int inPosition)
    {
        if (NowSelectRole is not { } pick || GuildWarTeamGroup is not { } group)
            return;
        // The old team is null when the pick stands in neither team, which the next test treats as
        // coming from outside.
        var (oldTeam, oldPosition) = group.FindTeamPositionByRole(pick);
        var occupant = inTeam.GetRoleDataByPosition(inPosition);
        // Only a newcomer to an empty place makes the team larger. Moving within the team, or
        // taking an occupied place, leaves its count as it was, so both are allowed in a full
        // team.
        if (oldTeam != inTeam && occupant is null && inTeam.RoleCount >= GuildWarTeamGroup.MaxGVGTeamRoleCount)
        {
            DLogger.Log(
                string.Format(
                    "IsOldFirst:{0} IsOldSecond:{1} IsNewFirst:{2} IsNewSecond:{3}  ",
                    oldTeam == group.FirstTeam,
                    oldTeam == group.SecondTeam,
                    inTeam == group.FirstTeam,
                    inTeam == group.SecondTeam
                )
                    + string.Format(
                        "&&  newTeamData.RoleCount >= GuildWarTeamGroup.MaxGVGTeamRoleCount :{0}",
                        inTeam.RoleCount >= GuildWarTeamGroup.MaxGVGTeamRoleCount
                    )
            );
            ButtomPopupMessage.ShowText("UI_Guild_WarMoreThanThree");
            return;
        }
        TeamGroupBoards.Exchange(TeamUIList, (oldTeam, oldPosition), inTeam, inPosition, pick);
        // The pick is cleared before the redraw and the callback, so neither sees a role that is
        // still waiting to be placed.
        OnCloseSelect();
        ProcessDataUpdated();
    }

    /// <summary>A team keeps at least one role.</summary>
    private void Remove(TeamData inTeam, int inPosition, RoleData? inRole)
    {
        // The count is checked on the team that really holds the role; without a role, or when the
        // group does not find it, the team of the pressed board is used.
        var holder = inRole is null ? inTeam : GuildWarTeamGroup?.FindTeamPositionByRole(inRole).Team ?? inTeam;
        // With one role left the removal is refused; with two it goes through and leaves one.
        if (holder.RoleCount < 2)
        {
            ButtomPopupMessage.ShowText("UI_Adventure_SelectTeam2");
            return;
        }
        inTeam.RemoveRole(inPosition);
        ProcessDataUpdated();
    }
}
