/*
 * Covers how a role grows and what it is worth: experience, imprints, awakening, creation from a
 * static row, cloning and selling. The constructor loads four roles, their skills, an experience
 * curve and an awakening table with gaps, and the expected numbers are worked out from those rows.
 * Some tests load a further table first, and one replaces the awakening rows halfway to prove that
 * a role doesn't hold on to an old answer.
 */
namespace Velmora.Game.Tests.Roles;

public sealed class RoleGrowthTests : GameTest
{
    public RoleGrowthTests()
    {
        // Three carries the awkward values: an imprint position that isn't a number and a hidden
        // skill. Boss has no awakening rows of its own and names Three as the source of its
        // awakening skill.
        Table<RoleStaticData>(
            """
            ID@InitStar@Element@ImprintPositions@SkillIDs@InitMaxLV@DirectAwakenSkill
            One@1@Fire@@S1
            Three@3@Fire@1~x~3@S1~S2:hidden~S3
            Five@5@Light@0@S1@1
            Boss@5@Dark@@S1@@Three
            """
        );
        Table<SkillStaticData>("ID\nS1\nS2\nS3");

        // Leaving level L costs 100 x L; the three-star curve breaks off after level 4.
        var curve = Enumerable
            .Range(1, 12)
            .Select(level => $"1@{level}@{100 * level}\n" + (level < 5 ? $"3@{level}@{100 * level}\n" : ""));
        // Five-star roles get no curve rows at all, so Five can't gain a level from experience.
        Table<RoleLevelUpStaticData>("InitStar@Level@ExpToNextLevel\n" + string.Concat(curve));
        Table<RoleAwakenStaticData>(
            """
            RoleID@LV@AwakenMaxValue@EnhanceSkill@HPValue@AttackValue@CriticalRate
            Three@1@10@@500@0@0.05
            Three@3@30@S3@100
            Three@6@60@S1
            """
        );
    }

    /// <summary>
    /// From level 1, 650 pays 100 + 200 + 300 and leaves 50 at level 4. One stops at level 10
    /// although its curve runs to 12: from level 8, 800 + 900 are used and 300 of 2000 come back.
    /// Three stops at level 5 because no row gives the cost of leaving it.
    /// </summary>
    [Theory]
    [InlineData("One", 1, 0, 1, 0, 0)]
    [InlineData("One", 1, 99, 1, 99, 0)]
    [InlineData("One", 1, 650, 4, 50, 0)]
    [InlineData("One", 8, 2000, 10, 0, 300)]
    [InlineData("One", 10, 70, 10, 0, 70)]
    [InlineData("Three", 3, 1000, 5, 0, 300)]
    [InlineData("Five", 1, 70, 1, 0, 70)]
    public void ExperienceRaisesLevelsAndTheSurplusComesBack(
        string id,
        int level,
        int added,
        int newLevel,
        int exp,
        int surplus
    )
    {
        var role = RoleData.CreateRoleData(id, level, "r")!;

        Assert.Equal((surplus, newLevel, exp), (role.AddExp(added), role.LV, role.Exp));
    }

    [Fact]
    public void ExperienceNeededAndPassedOnFollowTheCurve()
    {
        Table<ItemStaticData>("ID@Value\nOne@50\n101@333");
        var role = new RoleData
        {
            StaticID = "One",
            LV = 4,
            Exp = 400,
        };

        // 50 is the Value of the item row that shares the role's ID. The 700 is 70% of the 1000
        // spent so far: 600 to reach level 4 and the 400 stored.
        Assert.Equal(50 + 700, role.AllRoleExp);
        // The stored 400 already covers the cost of leaving level 4, so the sum starts with level
        // 5 and ends with level 9.
        Assert.Equal(500 + 600 + 700 + 800 + 900, role.GetAllExpToMaxLevel());
        Assert.Equal(999, RoleStaticData.GetAllAddRoleExp([ItemData.CreateTempItemData("101", 3)]));
        // 999 x 2.5 is 2497.5, and the fraction is dropped.
        Assert.Equal(2497, RoleStaticData.GetUpgradRoleMoneyByAddExp(999));
    }

    /// <summary>
    /// The first copy lifts a five-star role from 0 straight to 3, a three-star role to 1. The
    /// merged count includes the role itself, so Five at level 7 stands for 6 roles and Three at
    /// level 4 for 5. Copies beyond level 7 add nothing to either number.
    /// </summary>
    [Theory]
    [InlineData("Five", 0, 1, 3, 2)]
    [InlineData("Five", 0, 10, 7, 6)]
    [InlineData("Five", 0, 0, 0, 1)]
    [InlineData("Three", 2, 2, 4, 5)]
    public void ImprintsStartFromTheStarRankAndStopAtSeven(string id, int level, int copies, int newLevel, int merged)
    {
        var role = new RoleData { StaticID = id, ImprintLV = level };

        role.AddImprintLV(copies);

        Assert.Equal((newLevel, merged, newLevel < 7), (role.ImprintLV, role.ImprintRoleCount, role.CanImprint));
    }

    /// <summary>
    /// The need is ten levels for each star including the next one, (4 + 1) x 10 = 50, except that
    /// the first star asks for level 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 20)]
    [InlineData(4, 50)]
    public void AwakeningAsksForTheLevelOfTheNextStar(int awakenLV, int roleLV) =>
        Assert.Equal(roleLV, RoleData.AwakenNeedRoleLvAt(awakenLV));

    [Fact]
    public void AwakeningSkipsMissingLevelsAndCanBeBorrowed()
    {
        // At awakening level 0 the value is measured against the row for level 1, whose maximum is
        // 10.
        var role = new RoleData { StaticID = "Three", AwakenValue = 10 };
        Assert.True(role.IsAwakenValueFull);
        Assert.Null(role.RoleSkillAwakenStaticData);

        role.AwakenLV = 3;
        Assert.False(role.IsAwakenValueFull);
        Assert.Equal(40, role.AwakenNeedRoleLv);
        // Rows 1 and 3 add up to 500 + 100; the missing level 2 is passed over and doesn't end the
        // sum.
        Assert.Equal(600, role.AwakenPropertySetting.GetDouble(EProperty.HPValue));
        // The row's flat values, HP 500 and attack 0, don't count as its rate.
        Assert.Equal(EProperty.CriticalRate, RoleAwakenStaticData.GetStaticData("Three", 1)!.GetRateType());
        // Boss gets the borrowed row at awakening level 0, so its own level doesn't hold the skill
        // back.
        Assert.Equal(
            "Three_3",
            new RoleData { StaticID = "Boss" }
                .RoleSkillAwakenStaticData
                ?.ID
        );
    }

    /// <summary>
    /// The answer is the lowest row with an EnhanceSkill that the role has reached. Changing the
    /// level, the StaticID or the table must change it at once, and a clone must not share it, so a
    /// cached row would have to follow all of these.
    /// </summary>
    [Fact]
    public void TheAwakeningThatEnhancesASkillFollowsTheLevelTheCharacterAndTheTables()
    {
        var role = new RoleData { StaticID = "Three" };
        Assert.Null(role.RoleSkillAwakenStaticData);

        role.AwakenLV = 3;
        Assert.Equal("Three_3", role.RoleSkillAwakenStaticData?.ID);

        var copy = role.Clone();
        copy.AwakenLV = 1;
        Assert.Null(copy.RoleSkillAwakenStaticData);
        Assert.Equal("Three_3", role.RoleSkillAwakenStaticData?.ID);

        role.StaticID = "Boss";
        Assert.Equal("Three_3", role.RoleSkillAwakenStaticData?.ID);
        role.StaticID = "One";
        Assert.Null(role.RoleSkillAwakenStaticData);

        // The role is still at awakening level 3 and reaches both rows, so the lower one is
        // chosen.
        Table<RoleAwakenStaticData>("RoleID@LV@EnhanceSkill\nOne@1@S1\nOne@3@S1");
        Assert.Equal("One_1", role.RoleSkillAwakenStaticData?.ID);
    }

    [Fact]
    public void ARoleIsMadeFromItsRow()
    {
        // An unknown ID logs this error and gives null instead of a role.
        ExpectError("角色不存在 ID:Nobody");
        var row = RoleStaticData.GetStaticData("Three")!;

        Assert.Null(RoleData.CreateRoleDataFromDrop("Nobody", "r"));
        // Five differs from the other rows by its InitMaxLV of 1, which makes a drop start at
        // level 50.
        Assert.Equal(50, RoleData.CreateRoleDataFromDrop("Five", "r")!.LV);
        Assert.Equal(
            ["S1", "S2", "S3"],
            RoleData.CreateRoleDataFromDrop("Three", "r")!.Skills.Skills.Select(skill => skill.StaticID)
        );
        // The hidden S2 is left out of the list to show, though the role made above owns it.
        Assert.Equal(["S1", "S3"], row.ShowSkillIDList);
        Assert.Equal([1, 3], row.ImprintPositionSet);
    }

    [Fact]
    public void ACloneSharesNothingThatAPreviewChanges()
    {
        var role = RoleData.CreateRoleData("Three", 1, "r")!;
        role.EquipmentMap["Ring"] = new() { _id = "e" };
        role.ArtifactData = new() { _id = "a" };
        // The JSON snapshot covers nested objects too, so a skill, a piece of equipment or its
        // main property shared with the copy would show up as a difference.
        var before = role.ToJson().ToString();

        var copy = role.Clone();
        copy.SetIsLeader(true);
        copy.Skills.Skills[0].Level = 5;
        copy.EquipmentMap["Ring"].MainProp!.Value = 9;
        copy.ClearObjectIDIncludeRoleID();

        Assert.Equal(before, role.ToJson().ToString());
    }

    /// <summary>
    /// Copies multiply part of the reward: Five at imprint 4 stands for 3 roles, so item 22 goes
    /// from 30 to 90 and item 109 from 40 to 120, while item 106 stays at 4. One-star roles and
    /// roles without a row pay nothing.
    /// </summary>
    [Theory]
    [InlineData("Five", 5, 50, 0, "1:52800 22:30 106:4 109:40")]
    [InlineData("Five", 6, 1, 4, "1:5760 22:90 106:4 109:120")]
    [InlineData("Three", 4, 11, 2, "1:1280 22:3 105:4")]
    [InlineData("One", 2, 5, 0, "25:80")]
    [InlineData("One", 1, 5, 0, "")]
    [InlineData("Nobody", 5, 5, 0, "")]
    public void SellingPaysByStarsLevelAndCopies(string id, int star, int level, int imprint, string rewards)
    {
        var result = RoleDataHelper.GetSellRoleDatasResult([
            new()
            {
                StaticID = id,
                Star = star,
                LV = level,
                ImprintLV = imprint,
            },
        ]);

        Assert.Equal(rewards, string.Join(' ', result.Items.Select(item => $"{item.ItemStaticDataID}:{item.Count}")));
    }

    [Fact]
    public void StoredCopiesSellAsUntouchedRolesAndArtifacts()
    {
        Table<ItemStaticData>("ID@ItemType@Gold\n1\n22\n23\n104\nThree@Role\nA@Artifact@700");
        Table<ArtifactStaticData>("ID@Star\nA@4");

        // ItemType decides how a stored entry is sold. The three roles pay 480 apiece and the
        // artifact the 700 from its row, merged into one entry for item 1. Role rewards come
        // before the artifact's item 23, although the artifact is stored first.
        var result = LibraryContainer.GetDatasSellDropResult([
            LibraryData.CreateLibraryTempData("A", 1),
            LibraryData.CreateLibraryTempData("Three", 3),
        ]);

        Assert.Equal(
            [("1", 3 * 480 + 700), ("22", 3), ("104", 12), ("23", 8L)],
            result.Items.Select(item => (item.ItemStaticDataID, item.Count))
        );
    }
}
