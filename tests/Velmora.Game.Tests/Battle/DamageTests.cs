/*
 * Checks how a battle turns functions and properties into numbers: damage, kinds of hit, shields,
 * life steal, shared hits, resistance, and abilities under conditions and auras. Most tests build
 * heroes, hand them to Start, then use Act for a skill or Run for a lone function, and read the
 * roles back through the indexer. With no modifiers a skill takes 1000 from a role that has 10000
 * HP, so the expected figures are read against that. StatsRoundEachInTheirOwnWay needs no battle
 * and works on a bare AbilityData.
 */
namespace Velmora.Game.Tests.Battle;

public sealed class DamageTests : BattleTest
{
    /// <summary>
    /// The rows show which modifiers add and which multiply. ConditionAttack adds within a class
    /// and multiplies across classes: (1 + 0.1 + 0.1) * 1.5 gives 1800. The two penetrations
    /// multiply, leaving 0.5 * 0.5 of the defence, and 2000 / 1.25 is 1600. SourceDamageRate adds
    /// up but stops at 0. Of the HurtReductions the 0.2 has no effect: 1 - 0.3 + 0.1 gives 800.
    /// ReduceHPConstAttack leaves a quarter of an attack taken from the target's MaxHP, 1000 + 250,
    /// but spares one taken from the attacker's own.
    /// </summary>
    [Theory]
    [InlineData("", "", 1000)]
    [InlineData("{AttRate:{Base:0.5}}~{ConstAttack:{Base:200}}", "", 1700)]
    [InlineData(
        "{ConditionAttack:{Base:0.1}}~{ConditionAttack:{Base:0.1}}~{ConditionAttack:{Base:0.5,Class:'B'}}",
        "",
        1800
    )]
    [InlineData("{PenetrateRate:{Base:0.5}}~{Penetrate2Rate:{Base:0.5}}", "", 1600)]
    [InlineData("{Penetrate3Rate:{Base:0.6}}~{FID:'Penetrate3Rate',EnhanceRate:{Base:2}}", "", 2000)]
    [InlineData("", "{DefenceRate:{Base:2}}", 500)]
    [InlineData("{SourceDamageRate:{Base:0.3}}~{SourceDamageRate:{Base:0.2}}", "", 1500)]
    [InlineData("{SourceDamageRate:{Base:-1.5}}", "", 0)]
    [InlineData("", "{HurtReduction:{Base:0.3}}~{HurtReduction:{Base:0.2}}~{HurtReduction:{Base:-0.1}}", 800)]
    [InlineData("", "{HurtReduction:{Base:1.2}}", -200)]
    [InlineData("", "{MaxSkillDamage:{Base:400}}", 400)]
    [InlineData(
        "{ConstAttack:{Who:'Target',Property:'MaxHP',Rate:0.1}}",
        "{Fun:'ReduceHPConstAttack',Value:0.25}",
        1250
    )]
    [InlineData("{ConstAttack:{Property:'MaxHP',Rate:0.1}}", "{Fun:'ReduceHPConstAttack',Value:0.25}", 2000)]
    [InlineData("{Trigger:'ForceConquer'}~{Trigger:'SkillProperty',Property:'NoBigHit',Value:1}", "", 1100)]
    public void FunctionsOfBothSidesShapeTheDamage(string attack, string defence, int damage)
    {
        Start(Hero(special: attack), Hero(passive: defence));
        // Half health leaves room for the row with a reduction of 1.2, whose damage of -200 raises
        // the HP to 5200; at full health that gain could not show.
        this[Foe].NowHP = 5000;
        Act(Ally, 1);
        Assert.Equal(5000 - damage, this[Foe].NowHP);
    }

    /// <summary>
    /// Rolls are used up in order: dodge, then critical, then big hit. A roll equal to the rate
    /// succeeds, as 0.2 against DodgeRate 0.2 does. MustHit skips the dodge roll, so its 0.4 is
    /// already the critical one, yet MustDodge beats MustHit. DeCriticalRate lowers 0.5 to 0.3, so
    /// 0.4 fails and 0.29 goes on to make a big hit. Fire against Earth multiplies by 1.1 and makes
    /// both better kinds likelier: 1.5 * 1.1 gives 1650. CriticalDamageRate 9 still ends at 3.5
    /// times the damage.
    /// </summary>
    [Theory]
    [InlineData("", "Other", "DodgeRate#0.2", "Other", new[] { 0.2 }, ERoleEventType.Dodge, 750)]
    [InlineData("HitRate#0.1", "Other", "DodgeRate#0.2", "Other", new[] { 0.15 }, ERoleEventType.Normal, 1000)]
    [InlineData("MustHit#1", "Other", "MustDodge#1", "Other", new double[0], ERoleEventType.Dodge, 750)]
    [InlineData(
        "MustHit#1@CriticalRate#0.5",
        "Other",
        "DodgeRate#1",
        "Other",
        new[] { 0.4 },
        ERoleEventType.Criticle,
        1500
    )]
    [InlineData(
        "CriticalRate#0.5",
        "Other",
        "DeCriticalRate#0.2",
        "Other",
        new[] { 0.9, 0.4, 0.29 },
        ERoleEventType.BigHit,
        1300
    )]
    [InlineData(
        "MustCritical#1@CriticalDamageRate#9",
        "Other",
        "",
        "Other",
        new double[0],
        ERoleEventType.Criticle,
        3500
    )]
    [InlineData("CriticalRate#1@NoCritical#1", "Other", "", "Other", new[] { 0.9, 0 }, ERoleEventType.Normal, 1000)]
    [InlineData("", "Fire", "", "Earth", new[] { 0.9, 0.14 }, ERoleEventType.Criticle, 1650)]
    [InlineData("", "Fire", "", "Earth", new[] { 0.9, 0.16, 0.79 }, ERoleEventType.BigHit, 1430)]
    [InlineData("", "Fire", "NoConquer#1", "Earth", new[] { 0.9, 0.14, 0.79 }, ERoleEventType.Normal, 1000)]
    [InlineData("", "Fire", "", "Ice", new[] { 0.49 }, ERoleEventType.Dodge, 750)]
    [InlineData("", "Light", "", "Dark", new[] { 0.49, 0.9, 0.9 }, ERoleEventType.Normal, 1100)]
    public void RollsDecideTheKindOfHit(
        string attacker,
        string element,
        string defender,
        string foeElement,
        double[] rolls,
        ERoleEventType kind,
        int damage
    )
    {
        Start(Hero(properties: attacker, element: element), Hero(properties: defender, element: foeElement));
        var hit = Hit(Act(Ally, 1, rolls: rolls));
        Assert.Equal((kind, -damage), (hit.HitInfo.HitType, hit.RealHPDiff));
    }

    /// <summary>
    /// The hit of 1000 uses up the shield before HP: 1500 leaves 500, 300 lets 700 through. At
    /// exactly 1000 nothing reaches the HP, but the emptied shield must also take its status with
    /// it.
    /// </summary>
    [Theory]
    [InlineData(1500, 10000, 500)]
    [InlineData(1000, 10000, 0)]
    [InlineData(300, 9300, 0)]
    public void AShieldTakesTheDamageFirst(int shield, int hp, int shieldLeft)
    {
        Start(Hero());
        Run($"{{Fun:'AddStatus',FID:'Shield',Value:{shield}}}");
        Act(Ally, 1);
        Assert.Equal(
            (hp, shieldLeft, shieldLeft > 0 ? "Shield" : ""),
            (this[Foe].NowHP, this[Foe].StatusContainer.ShieldValue, Statuses(Foe))
        );
    }

    /// <summary>
    /// The skill's own 1000 is part of each total, so DirectHit adds 2000 and DirectHPValueHit its
    /// plain 1300. NoDamage removes the skill's share only, which leaves 2000, while Invincible
    /// stops both.
    /// </summary>
    [Theory]
    [InlineData("", "DirectHit", 3000)]
    [InlineData("", "DirectHPValueHit", 2300)]
    [InlineData("NoDamage#1", "DirectHit", 2000)]
    [InlineData("Invincible#1", "DirectHit", 0)]
    public void ADirectHitFollowsTheSkillAndMeetsLessDefence(string defender, string kind, int damage)
    {
        Start(Hero(special: $"{{Fun:'{kind}',Value:1300}}"), Hero(properties: defender));
        Act(Ally, 1);
        Assert.Equal(10000 - damage, this[Foe].NowHP);
    }

    [Fact]
    public void LifeStealCountsTheComputedDamageAndHealsOnlyWhatIsMissing()
    {
        Start(Hero(properties: "LifeStealRate#0.2"));
        (this[Ally].NowHP, this[Foe].NowHP) = (9750, 10);
        // The foe has just 10 HP left, yet the steal is 0.2 of the computed 1000: 9750 + 200 =
        // 9950.
        Act(Ally, 0);
        Assert.Equal(9950, this[Ally].NowHP);
        // Now 50 HP are missing, so the event reports 50 and not 200. The blow goes to the other
        // foe because the first one has fallen.
        Assert.Equal(
            50,
            Events(Act(Ally, 0, OtherFoe)).Single(change => change.EventFun == EFunction.LifeSteal).HPDiff
        );
    }

    [Fact]
    public void OnlyTheProtectorWithTheLargestShareTakesPartOfAHit()
    {
        // Builds an aura that offers its bearer as the one who takes the given share of hits on
        // the rest of its camp.
        static string Guard(double share) =>
            $"{{Fun:'SplitDamage',Trigger:'BeforeEvent',IsAura:true,NoSelf:true,TargetCamp:'My',Target:'AuraSource',Value:{share}}}";

        Start(
            [Hero(specialProperties: "NoSplitDamage#1")],
            [Hero(), Hero(passive: Guard(0.2)), Hero(passive: Guard(0.4))]
        );
        // The shares 0.2 and 0.4 don't add up: the larger one moves 400 to its bearer, 600 stay
        // with the target, and the other protector loses nothing.
        Act(Ally, 0);
        Assert.Equal([9400, 10000, 9600], Battle.RoleContainer.GetAllCampRoles(2).Select(role => role.NowHP));
        // The special carries NoSplitDamage, so the full 1000 stays with the target: 9400 becomes
        // 8400 and the protectors keep their HP.
        Act(Ally, 1);
        Assert.Equal([8400, 10000, 9600], Battle.RoleContainer.GetAllCampRoles(2).Select(role => role.NowHP));
    }

    /// <summary>
    /// The effect lands when the roll is no higher than the chance. Resistance is set off against
    /// EffectHitRate: 1 + 0.25 - 0.75 = 0.5, so 0.5 lands and 0.51 doesn't. A built-in resistance
    /// keeps the chance below 0.86 even with EffectHitRate 1, unless IgnoreBuildinResist lifts it.
    /// A chance of 0 fails even on a roll of 0.
    /// </summary>
    [Theory]
    [InlineData("", "", 0.84, true)]
    [InlineData("EffectHitRate#1", "", 0.86, false)]
    [InlineData("", "IgnoreBuildinResist#1", 0.99, true)]
    [InlineData("EffectHitRate#0.25", "ResistanceRate#0.75", 0.5, true)]
    [InlineData("EffectHitRate#0.25", "ResistanceRate#0.75", 0.51, false)]
    [InlineData("", "ResistanceRate#1", 0, false)]
    public void AnEffectMustGetPastResistance(string attacker, string defender, double roll, bool lands)
    {
        Start(Hero(properties: attacker), Hero(properties: defender));
        // An earlier check consumes the 0.5, so the roll under test has to come second.
        Dice.Rolls = new([0.5, roll]);
        var shown = Events(Run("{Fun:'AddStatus',FID:'Stun'}").BattleActionResult).Single();
        Assert.Equal(
            (lands, lands ? ERoleEventType.Buff : ERoleEventType.Resistance),
            (this[Foe].AbilityData.IsDizzy, shown.HitInfo.HitType)
        );
    }

    [Fact]
    public void StatsRoundEachInTheirOwnWay()
    {
        var ability = new AbilityData { InjuryRate = 0.5f };
        (EProperty, double)[] values =
        [
            (EProperty.HP, 1000),
            (EProperty.HPRate, 0.2),
            (EProperty.HPValue, 50.9),
            (EProperty.HPFinalRate, 0.1),
            (EProperty.Attack, 99.9),
            (EProperty.Speed, 100.5),
            (EProperty.DefenceValue, 70),
        ];
        foreach (var (property, value) in values)
            ability.PropertySetting.AddValue(new PropertyValue(property, value));
        // HP is (1000 * 1.2 + 50.9) * 1.1, cut down to 1375; the injured half is rounded up to 688
        // instead. Attack drops its fraction, and a DefenceValue without any base Defence counts
        // for nothing.
        ability.ResetTempValue();
        Assert.Equal(
            (1375, 688, 99, 100f, 0),
            (ability.NoInjuryMaxHP, ability.MaxHP, ability.Attack, ability.Speed, ability.Defence)
        );
    }

    [Fact]
    public void AbilitiesFollowConditionsAurasAndSeals()
    {
        const string Desperate =
            "{Trigger:'Property',Property:'AttackRate',Value:1,Condition:{Property:'NowHPRate',Comparer:'Lt',Value:0.5}}";
        const string Banner = "{Trigger:'Property',Property:'AttackValue',Value:100,IsAura:true,NoSelf:true}";
        Start([Hero(passive: Desperate), Hero(passive: Banner)], [Hero()]);
        Battle.StartRound();
        Assert.Equal(
            (1100, 1000, 1000),
            (this[Ally].AbilityData.Attack, this[Mate].AbilityData.Attack, this[Foe].AbilityData.Attack)
        );

        // This leaves exactly half the HP, and the Lt condition already holds there: 1000 * 2 +
        // 100 from the aura = 2100.
        Run("{Fun:'AddHP',Target:'Self',Value:-5000}");
        Assert.Equal(2100, this[Ally].AbilityData.Attack);
        // The second argument makes the mate the source, so Self is the mate. Its death takes the
        // aura's 100 away.
        Run("{Fun:'AddHP',Target:'Self',Value:-10000}", Mate);
        Assert.Equal(2000, this[Ally].AbilityData.Attack);
        // The seal silences the role's own passive although its condition still holds; removing
        // the debuff brings the doubling back.
        Give(Ally, "Seal");
        Assert.Equal(1000, this[Ally].AbilityData.Attack);
        Run("{Fun:'RemoveDeBuf',Target:'Self',Value:-1}");
        Assert.Equal(2000, this[Ally].AbilityData.Attack);
    }

    [Fact]
    public void AGrantThatFollowsTheWoundsIsWorkedOutAnewAtEveryReset()
    {
        const string Wrath =
            "{Trigger:'Property',Property:'AttackValue',ValueConvert:{Property:'LostHPRate',Rate:1000}}";
        Start(Hero(passive: Wrath));
        Battle.StartRound();
        Assert.Equal(1000, this[Ally].AbilityData.Attack);

        // A quarter of the HP lost gives 0.25 * 1000 = 250. The next loss must give 500 in place
        // of that 250, not on top of it, and healing must bring the grant back to nothing.
        Run("{Fun:'AddHP',Target:'Self',Value:-2500}");
        Assert.Equal(1250, this[Ally].AbilityData.Attack);
        Run("{Fun:'AddHP',Target:'Self',Value:-2500}");
        Assert.Equal(1500, this[Ally].AbilityData.Attack);
        Run("{Fun:'AddHP',Target:'Self',Value:5000}");
        Assert.Equal(1000, this[Ally].AbilityData.Attack);
    }

    [Fact]
    public void AnAuraFollowsOnlyTheFallAndRiseOfItsGiver()
    {
        const string Banner = "{Trigger:'Property',Property:'AttackValue',Value:100,IsAura:true,NoSelf:true}";
        // Role IDs read camp, wave, place, with wave and place counted from 0: this is the third
        // role of the first camp.
        const string Bystander = "1-0-2";
        Start([Hero(), Hero(passive: Banner), Hero()], [Hero()]);
        Battle.StartRound();
        int AllyAttack() => (int)this[Ally].GetRoleRuntimeProperty(Context(), null, EProperty.Attack);
        Assert.Equal(1100, AllyAttack());

        Run("{Fun:'AddHP',Target:'Self',Value:-10000}", Bystander);
        Assert.Equal(1100, AllyAttack());
        Run("{Fun:'AddHP',Target:'Self',Value:-10000}", Mate);
        Assert.Equal(1000, AllyAttack());
        // The ally is the source and the mate the target. The aura must return together with its
        // giver, although the giver is back with only 700 HP.
        Run("{Fun:'DirectRevive',Value:700}", Ally, Mate);
        Assert.Equal((700, 1100), (this[Mate].NowHP, AllyAttack()));
    }

    [Fact]
    public void AnAuraGoesOnReachingTheOthersWhileItsGiversOwnFunctionsComeAndGo()
    {
        const string Banner = "{Trigger:'Property',Property:'AttackValue',Value:100,IsAura:true,NoSelf:true}";
        Start([Hero(), Hero(passive: Banner)], [Hero()]);
        Battle.StartRound();
        int AllyAttack() => (int)this[Ally].GetRoleRuntimeProperty(Context(), null, EProperty.Attack);
        // Lists the givers of the auras that reach the ally, one entry per aura, so a lost or
        // doubled aura shows even where the attack alone might not tell.
        string Givers() =>
            string.Join(' ', this[Ally].GetBattleRoleAllFunctions().Where(f => f.IsAura).Select(f => f.AuraSource?.ID));

        Give(Mate, "Poison");
        Assert.Equal((1100, Mate), (AllyAttack(), Givers()));
        // The status brings a second aura of 100 beside the passive one. Removing the poison must
        // leave both in place, and removing the buff must take only the second.
        Give(Mate, "Banner");
        Assert.Equal((1200, $"{Mate} {Mate}"), (AllyAttack(), Givers()));
        Run("{Fun:'RemoveDeBuf',Target:'Self',Value:-1}", Mate);
        Assert.Equal((1200, $"{Mate} {Mate}"), (AllyAttack(), Givers()));
        Run("{Fun:'RemoveBuf',Target:'Self',Value:-1}", Mate);
        Assert.Equal((1100, Mate), (AllyAttack(), Givers()));
        Run("{Fun:'AddHP',Target:'Self',Value:-10000}", Mate);
        Assert.Equal((1000, ""), (AllyAttack(), Givers()));
    }

    [Fact]
    public void AnAuraThatAStatusBringsReachesTheOthersAndGoesWithIt()
    {
        Start([Hero(), Hero()], [Hero()]);
        Battle.StartRound();
        int MateAuras() => this[Mate].GetBattleRoleAllFunctions().Count(function => function.IsAura);

        // New functions without an aura change nothing that the others read.
        Assert.Equal(0, MateAuras());
        Give(Ally, "Poison");
        Assert.Equal(0, MateAuras());

        Give(Ally, "Banner");
        Assert.Equal(1, MateAuras());
        Run("{Fun:'RemoveBuf',Target:'Self',Value:-1}");
        Assert.Equal(0, MateAuras());
    }
}
