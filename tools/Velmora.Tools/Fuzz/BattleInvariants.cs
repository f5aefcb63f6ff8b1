/*
 * Checks a battle's state and the numbers of its latest step, and puts the state into text so that
 * two copies of a battle can be compared. FindBreaches yields readable problems, at most one for
 * each role; Describe and FindDifference work as a pair, the second relying on the line breaks
 * that the first writes. Nothing here changes the battle.
 */
namespace Velmora.Tools.Fuzz;

/// <summary>What must hold after every step of any battle.</summary>
internal static class BattleInvariants
{
    /// <summary>
    /// Runs lazily, so the result must be read before the battle takes its next step.
    /// </summary>
    public static IEnumerable<string> FindBreaches(BattleData battle, BattleProcessResult step)
    {
        foreach (var role in battle.RoleContainer.AllRoleMap.Values)
            if (FindBreach(role) is { } breach)
                yield return $"{role.ID} has {breach}";
        if (battle.BattleCampDataContainer.GetAllCampSouls().Exists(soul => soul is < 0 or > BattleCampData.MaxSoul))
            yield return "a camp's soul is out of range";
        // One test of the sum covers all four numbers, because a NaN or an infinity in any of them
        // leaves the sum not finite. A step without an action result has no changes to test.
        foreach (
            var change in step.ActionResult?.SkillEventList.SelectMany(skillEvent => skillEvent.RoleEventList) ?? []
        )
            if (!float.IsFinite(change.HitInfo.HPDiffValue + change.SPDiff + change.TimeDiff + change.AddInjuryRate))
                yield return $"a number is not finite in {change}";
    }

    /// <summary>The state that a mirror must share, a line for the battle and one for each role.</summary>
    /// <remarks>Sorted, since a mirror decides no ties and may take in two newcomers of one step the other way round.</remarks>
    public static string Describe(BattleData battle)
    {
        var roles = battle.RoleContainer;
        return $"turn {battle.NowTurn} wave {battle.NowWaveIndex} actor {roles.NowRoundRoleID} passes {roles.TurnRoleRound} winner {battle.GetWinCamp()} "
            + $"soul {string.Join('/', battle.BattleCampDataContainer.GetAllCampSouls())} punishment {battle.PVPPunisher?.NowRound}{battle.RTAPunisher?.NowRound}\n"
            + string.Join('\n', roles.AllRoleMap.Values.Select(Describe).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Quotes the first line that each side has alone: "a\nb" expected and "a\nc" actual give has
    /// "c" for "b". Lines are compared as sets, so texts that differ only in the order or number of
    /// their lines give two empty quotes.
    /// </summary>
    public static string? FindDifference(string expected, string actual) =>
        expected == actual
            ? null
            : $"has \"{actual.Split('\n').Except(expected.Split('\n')).FirstOrDefault()}\" for \"{expected.Split('\n').Except(actual.Split('\n')).FirstOrDefault()}\"";

    /// <summary>
    /// Cooldowns are sorted by key, so the order in which they were added does not matter. Statuses
    /// keep their list order, so two copies that hold them in different orders count as different.
    /// </summary>
    private static string Describe(BattleRoleData role) =>
        $"{role.ID} {role.RoleData.StaticID} HP {role.NowHP} SP {role.NowSP} wound {role.AbilityData.InjuryRate} out {role.IsDieOut} "
        + $"time {role.RoleTimeInfo.NowTimeLength} round {role.NowRound}/{role.DisplayRound} {role.RoundSkillSate} "
        + string.Concat(
            role.StatusContainer.StatusList.Select(status =>
                $"{status.StaticID}x{status.NowStack}={status.Value}>{status.UntilRound} "
            )
        )
        + string.Concat(role.SkillContainer.SkillCoolDownMap.OrderBy(cooldown => cooldown.Key, StringComparer.Ordinal));

    /// <summary>
    /// The first arm that matches wins, so a role with several breaches reports the topmost. The
    /// ranges for SP, wound and time are written as negations because every comparison with NaN is
    /// false: a plain "below 0 or above the top" would let NaN through. The bound of float.MaxValue
    /// rules out infinity. A cooldown of 0 is a breach, so one that has run out must leave the map.
    /// </summary>
    private static string? FindBreach(BattleRoleData role) =>
        role switch
        {
            _ when role.NowHP < 0 || role.NowHP > role.AbilityData.MaxHP =>
                $"{role.NowHP} of {role.AbilityData.MaxHP} HP",
            _ when !(role.NowSP >= 0 && role.NowSP <= role.StaticData.MaxSP) => $"{role.NowSP} SP",
            { AbilityData.InjuryRate: not (>= 0 and <= BattleRoleData.MaxInjuryRate) } =>
                $"a wound of {role.AbilityData.InjuryRate}",
            { RoleTimeInfo.NowTimeLength: not (>= 0 and <= float.MaxValue) } =>
                $"a time of {role.RoleTimeInfo.NowTimeLength}",
            _ when role.SkillContainer.SkillCoolDownMap.Values.Any(rounds => rounds < 1) => "a cooldown below 1",
            _ when role.StatusContainer.StatusList.Exists(status => !float.IsFinite(status.Value)) =>
                "a status whose value is not finite",
            _ when role.AbilityData.PropertySetting.SourceValues.Exists(entry => !double.IsFinite(entry.Value)) =>
                "a property that is not finite",
            _ => null,
        };
}
