/*
 * Checks what skill functions do to HP, the time bar, cooldowns, soul and SP in a small battle.
 * Start sets up the camps, this[...] reads or sets a role, Run applies one function directly and
 * Act lets a role use a skill by its index. The expected numbers rest on roles with 10000 maximum
 * HP and a plain hit of 1000. Functions are written as JSON-like text, and properties as
 * name#value pairs.
 */
using Velmora.Game.Tests.Battle;

namespace Velmora.Game.Tests.Skills;

public sealed class EffectTests : BattleTest
{
    /// <summary>
    /// AddHP drops fractions, so -500.9 takes 500 from 600. SetHPRate takes its share of the
    /// maximum (5000) and SetNowHPRate of the present HP (1500). AddHPWithInjury lowers 9000 to
    /// 7000 and also the ceiling, so healing 9000 stops at 8000. DirectRevive acts only on a role
    /// at 0 HP, and SetDieOut blocks it unless the target has AntiDieOut.
    /// </summary>
    [Theory]
    [InlineData("{Fun:'AddHP',Value:-500,CantAddToDie:true}", "", 500, 1)]
    [InlineData("{Fun:'AddHP',Value:-500.9,CantAddToDie:true}", "", 600, 100)]
    [InlineData("{Fun:'AddHP',Value:500}", "SealHeal#1", 600, 600)]
    [InlineData("{Fun:'AddHP',Value:-900}", "Immortal#1", 600, 1)]
    [InlineData("{Fun:'AddHP',Value:500}", "", 0, 500)]
    [InlineData("{Fun:'SetHPRate',Value:0.5}", "", 3000, 5000)]
    [InlineData("{Fun:'SetNowHPRate',Value:0.5}", "", 3000, 1500)]
    [InlineData("{Fun:'SetHPRate',Value:-1}", "", 3000, 1)]
    [InlineData("{Fun:'SetHPRate',Value:0}", "", 3000, 0)]
    [InlineData("{Fun:'SetHPRate',Value:0}", "", 1, 1)]
    [InlineData("{Fun:'AddInjuryRate',Value:0.4,Count:2}", "", 9000, 5000)]
    [InlineData("{Fun:'AddHPWithInjury',Value:-2000,SubFuns:[{Fun:'AddHP',Value:9000}]}", "", 9000, 8000)]
    [InlineData("{Fun:'DirectRevive',Value:700}", "", 0, 700)]
    [InlineData("{Fun:'DirectRevive',Value:700}", "", 5, 5)]
    [InlineData("{Fun:'SetDieOut',SubFuns:[{Fun:'DirectRevive',Value:700}]}", "", 0, 0)]
    [InlineData("{Fun:'SetDieOut',SubFuns:[{Fun:'DirectRevive',Value:700}]}", "AntiDieOut#1", 0, 700)]
    public void FunctionsChangeHP(string function, string properties, int before, int after)
    {
        Start(Hero(), Hero(properties: properties));
        this[Foe].NowHP = before;
        Run(function);
        Assert.Equal(after, this[Foe].NowHP);
    }

    [Theory]
    [InlineData("Fun:'AddHP',Value:-500,CantAddToDie:true")]
    [InlineData("Fun:'SetHPRate',Value:-1")]
    public void ASparingLossLeavesItsTargetOneHPWhatTheSkillsHitLeftOfIt(string function)
    {
        Start(Hero(special: $"{{{function},ContinueFun:{{Fun:'AddSP',Target:'Self',Value:3}}}}"));
        this[Foe].NowHP = 10;
        Act(Ally, 1);
        // The 3 SP come from ContinueFun and show that the sparing function itself took effect,
        // not merely that the foe survived.
        Assert.Equal((1, 3f), (this[Foe].NowHP, this[Ally].NowSP));
    }

    [Theory]
    [InlineData("", 900)]
    [InlineData("EnemyCantRevive#1", 0)]
    public void TheQueuedRevivalOfHighestOrderWinsUnlessAnEnemyForbidsIt(string foe, int hp)
    {
        Start(
            Hero(
                special: "{Fun:'Revive',TargetCamp:'My',Target:'DeadOne',Value:100}~{Fun:'Revive',TargetCamp:'My',Target:'DeadOne',Value:900,ParamOrder:5}"
            ),
            Hero(properties: foe)
        );
        // Set before the act so that DeadOne finds the mate. A result of 900 shows that the two
        // revivals neither add up nor follow the order in which they are written.
        this[Mate].NowHP = 0;
        Act(Ally, 1);
        Assert.Equal(hp, this[Mate].NowHP);
    }

    /// <summary>
    /// The hit would take 1000. Adding 300 to that change leaves 9300, while setting it to -1
    /// leaves 9999.
    /// </summary>
    [Theory]
    [InlineData("{Fun:'AddEventHPDiff',Value:300", 9300)]
    [InlineData("{Fun:'SetEventHPDiff',Value:-1", 9999)]
    public void AFunctionCanChangeAHitBeforeItLands(string function, int hp)
    {
        Start(Hero(), Hero(passive: function + ",Trigger:'BeforeEvent',Target:'Self'}"));
        Act(Ally, 0);
        Assert.Equal(hp, this[Foe].NowHP);
    }

    /// <summary>
    /// The passive's rate and the property multiply: 0.3 × 1.2 × 1.5 = 0.54. AntiNegativeAddTime
    /// ignores the -0.5, which leaves 0.36. A reduction shrinks by a quarter, from 0.2 to 0.15, and
    /// -2 stops at the start of the bar, 0.5 below where the role stood.
    /// </summary>
    [Theory]
    [InlineData(0.3, "AddTimeRate#0.5", 0.54)]
    [InlineData(0.3, "AddTimeRate#-0.5@AntiNegativeAddTime#1", 0.36)]
    [InlineData(0.3, "AntiAddTime#1", 0)]
    [InlineData(-0.2, "", -0.15)]
    [InlineData(-0.2, "AntiReduceTime#1", 0)]
    [InlineData(-2, "", -0.5)]
    public void TheTargetScalesAShiftOnTheTimeBar(double shift, string properties, double moved)
    {
        Start(Hero(), Hero(passive: "{AddTimeRate:{Base:0.2}}~{ReduceTimeRate:{Base:0.25}}", properties: properties));
        this[Foe].RoleTimeInfo.NowTimeLength = 0.5f;
        Run($"{{Fun:'AddTime',Value:{shift}}}");
        Assert.Equal(0.5 + moved, this[Foe].RoleTimeInfo.NowTimeLength, 4);
    }

    /// <summary>
    /// H2Special starts without a cooldown and Sweep at 1. A reset restores the full 3 and 2, and a
    /// reduction stops at 0. AntiAddCoolDown blocks the reset but not RandomOneAddSkillCooDown, and
    /// AntiReduceCoolDown blocks a reduction but not a clearing.
    /// </summary>
    [Theory]
    [InlineData("{Fun:'ReSetSkillCoolDown',FID:'H2Special'}", "", 3, 1)]
    [InlineData("{Fun:'ReSetAllSkillCoolDown'}", "", 3, 2)]
    [InlineData("{Fun:'ReSetAllSkillCoolDown'}", "AntiAddCoolDown#1", 0, 1)]
    [InlineData("{Fun:'AddSkillCoolDown',FID:'Sweep',Value:-5}", "", 0, 0)]
    [InlineData("{Fun:'AddSkillCoolDown',FID:'Sweep',Value:-5}", "AntiReduceCoolDown#1", 0, 1)]
    [InlineData("{Fun:'AddAllSkillCoolDown',Value:4}", "", 4, 5)]
    [InlineData("{Fun:'RandomOneAddSkillCooDown',Value:4}", "AntiAddCoolDown#1", 4, 1)]
    [InlineData("{Fun:'ClearSkillCoolDown',FID:'Sweep'}", "", 0, 0)]
    [InlineData("{Fun:'ClearAllSkillCoolDown'}", "AntiReduceCoolDown#1", 0, 0)]
    public void FunctionsChangeCooldowns(string function, string properties, int special, int sweep)
    {
        Start(Hero(), Hero(properties: properties));
        var cooldowns = this[Foe].SkillContainer.SkillCoolDownMap;
        cooldowns["Sweep"] = 1;
        Run(function);
        Assert.Equal(
            (special, sweep),
            (cooldowns.GetValueOrDefault("H2Special"), cooldowns.GetValueOrDefault("Sweep"))
        );
    }

    /// <summary>
    /// Skill 0 earns 5 soul. Times 2.5 that is 12.5, which counts as 12. Using skill 1 with soul
    /// takes 20 from 30, and ResetEventSoulCost makes it free.
    /// </summary>
    [Theory]
    [InlineData("", 75, 0, 80)]
    [InlineData("{Fun:'MultiplySoul',Trigger:'BeforeEvent',Target:'Self',Value:2.5}", 30, 0, 42)]
    [InlineData("{Fun:'MultiplySoul',Trigger:'BeforeEvent',Target:'Self',Value:2.5}", 30, 1, 10)]
    [InlineData("{Fun:'ResetEventSoulCost',Trigger:'BeforeEvent',Target:'Self'}", 30, 1, 30)]
    public void FunctionsChangeTheSoulOfASkill(string passive, int before, int skill, int after)
    {
        Start(Hero(passive: passive));
        Battle.BattleCampDataContainer.SetSoulToCamp(1, before);
        Act(Ally, skill, soul: skill == 1);
        Assert.Equal(after, Battle.BattleCampDataContainer.GetCampSoul(1));
    }

    /// <summary>
    /// The property scales gains by 1.5 but not losses: 7 gives 10, 90 stops at 100, and 15 less 4
    /// is 11. With Count 2 and AddCount 1, three rounds give 3 each, ContinueFun takes 1 each time,
    /// and SubFuns adds 30 once: 36. A rate of 0.79 fails here and takes its SubFuns with it, while
    /// 0.5 + 0.31 succeeds.
    /// </summary>
    [Theory]
    [InlineData("Value:7", 10)]
    [InlineData("Value:90", 100)]
    [InlineData("Value:10,SubFuns:[{Fun:'AddSP',Target:'Self',Value:-4}]", 11)]
    [InlineData(
        "Value:2,Count:2,AddCount:1,ContinueFun:{Fun:'AddSP',Target:'Self',Value:-1},SubFuns:[{Fun:'AddSP',Target:'Self',Value:20}]",
        36
    )]
    [InlineData("Value:2,Rate:0.79,SubFuns:[{Fun:'AddSP',Target:'Self',Value:20}]", 0)]
    [InlineData("Value:2,Rate:0.5,AddRate:{Base:0.31}", 3)]
    public void RollsDecideHowOftenAFunctionAndItsFollowersAct(string function, float sp)
    {
        Start(Hero(properties: "AddFightSPRate#0.5"));
        Run($"{{Fun:'AddSP',Target:'Self',{function}}}");
        Assert.Equal(sp, this[Ally].NowSP);
    }

    /// <summary>
    /// Each use that counts gives 10. GCD 9 lets one of the four through, but a CD of 2 beside it
    /// takes precedence and lets two. The add-on raises each gain to 11.
    /// </summary>
    [Theory]
    [InlineData("", 40)]
    [InlineData("CD:2,GCD:9", 20)]
    [InlineData("GCD:3", 20)]
    [InlineData("GCD:9", 10)]
    [InlineData("ConditionAddFun:{Value:1,Condition:{CheckFun:'MainActionType'}}", 44)]
    public void CooldownsAndAddOnsHoldOverFourUses(string options, float sp)
    {
        Start(Hero(special: $"{{ID:'Gain',Fun:'AddSP',Target:'Self',Value:10,{options}}}"));
        for (var use = 0; use < 4; use++)
            Act(Ally, 1);
        Assert.Equal(sp, this[Ally].NowSP);
    }

    [Fact]
    public void AFunctionForOneRoleInACampPassesOnWhenItsHolderDies()
    {
        const string Single = "{ID:'Banner',IsFunSingle:true,Fun:'AddSP',Target:'Self',Value:1}";
        Start(Hero());
        Run(Single);
        Run(Single, Mate);
        Run(Single, Foe);
        // The mate gets nothing because the ally already holds the function for their camp. The
        // foe's camp has a place of its own.
        Assert.Equal((1f, 0f, 1f), (this[Ally].NowSP, this[Mate].NowSP, this[Foe].NowSP));
        this[Ally].NowHP = 0;
        Run(Single, Mate);
        Assert.Equal(1, this[Mate].NowSP);
    }

    [Theory]
    [InlineData("", "", 9000)]
    [InlineData("NoCounter#1", "", 10000)]
    [InlineData("NoCounter#1", "IgnoreNoCounter:true", 9000)]
    public void AnAurasCounterIsMadeByItsOwner(string skill, string options, int hp)
    {
        // The struck foe has AttackRate 5 and the aura belongs to the role beside it. A counter of
        // just 1000 therefore shows that the owner strikes, not the target. NoCounter on the skill
        // prevents it unless the aura has IgnoreNoCounter.
        Start(
            [Hero(specialProperties: skill)],
            [
                Hero(properties: "AttackRate#5"),
                Hero(passive: $"{{Fun:'CounterSkill',Trigger:'TargetAfterSkill',IsAura:true,{options}}}"),
            ]
        );
        Act(Ally, 1);
        Assert.Equal(hp, this[Ally].NowHP);
    }
}
