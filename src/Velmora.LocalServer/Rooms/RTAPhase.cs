namespace Velmora.LocalServer.Rooms;

/// <summary>
/// The steps of a real-time arena match before its battle: pre-bans, picks, bans and teams. The room hands it every
/// command that a seated camp sends to the match, and sends what it returns to every member's match component. The room
/// starts the battle once every team is set (<see cref="RTAData.IsAllTeamFinish"/>).
/// </summary>
public abstract class RTAPhase
{
    /// <summary>The match as the phases build it, which starts with its <see cref="RTAData.RTAInfo"/>.</summary>
    public required RTAData Data { get; init; }

    /// <summary>By camp, the fighter's own heroes as stored when the match began; none for the computer's camp.</summary>
    public required IReadOnlyDictionary<int, List<RoleData>> CampRoles { get; init; }

    /// <summary>The camps that the computer fights for, which send nothing.</summary>
    public required IReadOnlySet<int> ComputerCamps { get; init; }

    /// <summary>Whether the match has a pre-ban step; without one the match tells the clients a count of 0.</summary>
    public virtual bool HasPreBans => true;

    /// <summary>What every member is sent as the match begins.</summary>
    public abstract IEnumerable<JObject> Begin(DateTime inNow);

    /// <summary>One command that a fighter sent, with the camp that the room took from the connection.</summary>
    public abstract IEnumerable<JObject> OnCommand(int inCamp, JObject inCommand, DateTime inNow);

    /// <summary>About once a second, for the time-outs of the phase, on the game clock.</summary>
    public virtual IEnumerable<JObject> OnTick(DateTime inNow) => [];
}

/// <summary>
/// Goes from seating straight to the battle: each camp takes its strongest heroes in the order of picks, bans the
/// other's last pick, and fights with the rest in the order picked.
/// </summary>
public sealed class RTAFixedPick : RTAPhase
{
    public const string TooFewHeroesError = "UI_RTA_TooFewHeroes";

    public override bool HasPreBans => false;

    public override IEnumerable<JObject> Begin(DateTime inNow)
    {
        List<JObject> said = [];
        foreach (var (camp, _) in RTAData.SelectRoleOrderCampList)
        {
            var pick = CampRoles[camp]
                .Where(role => !Data.HasDuplicateRole(role))
                .OrderByDescending(role => role.FightValue)
                .ThenBy(role => role.StaticID, StringComparer.Ordinal)
                .FirstOrDefault();
            Ledger.Require(pick is not null, TooFewHeroesError);
            Data.AddSelectRole(camp, pick.Clone());
            said.Add(RTABattleRequest.CreateSelectRole(pick, camp));
        }
        foreach (int camp in RTAData.AllCamps)
        {
            var last = Data.GetRoleDatasByCamp(camp)[^1];
            Data.BanRole(camp, last._id);
            said.Add(RTABattleRequest.CreateBanRole(camp, last._id));
        }
        foreach (int camp in RTAData.AllCamps)
        {
            var team = new TeamData();
            foreach (var (position, role) in TeamSetting.IntPositions.Zip(Data.GetBanFinishRoleDatasByCamp(camp)))
                team.AddRole(position, role);
            Data.SetTeam(camp, team);
        }
        return said;
    }

    public override IEnumerable<JObject> OnCommand(int inCamp, JObject inCommand, DateTime inNow) => [];
}
