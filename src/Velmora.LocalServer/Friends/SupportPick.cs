namespace Velmora.LocalServer.Friends;

/// <summary>
/// The Wardens that an account lends: its highest of each job (the first in the roster of those that share a level),
/// then its leader. Kept beside an account in memory, it follows the Wardens that a write changes rather than looking
/// through the whole roster again.
/// </summary>
internal sealed class SupportPick
{
    private readonly Dictionary<SupportJobType, (RoleData Role, int Level)> best = [];
    private RoleData? leader;

    // The text of each Warden lent, with its gear, as the card shows it: most writes change neither.
    private Dictionary<object, string> texts = new(ReferenceEqualityComparer.Instance);

    private SupportPick() { }

    public static SupportPick Of(RoleDataContainer inRoles)
    {
        var pick = new SupportPick();
        pick.Redo(inRoles);
        return pick;
    }

    /// <summary>Takes in the Wardens that changed or came; a Warden that went, or a change to the leader or to a Warden
    /// already picked that could lose it its place, means a look through the whole roster.</summary>
    /// <param name="inIsGearChanged">Whether the account's gear has changed, which any Warden may wear.</param>
    public void Follow(
        RoleDataContainer inRoles,
        IReadOnlyCollection<RoleData> inChanged,
        bool inIsAnyGone,
        bool inIsGearChanged
    )
    {
        if (inIsGearChanged)
            texts.Clear();
        foreach (var role in inChanged)
            texts.Remove(role);
        if (inChanged.Count == 0 && !inIsAnyGone)
            return;
        if (inIsAnyGone || inRoles.Leader != leader || inChanged.Any(IsNoLongerSure))
        {
            Redo(inRoles);
            return;
        }
        foreach (var role in inChanged)
            Consider(role, inRoles.Roles);
    }

    /// <summary>The offer that others see, in the order that a player reads it: highest first, the leader last.</summary>
    public BattleSupportData Offer(PlayerInfo inInfo, RoleDataContainer inRoles)
    {
        var lent = best.Values.ToList();
        lent.Sort(
            (one, other) =>
                one.Level != other.Level
                    ? other.Level.CompareTo(one.Level)
                    : inRoles.Roles.IndexOf(one.Role).CompareTo(inRoles.Roles.IndexOf(other.Role))
        );
        var offer = new List<BattleSupportJobRoleData>(lent.Count + 1);
        foreach (var (role, _) in lent)
            offer.Add(new() { SupportJob = JobOf(role)!.Value, Role = role });
        if (leader is not null)
            offer.Add(new() { SupportJob = SupportJobType.Captain, Role = leader });
        return new() { PlayerInfo = inInfo, RoleDataList = offer };
    }

    /// <summary>The texts of these Wardens, as they stand with their gear, worked out only for those that changed.</summary>
    public IReadOnlyDictionary<object, string> TextsOf(IEnumerable<RoleData> inLent)
    {
        var known = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        foreach (var role in inLent)
            known[role] = texts.TryGetValue(role, out var text) ? text : role.ToJsonText();
        // Those no longer lent are forgotten.
        return texts = known;
    }

    private void Redo(RoleDataContainer roles)
    {
        texts.Clear();
        best.Clear();
        leader = roles.Leader;
        foreach (var role in roles.Roles)
        {
            if (
                role != leader
                && JobOf(role) is { } job
                && (!best.TryGetValue(job, out var held) || role.LV > held.Level)
            )
                best[job] = (role, role.LV);
        }
    }

    /// <summary>A picked Warden stays sure of its place while it keeps its job and does not lose levels.</summary>
    private bool IsNoLongerSure(RoleData role) =>
        best.FirstOrDefault(each => each.Value.Role == role) is { Value.Role: not null } picked
        && (JobOf(role) != picked.Key || role.LV < picked.Value.Level);

    private void Consider(RoleData role, List<RoleData> roster)
    {
        if (role == leader || JobOf(role) is not { } job)
            return;
        if (best.TryGetValue(job, out var held) && held.Role != role)
        {
            var isHigher =
                role.LV > held.Level || (role.LV == held.Level && roster.IndexOf(role) < roster.IndexOf(held.Role));
            if (!isHigher)
                return;
        }
        best[job] = (role, role.LV);
    }

    private static SupportJobType? JobOf(RoleData role) =>
        role.StaticData is { IsHero: true, Job: not RoleJob.Other } row ? (SupportJobType)row.Job : null;
}
