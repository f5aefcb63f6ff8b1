/*
 * Checks which skill and target the computer picks for a role. The tests set up a fight through
 * BattleTest, change HP or statuses, and ask Choice, which runs the AI for Ally and writes the
 * decision as "skill>target". Without rows in AIActionStaticData the normal skill is used; with
 * them, rules are tried in order of priority and bounded by the player's options. The last test
 * leaves out the battle and checks how a rule and a skill merge into one target selection.
 */
namespace Velmora.Game.Tests.Battle;

public sealed class AITests : BattleTest
{
    /// <summary>
    /// The answer comes through a callback, which must have run by the time StartAIAction returns,
    /// or the text stays empty. Nothing is executed, so a test can ask repeatedly about the same
    /// state.
    /// </summary>
    private string Choice(AIProcessParam? options = null)
    {
        var choice = "";
        Battle.RoleContainer.NowRoundRoleID = Ally;
        Battle.AIProcessor.StartAIAction(
            options ?? new(),
            action => choice = $"{action.SkillData?.StaticID}>{action.TargetID}"
        );
        return choice;
    }

    /// <summary>
    /// A Fire attacker takes Earth despite its higher HP and avoids Ice even at 100 HP; between
    /// equal elements the lower HP decides. Stealth is respected while another foe is alive and
    /// ignored once that one has 0 HP, but HideOut leaves no target at all.
    /// </summary>
    [Theory]
    [InlineData("Other", "", 3000, 2000, OtherFoe)]
    [InlineData("Earth", "", 3000, 2000, Foe)]
    [InlineData("Ice", "", 100, 2000, OtherFoe)]
    [InlineData("Other", "Invincible#1", 100, 9000, OtherFoe)]
    [InlineData("Other", "Stealth#1", 100, 5000, OtherFoe)]
    [InlineData("Other", "Stealth#1", 100, 0, Foe)]
    [InlineData("Other", "HideOut#1", 100, 0, "")]
    public void WithoutRowsTheNormalSkillGoesForTheEasiestFoe(
        string element,
        string properties,
        int hp,
        int otherHP,
        string target
    )
    {
        // HP is set after Start, because the battle roles do not exist before it.
        Start(Hero(element: "Fire"), Hero(element: element, properties: properties));
        (this[Foe].NowHP, this[OtherFoe].NowHP) = (hp, otherHP);
        Assert.Equal($"Hit>{target}", Choice());
    }

    [Fact]
    public void RowsAreTriedByPriorityWithinWhatThePlayerAllows()
    {
        Table<AIActionStaticData>(
            """
            ID@Priority@SkillIndex@TargetSetting1@TargetSetting2@Condition1
            Smart@1@1@{Type:'BackRow'}@{Type:'HighestHPOne'}
            Smart@2@2@{Type:'All'}@@{Property:'NowHPRate',Comparer:'Lt',Value:0.5}
            """
        );
        Start(Hero(ai: "Smart"));
        this[Foe].NowHP = 5000;
        // Ally is at full HP, so the condition of row 2 fails and row 1 picks the foe with the
        // most HP, 10000 against 5000.
        Assert.Equal($"H1Special>{OtherFoe}", Choice());
        // The player's target goes before the rule's, disabled skills leave Hit, and a double
        // click on skill 2 plays it although the condition of its row does not hold.
        Assert.Equal($"H1Special>{Foe}", Choice(new() { TargetID = Foe }));
        Assert.Equal($"Hit>{Foe}", Choice(new() { IsEnableSkill = false }));
        Assert.Equal($"Sweep>{Foe}", Choice(new() { UseSkillIndex = 2, IsDoubleClick = true }));

        Give(OtherFoe, "Veil");
        // A veiled target named by the player is passed over while another foe is visible. With
        // both veiled, the rule chooses by HP again.
        Assert.Equal($"H1Special>{Foe}", Choice(new() { TargetID = OtherFoe }));
        Give(Foe, "Veil");
        Assert.Equal($"H1Special>{OtherFoe}", Choice());

        this[Ally].NowHP = 5000;
        // Both rows are possible now, and the one with the higher Priority wins.
        Assert.Equal($"Sweep>{Foe}", Choice());
        Give(Ally, "Silence");
        Assert.Equal($"Hit>{Foe}", Choice());
        Run("{Fun:'AddStatus',FID:'Taunt'}", OtherFoe, Ally);
        // The taunt comes from OtherFoe and overrides even the target the player named.
        Assert.Equal($"Hit>{OtherFoe}", Choice(new() { TargetID = Foe }));
    }

    [Fact]
    public void ARuleThatHadToLookPastStealthLooksPastItAgainOnlyWhenItMust()
    {
        Table<AIActionStaticData>("ID@Priority@SkillIndex@TargetSetting1\nSmart@1@1@{Type:'HighestHPOne'}");
        Start(Hero(ai: "Smart"));
        this[Foe].NowHP = 5000;
        Give(Foe, "Veil");
        Give(OtherFoe, "Veil");
        Assert.Equal($"H1Special>{OtherFoe}", Choice());

        // Foe is now the one visible enemy and is taken in spite of its lower HP, so the earlier
        // look past stealth must not stick to the rule.
        Run("{Fun:'RemoveBuf',Target:'Self',Value:-1}", Foe);
        Assert.Equal($"H1Special>{Foe}", Choice());
    }

    /// <summary>
    /// Against enemies the rule's own two flags are passed on. For the own camp both become true
    /// even when the rule says false, since neither state should keep a friend from being chosen.
    /// </summary>
    [Theory]
    [InlineData("Enemy", false, false, false, false, false)]
    [InlineData("Enemy", true, true, false, true, true)]
    [InlineData("My", false, false, false, true, true)]
    [InlineData("Enemy", false, false, true, false, false)]
    public void ARuleAimsWithTheSkillsCampAndPassesStealthAndInvincibilityOnlyAgainstFoes(
        string camp,
        bool ruleStealth,
        bool ruleInvincible,
        bool skillNoSelf,
        bool stealth,
        bool invincible
    )
    {
        Table<SkillStaticData>($"ID@TargetCamp@NoSelf\nAim@{camp}@{(skillNoSelf ? "1" : "")}");
        var rule = new AITargetSetting
        {
            Type = ETargetType.MaxProperty,
            TargetTypeID = "Key",
            Property = EProperty.Attack,
            IncludeStealth = ruleStealth,
            IncludeInvincible = ruleInvincible,
        };
        // The role is null on purpose: the selection has to come from the rule and the skill row
        // alone.
        var param = new SkillFunctionParam
        {
            UseFunRole = null!,
            SkillData = new() { StaticID = "Aim" },
        };
        // A selection that another rule left behind is set anew in every field.
        var used = new SkillSelectInfo(ETargetCamp.None, ETargetType.All, true)
        {
            Count = 3,
            PropertyID = "Old",
            IncludeHideOut = true,
            RemoveWillPassRound = true,
            Filter = new(),
        };

        foreach (
            var selection in (SkillSelectInfo[])
                [SkillSelectInfo.CreateBySkillParam(rule, param), SkillSelectInfo.CreateBySkillParam(rule, param, used)]
        )
            Assert.Equal(
                (Enum.Parse<ETargetCamp>(camp), ETargetType.MaxProperty, "Key", EProperty.Attack, skillNoSelf),
                (
                    selection.TargetCamp,
                    selection.TargetType,
                    selection.TargetTypeID,
                    selection.Property,
                    selection.NoSelf
                )
            );
        // This looks at the reused object itself, not at what the call returned, so leftovers such
        // as Count 3 or PropertyID "Old" would show.
        Assert.All(
            [SkillSelectInfo.CreateBySkillParam(rule, param), used],
            selection =>
                Assert.Equal(
                    (stealth, invincible, 1, null, false, false, null),
                    (
                        selection.IncludeStealth,
                        selection.IncludeInvincible,
                        selection.Count,
                        selection.PropertyID,
                        selection.IncludeHideOut,
                        selection.RemoveWillPassRound,
                        (SkillSelectInfo?)selection.Filter
                    )
                )
        );
    }
}
