/*
 * Checks the scene rule that raises featured roles and hands out statuses, both in battle and on
 * the team and tips screens. Most battle tests put fighters into a shared battle with Join and
 * then call Apply, which runs the rule on them and returns levels and statuses as text. Monster
 * settings and the support role must be in place before Apply, because the rule reads them while
 * it runs.
 */
namespace Velmora.Game.Tests.Adventure;

public sealed class SceneRoleRuleTests : GameTest
{
    private readonly BattleData battle = new();

    /// <summary>
    /// Gt also accepts an equal value, so an imprint of 3 meets the Value1 of 3. MaxLVStatusID is
    /// the status shown as Activity_Main below.
    /// </summary>
    private readonly SceneRoleStatusInfo rule = new()
    {
        RoleIDs = ["Star"],
        Conditions =
        [
            new() { ID = SceneRoleStatusInfo.MaxLVStatusID, Comparer = EComparer.Gt },
            new()
            {
                ID = "Cheer",
                Comparer = EComparer.Gt,
                Value1 = 3,
            },
        ],
    };

    // These fighters have no table row and so no health.
    public SceneRoleRuleTests() => Table<StatusStaticData>("ID@Group@DeadAdd\nActivity_Main@Main@1\nCheer@Cheer@1");

    /// <summary>
    /// At imprint 3 the featured role gets both statuses and its friend gets Cheer. The foe is also
    /// a Star, with imprint 7, but its MonsterSetting keeps it at level 1 without statuses and
    /// stops it from cheering the team.
    /// </summary>
    [Theory]
    [InlineData(2, "60:Activity_Main 1: 1:")]
    [InlineData(3, "60:Activity_Main~Cheer 1:Cheer 1:")]
    public void TheFeaturedRoleIsRaisedAndItsImprintCheersTheTeam(int imprint, string expected)
    {
        var owned = new RoleData
        {
            _id = "star",
            StaticID = "Star",
            ImprintLV = imprint,
        };
        Join(owned);
        Join(new() { _id = "friend", StaticID = "Friend" });
        Join(
            new()
            {
                _id = "foe",
                StaticID = "Star",
                ImprintLV = 7,
            }
        ).MonsterSetting = new();

        Assert.Equal(expected, Apply());
        // The fighter reads level 60 while the owned role stays at 1, so the rule must not write
        // to the player's own data.
        Assert.Equal((1, 1), (owned.LV, owned.Star));
    }

    [Fact]
    public void ABorrowedFeaturedRoleIsRaisedButCheersNobody()
    {
        var lent = Join(
            new()
            {
                _id = "lent",
                StaticID = "Star",
                ImprintLV = 7,
            }
        );
        // The support entry holds the same RoleData as the fighter, which marks it as borrowed.
        // Imprint 7 would otherwise be enough for Cheer.
        battle.StartBattleInfo.Support = new() { PlayerRoleData = { RoleData = lent.RoleData } };
        Join(new() { _id = "friend", StaticID = "Friend" });

        Assert.Equal("60:Activity_Main 1:", Apply());
    }

    [Fact]
    public void AFighterGetsItsStatusesBeforeItsHealthIsWorkedOut()
    {
        // The DeadAdd column is left out here, so the status has to arrive before the missing
        // health counts.
        Table<StatusStaticData>("ID\nCheer");
        Table<SceneStaticData>(
            "ID@WaveInfoJsonString@RoleStatusInfo1\nS@{Ms:[]}@{RoleIDs:['Star'],Conditions:[{ID:'Cheer'}]}"
        );
        var start = new StartBattleInfo { SceneData = new() { StaticID = "S" } };
        start.CampData1.AddRole(0, new() { _id = "star", StaticID = "Star" });

        battle.StartBattle(start);

        Assert.True(Assert.Single(battle.RoleContainer.AllRoleMap.Values).StatusContainer.ContainStatus("Cheer"));
    }

    [Fact]
    public void TheTeamScreenShowsEachRolesStatusAndBearsEmptySlots()
    {
        RoleData star = new() { StaticID = "Star", ImprintLV = 3 },
            friend = new();

        // The star qualifies for both statuses, but a single one is returned, and Activity_Main
        // wins.
        Assert.Equal("Activity_Main", rule.GetStatusStaticData([null, star, friend], star)?.ID);
        Assert.Equal("Cheer", rule.GetStatusStaticData([null, star, friend], friend)?.ID);
        Assert.Null(rule.GetStatusStaticData([null, friend], friend));
    }

    private BattleRoleData Join(RoleData role)
    {
        var fighter = new BattleRoleData
        {
            ID = role._id,
            BattleData = battle,
            RoleData = role,
            NowHP = 1,
        };
        battle.RoleContainer.AllRoleMap.Put(fighter);
        return fighter;
    }

    private string Apply()
    {
        // Fighters are handled and printed in the order they joined, so the expected text depends
        // on the order of the Join calls.
        var fighters = battle.RoleContainer.AllRoleMap.Values.ToList();
        fighters.ForEach(rule.InitBattleRoleData);
        return string.Join(
            ' ',
            fighters.Select(fighter =>
                $"{fighter.RoleData.LV}:{string.Join('~', fighter.StatusContainer.StatusList.Select(status => status.StaticID))}"
            )
        );
    }

    [Fact]
    public void TheTipsShowTheMainRulesAsOneWithAllTheirRolesAfterTheOthers()
    {
        var side = new SceneRoleStatusInfo { RoleIDs = ["Guest"], Conditions = [new() { ID = "Cheer" }] };
        var second = new SceneRoleStatusInfo
        {
            RoleIDs = ["Star", "Moon"],
            Conditions = [new() { ID = SceneRoleStatusInfo.MaxLVStatusID }],
        };

        // Rules whose conditions include MaxLVStatusID become one entry at the end. Its role list
        // keeps duplicates, hence Star twice, and its conditions are those of the first such rule.
        var shown = SceneRoleStatusInfo.MergeForDisplay([rule, side, second]);
        Assert.Equal([side], shown[..^1]);
        Assert.Equal(["Star", "Star", "Moon"], shown[^1].RoleIDs);
        Assert.Same(rule.Conditions, shown[^1].Conditions);
        Assert.Equal([side], SceneRoleStatusInfo.MergeForDisplay([side]));
    }
}
