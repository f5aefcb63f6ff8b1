/*
 * Asks target selections, conditions and value formulas, written as JSON members, about one
 * prepared battle and checks their answers. The constructor builds two camps, sets HP, statuses
 * and a cooldown, then plays the ally's first skill against the first foe through a shared
 * context. xUnit makes a new instance for each row, so a row cannot disturb the next. Read turns a
 * row's text into a SkillSelectInfo, SkillCondition or SkillValueConvert, which is then evaluated
 * with that context and a Param.
 */
using Velmora.Game.Tests.Battle;

namespace Velmora.Game.Tests.Skills;

/// <summary>Selections, conditions and formulas, all asked of one field just after the ally's critical hit on the first foe.</summary>
public sealed class QuestionTests : BattleTest
{
    /// <summary>
    /// The action within which the questions are asked. ProcessRoleSkill receives this same object,
    /// so IsCriticalHit and similar questions find the finished hit in it.
    /// </summary>
    private readonly SkillProcessContext context;

    public QuestionTests()
    {
        // Many expected positions rest on these differences: position 1 has the raised maximum HP,
        // Stealth and the Earth element, position 2 the raised attack and the Medic job.
        Start(
            [Hero(element: "Fire", properties: "MustCritical#1"), Hero(element: "Fire", job: "Medic")],
            [
                Hero(),
                Hero(element: "Earth", properties: "HPRate#1@Stealth#1"),
                Hero(element: "Ice", job: "Medic", properties: "AttackRate#1"),
                Hero(),
            ]
        );
        // Haste can be removed and Oath cannot, so CanRemoveBuffCount is 1 for this foe. With the
        // one stacked Rage on position 2, the camp holds the three buffs expected of
        // CampBuffCount.
        Give(Foe, "Haste", "Oath", "Mark", "Mark");
        // The HP set next give position 1 a rate of 6000 / 20000 = 0.3 and position 2 one of 6000
        // / 10000 = 0.6, so LessHPRate tells them apart where LessHP sees a tie. Zero HP makes
        // position 3 dead.
        Give("2-0-2", "Rage", "Rage");
        (this[Ally].NowHP, this[OtherFoe].NowHP, this["2-0-2"].NowHP, this["2-0-3"].NowHP) = (7500, 6000, 6000, 0);
        this[OtherFoe].SkillContainer.SkillCoolDownMap["Sweep"] = 2;
        this[OtherFoe].RoleTimeInfo.NowTimeLength = 0.9f;
        Battle.RoleContainer.NowRoundRoleID = Ally;
        context = new(Battle);
        // Comes last because the hit has to meet the field as set above. It takes 1000 * 1.5 =
        // 1500 from the foe's full 10000; AllDamage, HPDiffHPMaxRate and the HP comparisons rest
        // on the 8500 left.
        this[Ally]
            .ProcessRoleSkill(
                context,
                new()
                {
                    SourceID = Ally,
                    TargetID = Foe,
                    SkillData = this[Ally].RoleData.Skills.Skills[0],
                }
            );
    }

    /// <summary>
    /// Expected texts are positions in the order returned, and an empty one means that nobody was
    /// found. The dead are left out unless the type asks for them. A Filter applies a second
    /// selection to the result: LessHP gives 1 although position 3 has 0 HP, and of the tied
    /// positions 1 and 2 the front one wins. ConquerOKTarget without stealth loses the Earth foe
    /// and falls back to position 0.
    /// </summary>
    [Theory]
    [InlineData("TargetType:'One'", "0")]
    [InlineData("TargetType:'All'", "012")]
    [InlineData("TargetType:'All',IncludeStealth:false", "02")]
    [InlineData("TargetType:'All',TargetCamp:'My',NoSelf:true", "1")]
    [InlineData("TargetType:'AllWithDead'", "0123")]
    [InlineData("TargetType:'AllWithDead',Filter:{TargetType:'LessHP'}", "1")]
    [InlineData("TargetType:'DeadOne'", "3")]
    [InlineData("TargetType:'BackRow'", "")]
    [InlineData("TargetType:'LessHP',Count:2", "12")]
    [InlineData("TargetType:'LessHPRate'", "1")]
    [InlineData("TargetType:'TwoLessHPRate'", "12")]
    [InlineData("TargetType:'HighestHPRate'", "0")]
    [InlineData("TargetType:'HighestMaxHP'", "1")]
    [InlineData("TargetType:'LowMaxHP',Count:2", "02")]
    [InlineData("TargetType:'HightestAtkOne'", "2")]
    [InlineData("TargetType:'MaxBuffStack',TargetTypeID:'Rage'", "2")]
    [InlineData("TargetType:'MaxBuffGroupStack',TargetTypeID:'Nothing'", "1")]
    [InlineData("TargetType:'HaveDeBuffAll'", "0")]
    [InlineData("TargetType:'HaveCoolDown'", "1")]
    [InlineData("TargetType:'MostTime',Count:2", "12")]
    [InlineData("TargetType:'Job',TargetTypeID:'Medic'", "2")]
    [InlineData("TargetType:'ConquerTarget'", "1")]
    [InlineData("TargetType:'ConquerOKTarget',IncludeStealth:false", "0")]
    [InlineData("TargetType:'MaxProperty',Property:'Speed',Count:2", "01")]
    [InlineData("TargetType:'MinProperty',Property:'BuffCount'", "1")]
    [InlineData("TargetType:27", "0")]
    [InlineData("TargetType:'Self'", "0")]
    [InlineData("TargetType:'SkillSource',TargetCamp:'My'", "0")]
    [InlineData("TargetType:'SkillSelect'", "0")]
    [InlineData("TargetType:'ParamTarget'", "0")]
    [InlineData("TargetType:'TriggerSource'", "012")]
    [InlineData("TargetType:'AuraSource'", "012")]
    [InlineData("TargetType:'SkillSetting',IncludeStealth:false", "02")]
    [InlineData("TargetType:'FrontRow'", "0")]
    [InlineData("TargetType:'Boss'", "")]
    [InlineData("TargetType:'TautSource'", "")]
    [InlineData("TargetType:'RandomOne'", "0")]
    [InlineData("TargetType:'HaveDeBuffOne'", "0")]
    [InlineData("TargetType:'HighestHPOne'", "0")]
    [InlineData("TargetType:'TwoLessHP'", "12")]
    [InlineData("TargetType:'Element',TargetTypeID:'Earth'", "1")]
    [InlineData("TargetType:'OneWithDead',TargetCamp:'My'", "0")]
    public void SelectionsFindTheirPositions(string selection, string positions) =>
        Assert.Equal(positions, Select(selection));

    [Theory]
    [InlineData("TargetType:'All'", "012")]
    [InlineData("TargetType:'LessHPRate'", "1")]
    [InlineData("TargetType:'LessHP',Count:2", "12")]
    [InlineData("TargetType:'AllWithDead',Filter:{TargetType:'LessHP'}", "1")]
    public void ASelectionKeepsItsTargetsWhileTheBattleLendsListsToOthers(string selection, string positions)
    {
        var targets = Battle.RoleContainer.GetTargetRoles(context, Read<SkillSelectInfo>(selection), Param());
        // Takes one list more than the pool keeps, so a list given back too early would be lent
        // again here. The added ally stands at position 0 and would show up as an extra digit.
        for (var lent = 0; lent <= ScratchLists<BattleRoleData>.MostKept; lent++)
            Battle.RoleLists.Take().Add(this[Ally]);
        Assert.Equal(positions, string.Concat(targets.Select(role => role.CampPosition)));
    }

    [Fact]
    public void EverySelectionOfOneActionAgreesOnItsRandomSecondTarget()
    {
        // Pick 1 makes position 2 the companion of position 0. Both selections share the context,
        // so the second has to repeat 02; a new draw would use the pick 0 and choose differently.
        Dice.Picks = new([1, 0]);
        Assert.Equal(("02", "02"), (Select("TargetType:'RandomTwo'"), Select("TargetType:'RandomTwo'")));
    }

    /// <summary>
    /// The first pick is how many to draw, the others are indexes into the roles still left. With
    /// 2, 0, 0 position 0 goes first, so the second 0 means position 1; the Medic filter would have
    /// left only position 2. With a single candidate a count of 2 needs no second index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 1, 0 }, "TargetType:'RandomOneTwo'", "01")]
    [InlineData(new[] { 2, 0, 0 }, "TargetType:'RandomOneTwo',Filter:{TargetType:'Job',TargetTypeID:'Medic'}", "01")]
    [InlineData(new[] { 2, 0 }, "TargetType:'RandomOneTwo',TargetCamp:'My',NoSelf:true", "1")]
    public void OneOrTwoAreDrawnInTurnShownFrontFirstAndNeverFiltered(int[] picks, string selection, string positions)
    {
        Dice.Picks = new(picks);
        Assert.Equal(positions, Select(selection));
    }

    /// <summary>
    /// HaveBuff and NoBuff both fail for the trigger source, so one is not the negation of the
    /// other. Over several targets one pass is enough, unless IsAllWhoPass asks for all, and then
    /// an empty selection fails. Invert turns only the condition's own check: not being in a pinch
    /// is true, but the IsCounter after it must hold too, so that row is false. At 7500 of 10000
    /// the rate is 0.75, which Lt accepts and Ltn does not. Between accepts its larger bound first.
    /// </summary>
    [Theory]
    [InlineData("CheckFun:'HaveBuff',Who:'Target',CheckID:'Haste'", true)]
    [InlineData("CheckFun:'HaveBuff',Who:'TriggerSource',CheckID:'Haste'", false)]
    [InlineData("CheckFun:'NoBuff',Who:'TriggerSource',CheckID:'Haste'", false)]
    [InlineData("CheckFun:'IsNoSelf',Who:'TriggerSource'", true)]
    [InlineData("CheckFun:'SourceBuff',Who:'Target',CheckID:'Haste'", false)]
    [InlineData("CheckFun:'AnyEnemyHaveBuff',CheckID:'Rage'", true)]
    [InlineData("CheckFun:'AnyAllyHaveBuff',CheckID:'Rage'", false)]
    [InlineData("CheckFun:'AnyTypeRoleHaveBuff',CheckID:'Rage',CheckID2:'H5'", true)]
    [InlineData("CheckFun:'AnyEnemyHaveCoolDown'", true)]
    [InlineData(
        "CheckFun:'IsNormalSkill',Conditions:[{CheckFun:'TargetIsOne'},{CheckFun:'IsDamageSkill'},{CheckFun:'IsMainRound'}]",
        true
    )]
    [InlineData("CheckFun:'IsCriticalHit',NextCondition:{CheckFun:'IsBeCriticalHit',Who:'SelectTarget'}", true)]
    [InlineData("CheckFun:'IsBeCriticalHit'", false)]
    [InlineData("CheckFun:'OtherAllyHurt',Who:'Target'", false)]
    [InlineData("CheckFun:'OtherAllyHurt',TargetInfo:{TargetType:'All'}", true)]
    [InlineData("CheckFun:'OtherAllyHurt',TargetInfo:{TargetType:'All'},IsAllWhoPass:true", false)]
    [InlineData("CheckFun:'IsHero',TargetInfo:{TargetType:'Boss'},IsAllWhoPass:true", false)]
    [InlineData("CheckFun:'HPHeighSource',Who:'Target'", true)]
    [InlineData("CheckFun:'FirstElement',CheckID:'Fire'", true)]
    [InlineData("CheckFun:'FirstJob',CheckID:'Medic'", false)]
    [InlineData("CheckFun:'IsSameRole',Who:'Target',RoleSelectInfo:{TargetType:'HighestHPOne'}", true)]
    [InlineData("CheckFun:'IsPinch',Invert:true", true)]
    [InlineData("CheckFun:'IsPinch',Invert:true,NextCondition:{CheckFun:'IsCounter'}", false)]
    [InlineData("CheckFun:'SkillID',CheckID:'Hit'", true)]
    [InlineData("CheckFun:'CheckSkillCooldown',CheckID:'Sweep'", true)]
    [InlineData("CheckFun:'CheckSkillNoUse',CheckID:'Sweep'", false)]
    [InlineData("CheckFun:'IsNoDamageSkill'", false)]
    [InlineData("CheckFun:'NotMaxHP',Who:'Target'", true)]
    [InlineData("CheckFun:'IsSameCamp',Who:'Target'", false)]
    [InlineData("CheckFun:'IsDiffCamp',Who:'Target'", true)]
    [InlineData("CheckFun:'TargetIsAll'", false)]
    [InlineData("CheckFun:'IsHitMiss',Who:'Target'", false)]
    [InlineData("CheckFun:'IsNotMainRound'", false)]
    [InlineData("CheckFun:'IsSelf'", true)]
    [InlineData("CheckFun:'IsSelf',Who:'Target'", false)]
    [InlineData("CheckFun:'IsAddition'", false)]
    [InlineData("CheckFun:'HPLessSource',Who:'Target'", false)]
    [InlineData("CheckFun:'EnemyHaveDeBuff'", true)]
    [InlineData("CheckFun:'AllyHaveDeBuff'", false)]
    [InlineData("CheckFun:'AnyAllyHaveCoolDown'", false)]
    [InlineData("CheckFun:'FunID',CheckID:'Hit'", false)]
    [InlineData("CheckFun:'EventFun',CheckID:'No'", false)]
    [InlineData("CheckFun:'FunHasTag',CheckID:'Hit'", false)]
    [InlineData("CheckFun:'ParamBuff',CheckID:'Haste'", false)]
    [InlineData("CheckFun:'HasAnyBuff',Who:'Target',CheckIDs:['Rage','Mark']", true)]
    [InlineData("CheckFun:'HasAnyBuff',Who:'Target',CheckIDs:['Rage']", false)]
    [InlineData("CheckFun:'HaveBuffGroup',Who:'Target',CheckID:'Mark'", true)]
    [InlineData("CheckFun:'Position',Who:'Target',CheckID:'0'", true)]
    [InlineData("CheckFun:'RoleElement',CheckID:'Fire'", true)]
    [InlineData("CheckFun:'RoleJob',Who:'Target',CheckID:'Medic'", false)]
    [InlineData("CheckFun:'CheckRoundSkillSate',CheckID:'None'", true)]
    [InlineData("CheckFun:'SourceFID',Property:'NowHPRate',Comparer:'Lt',Value:0.75", true)]
    [InlineData("Property:'NowHPRate',Comparer:'Lt',Value:0.75", true)]
    [InlineData("Property:'NowHPRate',Comparer:'Ltn',Value:0.75", false)]
    [InlineData("Property:'NowHPRate',Comparer:'Between',Value:0.8,Value2:0.2", true)]
    [InlineData("Property:'NowHP',Comparer:'Gtn',ComparedValue:{Who:'Target',Property:'NowHP',Rate:1}", false)]
    public void ConditionsJudgeTheField(string condition, bool holds) =>
        Assert.Equal(holds, Read<SkillCondition>(condition).Check(context, Param()));

    /// <summary>
    /// With an attack of 1000, Rate 1.5 and Base 200 give 1700; if Condition fails, only the 200
    /// remains. The final limits act on the size and keep the sign: -1000 becomes -400, and 50
    /// rises to 80. Of ConditionRates the first entry that holds counts, so the first IsHero gives
    /// 2 and the next adds nothing. Results are compared to two decimals.
    /// </summary>
    [Theory]
    [InlineData("Property:'Attack',Rate:1.5,Base:200", 1700)]
    [InlineData("Property:'Attack',Rate:1.5,Base:200,Condition:{CheckFun:'IsBoss'}", 200)]
    [InlineData(
        "Property:'Attack',Rate:2,MaxValue:300,ExtraRate:{Base:2},ExtraRatePlus:1,ValueConvert:{Base:5},AddRandom:10",
        1813
    )]
    [InlineData("Property:'Attack',Rate:-1,FinalMaxValue:400,FinalMinValue:80", -400)]
    [InlineData("Base:50,FinalMinValue:80", 80)]
    [InlineData("Base:-50,MustPositive:true", 0)]
    [InlineData(
        "Who:'Target',Property:'ValueOne',ConditionRates:[{Rate:1,Condition:{CheckFun:'IsBoss'}},{Rate:2,Condition:{CheckFun:'IsHero'}},{Rate:3,Condition:{CheckFun:'IsHero'}}]",
        2
    )]
    [InlineData("Rate:1,Property:'LastHPRate'", 25)]
    [InlineData("Rate:1,Property:'LostHPRate'", 0.25)]
    [InlineData("Rate:1,Property:'EnemyCount'", 3)]
    [InlineData("Rate:1,Property:'FewEnemyCount'", 1)]
    [InlineData("Rate:1,Property:'AllDamage'", 1500)]
    [InlineData("Rate:1,Property:'CampElementCount',PropertyID:'Fire'", 2)]
    [InlineData("Rate:1,Who:'Target',Property:'HPDiffHPMaxRate'", 0.15)]
    [InlineData("Rate:1,Who:'Target',Property:'CanRemoveBuffCount'", 1)]
    [InlineData("Rate:1,Who:'Target',Property:'CampBuffCount'", 3)]
    [InlineData("Rate:1,Who:'Target',Property:'BlastBuffRoundValue',PropertyID:'Mark'", 400)]
    [InlineData("Rate:1,Who:'Target',Property:'BlastBuffRoundsInjury',PropertyID:'Mark'", 3439)]
    [InlineData("Rate:1,Who:'AuraSource',Property:'NowHP',Base:1", 1)]
    public void FormulasReadTheField(string formula, double value) =>
        Assert.Equal(value, Read<SkillValueConvert>(formula).GetValue(context, Param()), 2);

    /// <summary>
    /// Adds the outer braces that the rows leave out: a doubled brace prints one, and the third
    /// opens the placeholder.
    /// </summary>
    private static T Read<T>(string members)
        where T : class => StaticDataHelper.LoadJsonData<T>($"{{{members}}}")!;

    /// <summary>
    /// Joins the positions in the order returned, so the order is tested as well. The camp is not
    /// written: with TargetCamp 'My' the digits mean allies.
    /// </summary>
    private string Select(string selection) =>
        string.Concat(
            Battle
                .RoleContainer.GetTargetRoles(context, Read<SkillSelectInfo>(selection), Param())
                .Select(role => role.CampPosition)
        );
}
