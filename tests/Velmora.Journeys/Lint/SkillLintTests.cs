/*
 * Checks that SkillLint names broken rows in the skill, status and AI tables. Each case writes one
 * table with a header and a single row to a temporary folder, runs the lint through LintVerb, and
 * looks for a message with the right row and wording. Columns are separated by @.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class SkillLintTests
{
    [Theory]
    [InlineData("Skill", "ID@Fun\nS@{Fun:", "解Json 失敗")]
    [InlineData("Skill", "ID@Fun\nS@{Fun:'AddHP',Valeu:5}", "'Valeu'")]
    [InlineData("Skill", "ID@SoulSkillFunc\nS@{SubFuns:[{Fun:'AddStatus',FID:'Lost'}]}", "no Status row \"Lost\"")]
    [InlineData("Skill", "ID@PassiveProp.Fun\nS@{Fun:'AdditionSkill',FID:'Lost'}", "no Skill row \"Lost\"")]
    [InlineData("Skill", "ID@Fun\nS@{AttRate:{Property:'BuffStack',PropertyID:'Lost'}}", "no Status row \"Lost\"")]
    [InlineData("Skill", "ID@Fun\nS@{Fun:'AddSP',CD:2}", "a cooldown but no ID")]
    [InlineData("SkillLevel", "SkillID@LV\nS@3", "does not follow on")]
    [InlineData("Status", "ID\nS", "no Group")]
    [InlineData(
        "AIAction",
        "ID@TargetSetting1\nA@{Condition:{CheckFun:'HaveBuff',CheckID:'Lost'}}",
        "no Status row \"Lost\""
    )]
    public void ABrokenRuleIsNamedWithItsRow(string table, string rows, string problem)
    {
        // One table is written per case, so an ID such as Lost has no row to be found in.
        using var content = new TempContent().Add($"StaticData/{table}.txt", rows);
        var problems = LintVerb.FindProblems(content.Folder, new SkillLint());
        GameStatics.Reset();

        // Rows count from 0 below the header. Contains lets other findings stand beside the
        // expected one, since such a bare folder may break further rules.
        Assert.Contains(
            problems,
            line => line.StartsWith($"{table} row 0", StringComparison.Ordinal) && line.Contains(problem)
        );
    }
}
