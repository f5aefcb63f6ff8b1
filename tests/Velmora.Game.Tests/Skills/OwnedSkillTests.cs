/*
 * Checks how a role's skills combine their base row, their level rows and references to other
 * skills. The constructor writes small tables and creates a role with the skills Cut, Echo and
 * Borrower, Cut being at level 5. The tests then read cooldown, cost, property bags and the
 * description from that role, and merge function lists on their own. The tables must be in place
 * before the role is created, since the role takes its skills from them.
 */
namespace Velmora.Game.Tests.Skills;

public sealed class OwnedSkillTests : GameTest
{
    private readonly RoleData role;

    public OwnedSkillTests()
    {
        Table<SkillStaticData>(
            """
            ID@Description@CoolDown@SP@ReferanceSkillID@LevelSkillID@ConditionAttackRate@Fun
            Cut@About@4@-30@@@0.1@{ID:'Hex',Fun:'AddStatus',FID:'Stun',Rate:0.3,Value:-30}~{Fun:'RandomAddStatus',FIDs:['Stun','Nothing']}
            Echo@@@@Cut
            Borrower@@@@Echo@Cut
            """
        );
        // Rows hold changes, not totals, and level 4 is left out. At level 5 Cut has a cooldown of
        // 4 - 1 - 1 = 2, an SP change of -30 + 10 = -20, and a rate for Hex of 0.3 + 0.15 = 0.45.
        Table<SkillLevelStaticData>(
            """
            SkillID@LV@CoolDown@SkillSP@ConditionAttackRate@Fun
            Cut@2@-1@@0.025
            Cut@3@@10@@{Fun:'AddValue',ID:'Hex',Rate:0.15}
            Cut@5@-1
            """
        );
        Table<StatusStaticData>("ID@Name\nStun@Stunned");
        Table<RoleStaticData>("ID@SkillIDs\nH1@Cut~Echo~Borrower");
        GameSettingControl.Instance.SkillTipTextColorString = "abc";
        role = RoleData.CreateRoleData("H1", 1, "h1")!;
        role.Skills.Skills[0].Level = 5;
    }

    [Fact]
    public void LevelsAddUpAcrossGapsButTheListStopsAtOne()
    {
        var (cut, echo, borrower) = (role.Skills.Skills[0], role.Skills.Skills[1], role.Skills.Skills[2]);
        // The highest level counts up from 1 and stops at the gap, giving 3, although the level 5
        // row still takes effect on the cooldown. Borrower gets the same limit through its
        // LevelSkillID.
        Assert.Equal(
            (2, 20, 3, 3),
            (cut.CoolDown, cut.CostSP, cut.StaticData!.MaxSkillLevel, borrower.StaticData!.MaxSkillLevel)
        );
        Assert.Equal(0.025f, echo.GetSkillPropertySetting(role).GetFloat(EProperty.ConditionAttackRate));
        // Cut names both statuses, but Nothing has no row in the status table and does not count.
        Assert.Equal(
            (true, false),
            (role.Skills.IsUseStatus(["Stun"], role), role.Skills.IsUseStatus(["Nothing"], role))
        );
    }

    // Echo grows with Cut's levels; Borrower refers to Echo, whose level is 1, so its own level does not count.
    [Theory]
    [InlineData(0, 1, 0.1)]
    [InlineData(0, 5, 0.125)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 5, 0.025)]
    [InlineData(2, 1, 0)]
    [InlineData(2, 3, 0)]
    public void ASkillAddsToABagWhatItsOwnBagsHold(int skill, int level, double conditionRate)
    {
        var owned = role.Skills.Skills[skill];
        // Cut's level is the one that matters for Echo too, so only Borrower has its own level
        // set.
        role.Skills.Skills[skill == 2 ? 2 : 0].Level = level;
        var (active, passive) = (new PropertySetting(), new PropertySetting());

        owned.AddSkillPropertiesTo(active, role);
        owned.AddSkillPassivePropertiesTo(passive, role);

        // Adding to an empty bag must give the same entries as the skill's own bag, for active and
        // passive properties alike.
        Assert.Equal(Entries(owned.GetSkillPropertySetting(role)), Entries(active));
        Assert.Equal(Entries(owned.GetSkillPassivePropertySetting(role)), Entries(passive));
        Assert.Equal(conditionRate, active.GetDouble(EProperty.ConditionAttackRate), 6);
    }

    /// <summary>
    /// Of functions with the same ID the highest LV wins, then the higher ValueConvert rate, and
    /// otherwise the later one, in the place of the first. AddValue adds to the function with its
    /// ID (1 + 5 = 6), or without an ID to those that have none (7 and 8 become 12 and 13). Of a
    /// GID group only the 9 stays, after the ungrouped function.
    /// </summary>
    [Theory]
    [InlineData("{ID:'a',LV:3,Value:1}~{Value:7}~{ID:'a',LV:2,Value:9}", "1 7")]
    [InlineData("{ID:'a',Value:10}~{Value:7}~{ID:'a',Value:20}", "20 7")]
    [InlineData("{ID:'a',Value:1,ValueConvert:{Rate:2}}~{ID:'a',Value:9,ValueConvert:{Rate:1}}", "1")]
    [InlineData("{Fun:'AddValue',ID:'a',Value:5}~{ID:'a',Value:1}~{Value:7}", "6 7")]
    [InlineData("{Fun:'AddValue',Value:5}~{ID:'a',Value:1}~{Value:7}~{Value:8}", "1 12 13")]
    [InlineData("{GID:'g',Value:3}~{GID:'g',Value:9}~{Value:1}", "1 9")]
    public void FunctionsMergeByIDAndGroup(string functions, string values)
    {
        var given = SkillFunctionInfo.CreateSkillFunctionInfos(functions.Split('~'));
        // The second pass must give the same values, which shows that combining leaves the given
        // functions unchanged.
        for (var repeat = 0; repeat < 2; repeat++)
            Assert.Equal(
                values,
                string.Join(' ', SkillFunctionInfo.CombineFunctionInfos(given).Select(function => function.Value))
            );
    }

    [Fact]
    public void AnAdditionLeavesACertainFunctionCertainAndLiftsAFormulasCap()
    {
        string[] cells = ["{ValueConvert:{Rate:1,MaxValue:300}}", "{Fun:'AddValue',Rate:0.2,ValueConvert:{Rate:0.5}}"];
        var merged = SkillFunctionInfo.CombineFunctionInfos(SkillFunctionInfo.CreateSkillFunctionInfos(cells)).Single();
        // A rate of 1 stays 1 despite the added 0.2, while the formula's rate grows to 1.5. The
        // addition sets no MaxValue, so its default of 9999999 is added to 300, which in effect
        // removes the cap.
        Assert.Equal((1f, 1.5f, 10000299f), (merged.Rate, merged.ValueConvert!.Rate, merged.ValueConvert.MaxValue));

        // Changing one created function must not show up in another made from the same text.
        SkillFunctionInfo.CreateSkillFunctionInfos(cells)[0].ValueConvert!.Rate = 9;
        Assert.Equal(1, SkillFunctionInfo.CreateSkillFunctionInfos(cells)[0].ValueConvert!.Rate);
    }

    /// <summary>
    /// With a role, the number in brackets gives way to the role's own: 0.3 + 0.15 shows as 45%.
    /// Only its percent sign matters, so -30 appears as 30 or 3000%, without its sign. An unknown
    /// function keeps the written number. A status named twice is explained once, and without a
    /// role the written numbers stay and nothing is explained.
    /// </summary>
    [Theory]
    [InlineData("[30%:Hex:Rate]", true, "<color=#abc>45%</color>", "")]
    [InlineData("[1:Hex:Value] [1%:Hex:Value]", true, "<color=#abc>30</color> <color=#abc>3000%</color>", "")]
    [InlineData("[10%:ConditionAttackRate]", true, "<color=#abc>12.5%</color>", "")]
    [InlineData("[5:Other:Rate] [more:AWAKEN]", true, "<color=#abc>5</color> more", "")]
    [InlineData(
        "[stun:Stun:StatusFun][stun:Stun:StatusFun]",
        true,
        "<color=white>stun</color><color=white>stun</color>",
        "Status Stunned"
    )]
    [InlineData("[curse:RandomAddStatus:StatusFun]", true, "<color=white>curse</color>", "StatusList Stunned")]
    [InlineData(
        "[30%:Hex:Rate] [more:AWAKEN] [curse:RandomAddStatus:StatusFun]",
        false,
        "<color=#abc>30%</color> more <color=white>curse</color>",
        ""
    )]
    public void ADescriptionShowsTheRolesOwnNumbers(string template, bool hasRole, string text, string explained)
    {
        Texts(("About", template));
        var (shown, infos) = SkillStaticData.GetStaticData("Cut")!.GetSkillDescription(hasRole ? role : null);
        Assert.Equal(
            (text, explained),
            (shown, string.Concat(infos.Select(info => $"{info.InfoType} {info.Description}")))
        );
    }

    /// <summary>
    /// Turns a bag into plain tuples so that two bags compare by content and order instead of by
    /// reference.
    /// </summary>
    private static List<(EProperty, double, string)> Entries(PropertySetting inBag) =>
        [.. inBag.PropertyValueCloneMap.Select(entry => (entry.Key, entry.Value.Value, entry.Value.SValue))];
}
