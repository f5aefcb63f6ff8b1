namespace Velmora.Client.Features.Teams;

/// <summary>
/// What the screens share that edit two or more teams at once, a board for each beside one list of roles: the pick is
/// shown on every board and in its imprint, and no character stands in two of the teams.
/// </summary>
public static class TeamGroupBoards
{
    /// <summary>Hands every board's presses to the screen.</summary>
    public static void Wire(
        IEnumerable<TeamBoardUI> inBoards,
        Action<TeamData, int> inExchange,
        Action<TeamData, int, RoleData?> inRemove,
        Action<TeamData, int, RoleData?> inSelect
    )
    {
        foreach (var board in inBoards)
        {
            board.OnRoleExchangeAction = inExchange;
            board.OnRoleRemoveAction = inRemove;
            board.OnRoleSelectAction = inSelect;
        }
    }

    /// <summary>A pressed role that is already the pick is put down; any other becomes the pick.</summary>
    public static RoleData? Toggled(RoleData? inPressed, RoleData? inPick) =>
        inPressed is not null && inPressed == inPick ? null : inPressed;

    /// <summary>Shows the pick, or none, on every board and in the imprint.</summary>
    public static void ShowPick(IEnumerable<TeamBoardUI> inBoards, RoleIconUI inImprint, RoleData? inPick)
    {
        foreach (var board in inBoards)
            board.OnOtherRoleSelect(inPick);
        ShowImprint(inImprint, inPick);
    }

    /// <summary>The imprint of the pick, hidden when there is no pick or it has no imprint.</summary>
    public static void ShowImprint(RoleIconUI inImprint, RoleData? inPick)
    {
        if (inPick is not null)
            inImprint.SetData(inPick);
        inImprint.SetActivity(inPick is { HasImprint: true });
    }

    /// <summary>A character stands at most once over all the boards; no role empties the place.</summary>
    public static void AddRoleToTeam(
        IEnumerable<TeamBoardUI> inBoards,
        TeamData inTeam,
        string inPositionID,
        RoleData? inRole
    )
    {
        if (inRole is not null)
            foreach (var board in inBoards)
                board.TeamData?.RemoveRoleBStaticID(inRole.StaticID);
        inTeam.AddRole(inPositionID, inRole);
    }

    /// <summary>
    /// The pick takes the place, and whoever stood there takes the pick's old place (<paramref name="inFrom"/>), if it
    /// had one.
    /// </summary>
    public static void Exchange(
        IReadOnlyList<TeamBoardUI> inBoards,
        (TeamData? Team, string PositionID) inFrom,
        TeamData inTeam,
        int inPosition,
        RoleData inPick
    )
    {
        var occupant = inTeam.GetRoleDataByPosition(inPosition);
        AddRoleToTeam(inBoards, inTeam, $"{inPosition}", inPick);
        if (inFrom.Team is { } oldTeam)
            AddRoleToTeam(inBoards, oldTeam, inFrom.PositionID, occupant);
        GameUISoundListControl.Play(EControlSound.Equip);
    }

    /// <summary>Each team on its board, with its count of roles against the most it may hold.</summary>
    public static void ShowTeams(
        IEnumerable<TeamBoardUI> inBoards,
        IEnumerable<TeamData> inTeams,
        IEnumerable<TextLabel> inCounts,
        int inMaxRoleCount
    )
    {
        foreach (var (board, team, count) in inBoards.Zip(inTeams, inCounts))
        {
            board.SetData(team, null);
            count.Text = $"{team.RoleCount}/{inMaxRoleCount}";
        }
    }

    /// <summary>The player's roles, those in a team marked.</summary>
    public static void ShowRoles(RoleListUIControl inList, Predicate<RoleData> inIsPlaced, Action<RoleData> inPressed)
    {
        if (GameControl.AccountData is not { } account)
            return;
        inList.IsMarked = inIsPlaced;
        inList.DisplayRoleDatas(account.RoleDataContainer.Roles, inPressed);
    }
}
