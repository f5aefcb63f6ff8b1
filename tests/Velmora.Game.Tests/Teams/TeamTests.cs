/*
 * Checks battle teams and the saved presets that game systems pick them from. Most tests build a
 * team from a short string through one helper, each letter being a character and its index the
 * position, or fill a preset container through another. They then change the team, the account's
 * roles or the presets and read back what is left. Only the tests on fight value and monster waves
 * load tables.
 */
namespace Velmora.Game.Tests.Teams;

public sealed class TeamTests : GameTest
{
    [Fact]
    public void PlacingARoleMovesItsCharacterAndDisplacesTheOccupant()
    {
        var team = Team("XYZ");

        // The twin shares character X with the role at 0 and takes Z's place at 2, so both x and z
        // leave. Adding null at 3 places nobody.
        team.AddRole(2, new RoleData { _id = "twin", StaticID = "X" });
        team.AddRole(3, null);

        Assert.Equal(["y", "twin"], team.RoleIDList);
        Assert.Equal("2", team.GetPositionIDByRoleID("twin"));
    }

    [Fact]
    public void AStoredTeamComesBackWithoutTheRolesSoldSince()
    {
        var team = Team("XYZ");
        var owned = new RoleDataContainer { Roles = team.Clone().CreateRoleDataList() };
        owned.RemoveRole("y");

        var restored = owned.CreateTeamData(team.CreateTeamSetting().DeepClone());
        team.RefreshRoleDatasFromAccountData(new() { RoleDataContainer = owned });

        // The restored team leaves position 1 empty instead of closing the gap.
        Assert.Equal([0, 2], restored.CreateIntPositionMap().Keys);
        // Refreshing a live team works differently: y stays although the account no longer has it,
        // while z is swapped for the account's own object.
        Assert.Equal(["x", "y", "z"], team.RoleIDList);
        Assert.Same(owned.Roles[1], team.GetRoleDataByPosition(2));
    }

    /// <summary>
    /// A trailing comma adds an empty team. The first two cases also contain one, which shows that
    /// duplicates and the limit of 3 roles are reported before emptiness. A shared character counts
    /// even across teams, like B in "AB,BC,".
    /// </summary>
    [Theory]
    [InlineData("AB,BC,", TeamData.HasDuplicateRoleError)]
    [InlineData("ABCD,", TeamData.RoleCountError)]
    [InlineData("ABC,", TeamData.RoleCountCantBeZeroBeError)]
    [InlineData("ABC,D", "")]
    public void TheFirstFailingCheckNamesTheError(string teams, string error) =>
        Assert.Equal(error, TeamData.CheckTeamsError([.. teams.Split(',').Select(Team)], 3));

    [Theory]
    [InlineData(7999, true, true)]
    [InlineData(8000, true, false)]
    [InlineData(4000, false, false)]
    public void ATeamIsTooWeakOnlyBelowTheTolerance(int fightValue, bool highestOnly, bool isTooWeak)
    {
        Table<PublicVariableStaticData>("ID@VALUE\nFV_Lv1Rate@1");
        Table<RoleStaticData>("ID@RolePropertyID\nX@Curve\nY@Curve");
        // Speed is the only property given and the rate is 1, so a role's fight value equals this
        // number.
        Table<RolePropertyStaticData>($"ID@LV@Speed\nCurve@1@{fightValue}");

        // A tolerance of 0.2 lowers 10,000 to 8000, and exactly 8000 passes. With highestOnly
        // false the roles are added up, so two of 4000 reach the limit.
        Assert.Equal(isTooWeak, Team("XY").IsLessMinimumBattleConditionValue(10_000, 0.2f, null, highestOnly));
    }

    [Fact]
    public void AnOpponentSeesOnlyTheHealthOfThePieces()
    {
        var team = Team("X");
        // The variable and the map hold the same piece, so the checks below see what the call
        // changes in place.
        var piece = team.PositionRoleMap["0"].EquipmentMap["Weapon"] = new()
        {
            MainProp = new(EProperty.AttackValue, 90),
            SubProps = new() { SourceValues = [new(EProperty.SpeedValue, 4), new(EProperty.HPRate, 0.1)] },
        };

        team.ClearPVPEquipmentInfo();

        // The main property keeps its kind but loses its value, whereas a sub property unrelated
        // to health is dropped altogether.
        Assert.Equal((EProperty.AttackValue, 0), (piece.MainProp!.EPropertyType, piece.MainProp.IntValue));
        Assert.Equal([EProperty.HPRate], piece.SubPropertyKinds);
    }

    [Fact]
    public void ASystemWhosePresetWasRemovedHasNoneAndItsScreensTakeTheFirst()
    {
        var presets = Presets(3);
        presets.RefreshSetting(
            new()
            {
                Team = new() { ID = "2", Name = "Raid" },
                System = "MainStory",
            }
        );
        Assert.Equal("Raid", presets.GetTeamSettingBySystem("MainStory")?.Name);

        // The first call removes the preset MainStory was using; the second is refused with two
        // left.
        Assert.Equal((true, false), (presets.RemoveSetting(), presets.RemoveSetting()));

        Assert.Null(presets.GetTeamSettingBySystem("MainStory"));
        Assert.Same(presets.Settings[0], presets.SystemTeamOrFirst("MainStory"));
    }

    [Theory]
    [InlineData(BattleTeamSetting.PVPDefenceTeam, "New")]
    [InlineData("9", "")]
    public void OnlyASavedPresetOfTheListIsGivenToASystem(string id, string defenceName)
    {
        var presets = Presets(2);
        // RefreshSetting recognises the defence team by this ID. It then updates that team alone,
        // adding neither a preset nor a system entry; the unknown ID "9" changes nothing.
        presets.PVPDefendTeam.ReplaceID(BattleTeamSetting.PVPDefenceTeam);

        presets.RefreshSetting(
            new()
            {
                Team = new() { ID = id, Name = "New" },
                System = "PVP",
            }
        );

        Assert.Equal(
            (defenceName, 2, 0),
            (presets.PVPDefendTeam.Name, presets.Settings.Count, presets.SystemTeamIDMap.Count)
        );
    }

    /// <summary>
    /// Fourteen is the highest count that can still grow, so it carries the last price.
    /// </summary>
    [Theory]
    [InlineData(2, 30)]
    [InlineData(14, 550)]
    public void EachFurtherPresetCostsMore(int held, int price) =>
        Assert.Equal((price, false), (Presets(held).AddCostPrice, Presets(held).IsSettingCountMax));

    [Fact]
    public void FifteenPresetsAreTheMost() => Assert.True(Presets(15).IsSettingCountMax);

    [Fact]
    public void AWaveKeepsTheLaterOfTwoEqualMonstersWithItsArtifactAndSkills()
    {
        Table<RoleStaticData>("ID@SkillIDs@IsMaxSkillLV\nRat@Bite@1");
        Table<SkillStaticData>("ID\nBite");
        Table<SkillLevelStaticData>("SkillID@LV\nBite@2\nBite@3");
        var wave = StaticDataHelper.LoadJsonData<SceneWaveStaticInfo>(
            "{Ms:[{M:'Rat',Pos:0},{M:'Rat',Pos:2,LV:9,ArtifactID:'A',ArtifactLV:6}]}"
        )!;

        // Both monsters are the same character, so the one at position 2 pushes out the one at 0.
        // The skill level 3 is the highest row for Bite, taken because of IsMaxSkillLV, and is
        // unrelated to the monster's level 9.
        var (position, rat) = Assert.Single(TeamData.CreateTeamDataByScene(wave).PositionRoleMap);

        Assert.Equal(("2", 9, 6, 3), (position, rat.LV, rat.ArtifactData?.LV, rat.Skills.Skills[0].Level));
    }

    private static TeamData Team(string characters)
    {
        var team = new TeamData();
        // Repeating a letter would leave only its last position, since a character can stand in a
        // team once. An empty string gives an empty team.
        foreach (var (position, character) in characters.Index())
            team.AddRole(
                position,
                new RoleData { _id = $"{char.ToLowerInvariant(character)}", StaticID = $"{character}" }
            );
        return team;
    }

    private static BattleTeamSettingContainer Presets(int count)
    {
        var presets = new BattleTeamSettingContainer();
        // The loop ends only if AddSetting makes the list longer, so keep the requested count
        // within the limit of fifteen.
        while (presets.Settings.Count < count)
            presets.AddSetting(new());
        return presets;
    }
}
