/*
 * Tests which heroes a roster offers for support: the highest of each job, with the leader as
 * Captain. One test spells out a roster and its offer. The other makes random rosters and edits,
 * tells a single SupportPick of each change through Follow, and compares its offer with that of a
 * pick built afresh from the whole roster.
 */
using CsCheck;

namespace Velmora.LocalServer.Tests.Friends;

public sealed class SupportPickTests : RouteTest
{
    // Two defenders, two casters, a medic, a monster's caster and a Warden of no job: the last two lend nothing.
    private static readonly string[] Kinds = ["H076", "H015", "H011", "H017", "H012", "M001", "H801"];

    /// <summary>
    /// Numbers the heroes so that each gets an ID of its own, by which Shown tells them apart.
    /// </summary>
    private int made;

    [Fact]
    public void TheOfferIsTheHighestOfEachJobFirstInTheRosterOnATieThenTheLeader()
    {
        // Each pair is an index into Kinds and a level. Defender 1 wins with 40 over 30, and
        // casters 2 and 3 tie at 25, so the earlier is taken. The medic is made leader and appears
        // as Captain, with no medic entry besides.
        var roles = Roster((0, 30), (1, 40), (2, 25), (3, 25), (4, 50), (5, 90), (6, 99));
        roles.Roles[4].SetIsLeader(true);

        var offer = SupportPick.Of(roles).Offer(new(), roles).RoleDataList;

        Assert.Equal(
            [(SupportJobType.Defender, 1), (SupportJobType.Caster, 2), (SupportJobType.Captain, 4)],
            offer.ConvertAll(each => (each.SupportJob, roles.Roles.IndexOf(each.Role)))
        );
    }

    [Fact]
    public void APickThatFollowsTheChangedHeroesOffersWhatALookAtTheWholeRosterWould()
    {
        // An edit is the kind of change, the hero it falls on and a value. The hero's number can
        // exceed the roster, so it is reduced by the current count when used.
        var edit = Gen.Select(Gen.Int[0, 5], Gen.Int[0, 15], Gen.Int[1, 60]);
        Gen.Select(Gen.Int[1, 40].Array[4, 12], edit.Array[1, 30])
            .Sample(
                (levels, edits) =>
                {
                    var roles = Roster([.. levels.Select((level, index) => (index % Kinds.Length, level))]);
                    var pick = SupportPick.Of(roles);
                    foreach (var (what, which, value) in edits)
                    {
                        var (changed, isGone) = Apply(roles, what, which % roles.Roles.Count, value);
                        pick.Follow(roles, changed, isGone);
                        // Compared after each edit, because a pick that went wrong could come
                        // right again by the last one.
                        Assert.Equal(Shown(SupportPick.Of(roles), roles), Shown(pick, roles));
                    }
                },
                iter: 300
            );
    }

    /// <summary>Levels a Warden up or down, changes its kind, makes it the leader, lets it go, or adds one.</summary>
    private (List<RoleData> Changed, bool IsGone) Apply(RoleDataContainer roles, int what, int which, int value)
    {
        var role = roles.Roles[which];
        switch (what)
        {
            case 0:
                role.LV += value % 5;
                return ([role], false);
            case 1:
                // The level stops at 1: level 3 with value 60 would lose 4.
                role.LV = Math.Max(1, role.LV - value % 7);
                return ([role], false);
            case 2:
                role.StaticID = Kinds[value % Kinds.Length];
                return ([role], false);
            case 3:
                var former = roles.Leader!;
                // The mark is taken off before it is given, so a leader chosen again stays leader.
                // Both heroes are reported as changed.
                former.SetIsLeader(false);
                role.SetIsLeader(true);
                return ([former, role], false);
            // The last hero is not removed: with one left, this falls to the default and adds a
            // hero instead.
            case 4 when roles.Roles.Count > 1:
                roles.Roles.Remove(role);
                return ([], true);
            default:
                // The value sets both kind and level: 60 gives index 4, H012, at level 60.
                var added = Hero(Kinds[value % Kinds.Length], value);
                roles.Roles.Add(added);
                return ([added], false);
        }
    }

    private static List<(SupportJobType, string)> Shown(SupportPick pick, RoleDataContainer roles) =>
        pick.Offer(new(), roles).RoleDataList.ConvertAll(each => (each.SupportJob, each.Role._id));

    private RoleDataContainer Roster(params (int Kind, int Level)[] heroes)
    {
        var roles = new RoleDataContainer();
        roles.Roles.AddRange(heroes.Select(hero => Hero(Kinds[hero.Kind], hero.Level)));
        return roles;
    }

    private RoleData Hero(string kind, int level) =>
        new()
        {
            _id = $"hero-{++made}",
            StaticID = kind,
            LV = level,
        };
}
