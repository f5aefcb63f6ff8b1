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

    /// <summary>By camp, the fighter's own Wardens as stored when the match began; none for the computer's camp.</summary>
    public required IReadOnlyDictionary<int, List<RoleData>> CampRoles { get; init; }

    /// <summary>The camps that the computer fights for, which send nothing.</summary>
    public required IReadOnlySet<int> ComputerCamps { get; init; }

    /// <summary>What every member is sent as the match begins.</summary>
    public abstract IEnumerable<JObject> Begin(DateTime inNow);

    /// <summary>One command that a fighter sent, with the camp that the room took from the connection.</summary>
    public abstract IEnumerable<JObject> OnCommand(int inCamp, JObject inCommand, DateTime inNow);

    /// <summary>About once a second, for the time-outs of the phase, on the game clock.</summary>
    public virtual IEnumerable<JObject> OnTick(DateTime inNow) => [];
}
