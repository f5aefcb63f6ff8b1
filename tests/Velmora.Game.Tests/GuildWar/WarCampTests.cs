/*
 * Checks a guild's war camp: who defends which castle, how castles are ordered, how a war takes in
 * newer data and which teams may fight. Camp builds a full set of castles and fills it from the
 * main one outwards, so member 1 holds the main castle and members 2 to 4 hold castles 1 to 3.
 * Tests then move defenders or sync a second war into the first. Whether a castle is an enemy's
 * depends on object identity, so it matters which instances a sync leaves in place.
 */
namespace Velmora.Game.Tests.GuildWar;

public sealed class WarCampTests : GameTest
{
    [Fact]
    public void ACampNeedsSixteenDefendersAndItsFourGreatCastlesHeld()
    {
        var camp = Camp("own", defenders: 16);
        // One main castle, three middle ones and nine towers for each make 31. Sixteen defenders
        // with three attacks each make 48.
        Assert.Equal((31, 48, true), (camp.CastleInfoList.Count, camp.AllCanAttackCount, camp.ReadyForWar));
        Assert.False(Camp("own", defenders: 15).ReadyForWar);

        // Member 3 moves from castle 2 to an outer tower. The count stays at 16, but one of the
        // four great castles is now empty, which is enough to end readiness.
        camp.ReplaceDefender("3-9", camp.FindPlayerInfoByCUID(3));
        Assert.Equal((16, false), (camp.AllDefenderCount, camp.ReadyForWar));
    }

    [Fact]
    public void AMovedDefenderLeavesTheOldCastleAndOustsTheNewOnes()
    {
        var camp = Camp("own", defenders: 3);
        camp.CastleInfoList.RemoveAll(castle => castle.CastleID == "2-4");

        // Member 1 leaves the main castle for castle 2 and pushes member 3 out, who then holds
        // nothing.
        camp.ReplaceDefender("2", camp.FindPlayerInfoByCUID(1));
        // Neither 9-9 nor the removed 2-4 exists in the camp. Both moves must leave member 2 in
        // castle 1 instead of vacating it first.
        camp.ReplaceDefender("9-9", camp.FindPlayerInfoByCUID(2));
        camp.ReplaceDefender("2-4", camp.FindPlayerInfoByCUID(2));

        Assert.Equal(["2", "1", null], camp.GetCastleDataListByPlayer().Select(entry => entry.CastleInfo?.CastleID));
        Assert.Null(camp.MainCastle.PlayerInfo);
        // The missing tower keeps its place as null, so positions in the list still match tower
        // numbers.
        Assert.Equal(
            ["2", "2-1", "2-2", "2-3", null, "2-5", "2-6", "2-7", "2-8", "2-9"],
            camp.GetMidCastleAndTowerList(2).Select(entry => entry?.CastleID)
        );
    }

    [Fact]
    public void CastlesSortFromTheMainOneOutwards()
    {
        var camp = new GuildWarCampData
        {
            CastleInfoList = [.. "3-9 1-1 x 2 M".Split().Select(slot => new GuildWarCastleInfo { CastleID = slot })],
        };
        var sorted = camp.CreateOrderCastleInfoList();

        // Great castles come before towers whatever their number, so 2 precedes 1-1. The unknown x
        // sorts ahead of the main castle and shares its middle index 0.
        Assert.Equal(["x", "M", "2", "1-1", "3-9"], sorted.Select(castle => castle.CastleID));
        Assert.Equal(
            [0, 0, 2, 1, 3],
            sorted.Select(castle => GuildWarCastleInfo.GetMidIndexByCastleID(castle.CastleID))
        );
    }

    [Fact]
    public void ASyncBringsCastlesButNoEnemyMembersOrReward()
    {
        var war = new GuildWarData { MyCampData = Camp("own", defenders: 2) };
        var later = new GuildWarData
        {
            MyCampData = Camp("own", defenders: 5),
            EnemyCampData = Camp("foe", 1),
            ServerInfo = { IsWarNow = true },
            NowCanRewardWarID = "634~1",
        };

        war.SyncData(later);
        // The castles now show five defenders while the member list still has its own two, so the
        // two counts may differ after a sync.
        Assert.Equal((5, 2), (war.MyCampData.AllDefenderCount, war.MyCampData.PlayerInfoList.Count));
        Assert.Equal((true, false, ""), (war.ServerInfo.IsWarNow, war.IsWarNow, war.NowCanRewardWarID));

        // The answer is taken as it comes, even one that holds no castle.
        war.SyncData(new GuildWarData());
        // An empty answer clears the castles too, but again leaves the member list alone.
        Assert.Equal((0, 2), (war.MyCampData.AllDefenderCount, war.MyCampData.PlayerInfoList.Count));
        Assert.False(war.ServerInfo.IsWarNow);
    }

    [Fact]
    public void ASyncFromTheNextWarWithoutAnEnemyKeepsTheHeldOne()
    {
        var foe = Camp("foe", defenders: 3);
        var war = new GuildWarData { MyCampData = Camp("own", defenders: 2), EnemyCampData = foe };

        war.SyncData(new GuildWarData { MyCampData = Camp("own", defenders: 1) });

        // The answer holds no enemy, so the very same enemy object must remain, with its three
        // defenders untouched, while the own camp is replaced.
        Assert.Same(foe, war.EnemyCampData);
        Assert.Equal((1, 3), (war.MyCampData.AllDefenderCount, foe.AllDefenderCount));
    }

    [Fact]
    public void ACastleSyncSwapsTheObjectsThatEnemiesAreKnownBy()
    {
        var war = new GuildWarData
        {
            MyCampData = Camp("own", defenders: 2),
            EnemyCampData = Camp("foe", defenders: 2),
        };
        var stale = war.EnemyCampData.MainCastel!;
        // The clone has the same castle ID but is another object, which lets the test tell the old
        // instance from the new one.
        var fresh = stale.DeepClone();
        fresh.BattleState = GuildWarPlayerBattleState.Create("log", "M");
        fresh.DamageScore = 120;

        // Both entries name the same castle, and the later one wins: fresh ends up in the enemy
        // camp and stale is no longer known there.
        war.SyncData([stale, fresh]);

        Assert.Equal(
            (false, true, false),
            (war.IsEnemy(stale), war.IsEnemy(fresh), war.IsEnemy(war.MyCampData.MainCastle))
        );
        Assert.True(war.IsEnemy(war.EnemyCampData.MainCastle));
        // The enemy's battle state targets M, so the own main castle counts one attacker and the
        // enemy's own main castle none.
        Assert.Equal(
            (1, 0),
            (war.GetNowAttackCastlePlayerCount(war.MyCampData.MainCastel!), war.GetNowAttackCastlePlayerCount(fresh))
        );
        Assert.Equal((0, 120), (war.MyCampData.TotalDamageScore, war.EnemyCampData.TotalDamageScore));
    }

    /// <summary>
    /// An empty second team makes the group not ready but gives no error text. A character used in
    /// both teams and a team of four each have their own error.
    /// </summary>
    [Theory]
    [InlineData("ABC", "D", true, "")]
    [InlineData("AB", "", false, "")]
    [InlineData("AB", "CA", false, "UI_HasDuplicateRole")]
    [InlineData("A", "BCDE", false, "UI_RoleCountError")]
    public void EachTeamHoldsOneToThreeCharactersOfItsOwn(string first, string second, bool isReady, string error)
    {
        var teams = new GuildWarTeamGroup { FirstTeam = Team(first), SecondTeam = Team(second) };
        Assert.Equal((isReady, error), (teams.IsReady, teams.CheckTeamsError()));

        // Each letter becomes one character at its index: CA gives C at position 0 and A at
        // position 1, and an empty text gives a team without anyone.
        static TeamData Team(string characters) =>
            new()
            {
                PositionRoleMap = characters
                    .Index()
                    .ToDictionary(at => $"{at.Index}", at => new RoleData { StaticID = $"{at.Item}" }),
            };
    }

    /// <summary>Members 1, 2, 3 and so on hold the castles from the main one outwards.</summary>
    private static GuildWarCampData Camp(string guild, int defenders)
    {
        // The guild's name is part of each castle's ID, so the two camps' castles stay distinct
        // although their slots are the same.
        var camp = new GuildWarCampData
        {
            CastleInfoList =
            [
                .. GuildWarCastleInfo.AllCastleIDList.Select(slot => GuildWarCastleInfo.Create(guild + slot, "", slot)),
            ],
            PlayerInfoList =
            [
                .. Enumerable
                    .Range(1, defenders)
                    .Select(cuid => new GuildWarPlayerInfo { PlayerInfo = { CUID = cuid } }),
            ],
        };
        // Zip ends with the shorter list, so castles beyond the number of defenders stay empty.
        // The order of GetAllCastleData decides who holds what, and the tests above rely on it.
        foreach (var (castle, member) in camp.GetAllCastleData().Zip(camp.PlayerInfoList))
            castle.SetDefender(member);
        return camp;
    }
}
