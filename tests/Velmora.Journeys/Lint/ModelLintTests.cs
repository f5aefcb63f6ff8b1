/*
 * Builds a tiny hero with two skills and a cut-in, and checks which gaps between tables and models
 * the linter names.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class ModelLintTests
{
    /// <summary>
    /// The rows marked false guard against false alarms: Hurt answers "Dmg", and the skin "LV1"
    /// exists.
    /// </summary>
    [Theory]
    [InlineData("Hero/Pip_Ally: there is no trigger or flag \"Dead\"", true)]
    [InlineData("Hero/Pip_Ally: there is no trigger or flag \"Dmg\"", false)]
    [InlineData("Hero/Pip_Ally: there is no trigger or flag \"Spin\"", true)]
    [InlineData("Hero/Pip_Ally: the state \"Blow\" never ends", true)]
    [InlineData("Hero/Pip_Ally: there is no skin \"LV1_M\"", true)]
    [InlineData("Hero/Pip_Ally: there is no skin \"LV1\"", false)]
    [InlineData("Hero/CutIn: there is no state \"InOut\"", true)]
    public void WhatAModelLacksIsNamed(string problem, bool isReported)
    {
        // The path "Hero/Pip_" is completed to "Hero/Pip_Ally". S1 triggers "ATK", which leads to
        // Blow, a state that loops and so never ends; S2 asks for "Spin", which no state answers.
        // The cut-in has only the state In.
        using var content = new TempContent()
            .Add("StaticData/Role.txt", "ID@SpineObject@SkillIDs\nPip@Hero/Pip_@S1~S2")
            .Add("StaticData/Skill.txt", "ID@AnimationName@CutIn\nS1@ATK@\nS2@Spin@Hero/CutIn")
            .Add("Hero/CutIn.template", "{ Animator: { Graph: { States: { In: {} } } } }")
            .Add(
                "Hero/Pip_Ally.template",
                """
                {
                  Skeleton: { Skins: "LV1" },
                  Animator: { Graph: { States: { Idle: {}, Hurt: { On: "Dmg" }, Blow: { On: "ATK", Loop: true } } } },
                }
                """
            );
        var problems = LintVerb.FindProblems(content.Folder, new ModelLint());
        GameStatics.Reset();

        Assert.Equal(isReported, problems.Contains(problem));
    }
}
