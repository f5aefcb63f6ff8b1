/*
 * Checks how a role's properties are put together and turned into its fight value. The constructor
 * sets up one role, H, and one row or more for each source: curve, imprints, awakening, equipment
 * sets, artifact and skills. CreateRoleBasePropertySetting scales the curve,
 * CreateRolePropertySetting adds the other sources, and FightValue weighs the result. Other tests
 * cover missing rows, imprint positions and sealed passives.
 */
namespace Velmora.Game.Tests.Roles;

public sealed class RolePropertyTests : GameTest
{
    public RolePropertyTests()
    {
        // Properties without a weight here, such as attack and speed, count in full; HP counts a
        // quarter and a critical rate of 1 counts 1000.
        Table<PublicVariableStaticData>("ID@VALUE\nFV_HP@0.25\nFV_CriticalRate@1000");
        Table<RoleStaticData>(
            """
            ID@RolePropertyID@Attack@DodgeRate@AntiList@SelfImprint@TeamImprint@ImprintPositions
            H@Curve@1.5@2@Burn@Self@Team@0~2
            """
        );
        // The three rows hold equal values, so a fight value that differs between these levels
        // comes from the level itself.
        Table<RolePropertyStaticData>(
            """
            ID@LV@HP@Attack@Defence@Speed@CriticalRate
            Curve@1@4000@1000@500@110@0.125
            Curve@30@4000@1000@500@110@0.125
            Curve@60@4000@1000@500@110@0.125
            """
        );
        Table<RoleImprintStaticData>(
            "ID@Base.HPValue@LevelAdd.HPValue@Base.SpeedValue@LevelAdd.SpeedValue\nSelf@100@50\nTeam@@@4@1"
        );
        Table<RoleAwakenStaticData>("RoleID@LV@AttackValue\nH@1@20\nH@2@30");
        Table<EquipmentSetStaticData>("ID@Count@AttackRate\nPair@2@0.125");
        Table<ArtifactStaticData>("ID@Base.AttackValue@Max.AttackValue@Base.Fun\nA@7@65@Spark");
        Table<SkillStaticData>("ID@SkillType@DefenceValue\nActive@Active@999\nPassive@Passive@40");
    }

    [Fact]
    public void TheRowAndTheStarRankScaleACopyOfTheCurve()
    {
        var bag = new RoleData { StaticID = "H", Star = 3 }
            .CreateRoleBasePropertySetting()
            .DeepClone();

        // Three stars scale HP, attack and defence by 0.832 but leave speed alone. Attack is first
        // raised to 1500 by the row's factor of 1.5.
        Assert.Equal(4000 * 0.832, bag.GetDouble(EProperty.HP), 0.001);
        Assert.Equal(1500 * 0.832, bag.GetDouble(EProperty.Attack), 0.001);
        Assert.Equal(500 * 0.832, bag.GetDouble(EProperty.Defence), 0.001);
        Assert.Equal(110, bag.GetDouble(EProperty.Speed));
        // H has a factor of 2 for DodgeRate, but the curve has no such value, so there is nothing
        // to scale.
        Assert.False(bag.Contain(EProperty.DodgeRate));
        Assert.Equal(["Burn"], bag.GetStringList(EProperty.AntiList));
        // The curve row is shared by all roles that use it; scaling it in place would leave 1248
        // here and spoil later reads.
        Assert.Equal(
            1000,
            RolePropertyStaticData.GetStaticData("Curve", 1)!.PropertySetting.GetDouble(EProperty.Attack)
        );
    }

    [Fact]
    public void EverySourceAddsToTheFullBagAndTheFightValue()
    {
        var role = new RoleData
        {
            StaticID = "H",
            Star = 6,
            LV = 60,
            AwakenLV = 2,
            ImprintLV = 3,
            IsSelfImprint = true,
            ArtifactData = new() { StaticID = "A", LV = 1 },
        };
        role.Skills.Skills = [new() { StaticID = "Active" }, new() { StaticID = "Passive" }];
        // Five pieces complete a set of two twice, and the odd piece adds nothing. Their critical
        // rates bring the total to 0.125 + 5 x 0.25 = 1.375, which the fight value cuts to 1.
        foreach (var part in (string[])["Weapon", "Body", "Head", "Ring", "Shoes"])
            role.EquipmentMap[part] = new()
            {
                Set = "Pair",
                MainProp = new(EProperty.AttackValue, 10),
                SubProps = new() { SourceValues = [new(EProperty.CriticalRate, 0.25)] },
            };

        var bag = role.CreateRolePropertySetting();

        // Equipment gives 50, the artifact its base 7 at level 1, and both awakening rows count,
        // not just the one reached last.
        Assert.Equal(5 * 10 + 7 + 20 + 30, bag.GetDouble(EProperty.AttackValue));
        Assert.Equal(2 * 0.125, bag.GetDouble(EProperty.AttackRate));
        // The active skill's 999 must stay out of the bag.
        Assert.Equal(40, bag.GetDouble(EProperty.DefenceValue));
        // Base covers imprint level 1, so level 3 adds LevelAdd twice.
        Assert.Equal(100 + 2 * 50, bag.GetDouble(EProperty.HPValue));
        Assert.Equal(["Spark"], bag.GetStringList(EProperty.Fun));

        // Attack 1500 x 1.25 + 107, defence 540, a quarter of 4200 HP, speed 110, and a critical rate held to 1.
        Assert.Equal(1982 + 540 + 1050 + 110 + 1000, role.FightValue);
    }

    // The weighted sum is 1500 + 500 + 1000 + 110 + 125 = 3235; level 2 has no curve row.
    [Theory]
    [InlineData(1, 129)]
    [InlineData(30, 1655)]
    [InlineData(60, 3235)]
    [InlineData(2, 0)]
    public void TheFightValueGrowsWithTheLevel(int level, int fightValue) =>
        Assert.Equal(
            fightValue,
            new RoleData
            {
                StaticID = "H",
                Star = 6,
                LV = level,
            }.FightValue
        );

    /// <summary>
    /// "0~2" lists positions 0 and 2 and isn't a range, so position 1 gets nothing. At level 3 the
    /// team bonus is 4 + 2 x 1 = 6 speed, and IsSelfImprint replaces it with the role's own HP.
    /// Level 0 gives neither.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2, 6, 0)]
    [InlineData(3, false, 1, 0, 0)]
    [InlineData(3, true, 2, 0, 200)]
    [InlineData(0, false, 2, 0, 0)]
    public void AnImprintGoesToItsPositionsOrToTheRoleItself(
        int level,
        bool isSelf,
        int position,
        int teamSpeed,
        int ownHP
    )
    {
        var role = new RoleData
        {
            StaticID = "H",
            ImprintLV = level,
            IsSelfImprint = isSelf,
        };

        Assert.Equal(teamSpeed, role.GetImprintProperty(position)?.GetInt(EProperty.SpeedValue) ?? 0);
        Assert.Equal(ownHP, role.CreateRolePropertySetting().GetInt(EProperty.HPValue));
    }

    [Fact]
    public void RecordsWithoutRowsAddNothing()
    {
        // The missing skill row is reported as an error, while the other missing rows are passed
        // over without one.
        ExpectError("沒有技能靜態資料:Gone");
        var role = new RoleData
        {
            StaticID = "Gone",
            ImprintLV = 2,
            IsSelfImprint = true,
            ArtifactData = new() { StaticID = "Gone" },
        };
        role.Skills.Skills.Add(new() { StaticID = "Gone" });
        role.EquipmentMap["Ring"] = EquipmentData.CreateDisplayEquipment("Gone");

        Assert.Equal((0, 0, false, false), (role.FightValue, role.AllRoleExp, role.CanSell, role.CanImprint));
    }

    [Fact]
    public void ASealSilencesPassiveSkillsInBattle()
    {
        var role = new RoleData { StaticID = "H", Skills = { Skills = [new() { StaticID = "Passive" }] } };
        var fighter = new BattleRoleData { RoleData = role };
        fighter.AbilityData.PropertySetting.AddValue(new PropertyValue(EProperty.SealPassive, 1));

        // The seal is read from the fighter's ability bag, so it takes effect when the fighter is
        // passed in. Without it, Passive would add 40 defence.
        Assert.False(role.CreateRolePropertySetting(fighter).Contain(EProperty.DefenceValue));
    }
}
