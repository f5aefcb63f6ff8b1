/*
 * Checks three guild war rules without a server: how members are placed in empty castles, which
 * picture a castle's walls get, and when an attack is refused. The constructor loads small static
 * tables that make a team's power predictable, and Camp builds on them, so its power numbers must
 * name roles that exist there. The placing tests run GuildWarAutoAssign on such a camp and compare
 * both its result and the changed castles. The attack test uses a camp without members and sets
 * castle HP by hand.
 */
namespace Velmora.Client.Tests.GuildWar;

public sealed class GuildWarPlacingTests : GameTest
{
    /// <summary>A character's power follows its HP: role "P30" is worth three times "P10"; "Z", the second team's, nothing.</summary>
    public GuildWarPlacingTests()
    {
        // HP is the only property given a weight here, so no other property of a role has to be
        // filled in.
        Table<PublicVariableStaticData>("ID@VALUE\nFV_HP@1\nFV_Lv1Rate@1");
        // Roles P1 to P40 have 100 to 4000 HP. The largest camp below asks for powers up to
        // MaxCastleCount + 2, which has to stay within these 40 rows.
        Table<RoleStaticData>(
            "ID@RolePropertyID@HP\nZ@Curve@0\n"
                + string.Join("\n", Enumerable.Range(1, 40).Select(power => $"P{power}@Curve@{100 * power}"))
        );
        // The curve has a row for level 1 alone, which is why the roles in Camp are created with
        // LV 1.
        Table<RolePropertyStaticData>("ID@LV@HP\nCurve@1@1");
    }

    /// <summary>A camp of 31 empty castles and members with defence teams of the given power; 0 is a member not ready.</summary>
    private static GuildWarCampData Camp(params int[] powers)
    {
        var camp = new GuildWarCampData
        {
            CastleInfoList =
            [
                .. GuildWarCastleInfo.AllCastleIDList.Select(id => GuildWarCastleInfo.Create(id, "w", id)),
            ],
        };
        foreach (var (index, power) in powers.Index())
        {
            var teams = new GuildWarTeamGroup();
            // A power of 0 leaves both teams empty, which makes the member count as not ready.
            if (power > 0)
            {
                teams.FirstTeam.AddRole(
                    0,
                    new RoleData
                    {
                        _id = $"a{index}",
                        StaticID = $"P{power}",
                        LV = 1,
                    }
                );
                teams.SecondTeam.AddRole(
                    0,
                    new RoleData
                    {
                        _id = $"b{index}",
                        StaticID = "Z",
                        LV = 1,
                    }
                );
            }
            // The CUID follows from the position in the list: powers 10, 30, 20 belong to members
            // 100, 101, 102, and the strongest is therefore 101.
            camp.PlayerInfoList.Add(GuildWarPlayerInfo.Create(new PlayerInfo { CUID = 100 + index }, teams));
        }
        return camp;
    }

    public static TheoryData<int[], int[], Dictionary<string, int>> Placings =>
        new()
        {
            // The strongest first, in the castles' order: the main castle, then the mid castles.
            {
                [10, 30, 20],
                [],
                new()
                {
                    ["M"] = 101,
                    ["1"] = 102,
                    ["2"] = 100,
                }
            },
            // Of equal power the member listed later goes first; a member who is not ready stays out.
            {
                [5, 0, 5],
                [],
                new() { ["M"] = 102, ["1"] = 100 }
            },
            // Castles that are held keep their defenders, and those defenders are not placed twice.
            {
                [10, 30, 20],
                [101],
                new() { ["1"] = 102, ["2"] = 100 }
            },
        };

    [Theory]
    [MemberData(nameof(Placings))]
    public void ReadyMembersFillTheEmptyCastlesStrongestFirst(
        int[] inPowers,
        int[] inHeld,
        Dictionary<string, int> inPlaced
    )
    {
        var camp = Camp(inPowers);
        // Zip stops at the shorter list, so only the first castles are given defenders. With [101]
        // that is the main castle, and the placing goes on from castle 1.
        foreach (var (castle, cuid) in camp.CastleInfoList.Zip(inHeld))
            castle.DefenderCUID = cuid;

        var placed = GuildWarAutoAssign.Assign(camp);

        // Only new placements are returned; a castle that was already held must not appear here.
        Assert.Equal(inPlaced, placed);
        // Assign also writes the defenders into the camp it was given, and the two must agree.
        Assert.All(
            placed,
            pair => Assert.Equal(pair.Value, camp.CastleInfoList.Single(c => c.CastleID == pair.Key).DefenderCUID)
        );
    }

    [Fact]
    public void WithMoreMembersThanCastlesTheWeakestStayOut()
    {
        // Powers rise with the index, so the two members too many are those with powers 1 and 2,
        // CUIDs 100 and 101.
        var camp = Camp([.. Enumerable.Range(1, GuildWarCastleInfo.MaxCastleCount + 2)]);
        var placed = GuildWarAutoAssign.Assign(camp);
        Assert.Equal(GuildWarCastleInfo.MaxCastleCount, placed.Count);
        Assert.DoesNotContain(100, placed.Values);
        Assert.DoesNotContain(101, placed.Values);
    }

    /// <summary>
    /// Exactly half the HP still counts as intact, and the smallest remainder above zero is
    /// damaged, not destroyed.
    /// </summary>
    [Theory]
    [InlineData(1f, GuildWarCastleArt.Intact)]
    [InlineData(0.5f, GuildWarCastleArt.Intact)]
    [InlineData(0.001f, GuildWarCastleArt.Damaged)]
    [InlineData(0f, GuildWarCastleArt.Destroyed)]
    public void TheWallsFollowTheHP(float inRate, int inState) =>
        Assert.Equal(inState, GuildWarCastleArt.StateOf(inRate));

    /// <summary>
    /// A refused row breaks a single rule, so its message can come from that rule only. The main
    /// castle is closed with two mid castles standing and open with one, while 1-1 can be attacked
    /// with three standing.
    /// </summary>
    public static TheoryData<string, int, int, int, long, string?> Attacks =>
        new()
        {
            // target, mid castles standing, attacks made (-1: not placed), target HP, tickets, refusal
            { "1-1", 3, 0, 200, 1, null },
            { "M", 2, 0, 1500, 1, "UI_Guild_CannotApplyForBattle" },
            { "M", 1, 0, 1500, 1, null },
            { "1-1", 3, -1, 200, 1, "UI_Guild_NotAssigned" },
            { "1-1", 3, 3, 200, 1, "UI_Guild_CannotApplyForBattle" },
            { "1-1", 3, 0, 200, 0, "UI_GuildWarItemNotEnough" },
            { "1-1", 3, 0, 0, 1, "UI_Guild_CannotApplyForBattle" },
        };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void AnAttackIsRefusedInTheOrderOfItsRules(
        string inTarget,
        int inStanding,
        int inMade,
        int inHP,
        long inTickets,
        string? inRefusal
    )
    {
        var enemy = Camp();
        foreach (var mid in enemy.MidCastelList)
        {
            mid.DefenderCUID = 900 + int.Parse(mid.CastleID);
            // Mid castle IDs are plain numbers: inStanding 2 leaves castles 1 and 2 at full HP and
            // the others at 0.
            mid.NowHP = int.Parse(mid.CastleID) <= inStanding ? mid.MaxHP : 0;
        }
        // The target needs a defender, or the refusal could come from an empty castle; 999 is used
        // where the loop above set none.
        var target = enemy.CastleInfoList.Single(castle => castle.CastleID == inTarget);
        (target.DefenderCUID, target.NowHP) = (target.DefenderCUID == 0 ? 999 : target.DefenderCUID, inHP);
        var war = new GuildWarData
        {
            EnemyCampData = enemy,
            ServerInfo = new() { IsWarNow = true },
        };
        var own = inMade < 0 ? null : new GuildWarCastleInfo { AttackWinCount = inMade };

        var refusal = GuildWarCastleDataUI.AttackRefusal(war, GuildWarCastleData.Create(target, null), own, inTickets);

        Assert.Equal(inRefusal, refusal);
    }
}
