/*
 * Writes one small table with a single broken reference into a temporary content folder, runs four
 * linters over it, and expects a problem that names the table, the row and what is missing.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class AdventureLintTests
{
    /// <summary>
    /// The first line of each text names the columns, parted by @, and the next is row 0.
    /// "S@{Type:" breaks off in the middle of its JSON, and the Craft row gives two scores, 10 and
    /// 20, but only one drop.
    /// </summary>
    [Theory]
    [InlineData("Drop", "DropID@TagString\nD@Gem-Rare", "no item matches \"Gem-Rare\"")]
    [InlineData("Activity", "ID@DropID\nFair@Coins~Lost", "no drop \"Lost\"")]
    [InlineData("Episode", "ID@ActivityIDs\nTale@Hunt", "no Activity row \"Tale\"")]
    [InlineData("Scene", "ID@WaveInfoJsonString\nS@{Ms:[{M:'Ghost'}]}", "no monster \"Ghost\"")]
    [InlineData("Scene", "ID@Name\nS@T_Lost", "no text \"T_Lost\"")]
    [InlineData("Scene", "ID@SceneIcon\nS@Icon/Head[Lost]", "no picture \"Icon/Head[Lost]\"")]
    [InlineData("Scene", "ID@Condition2\nS@{Type:", "解Json 失敗")]
    [InlineData("Quest", "ID@Group\nQ@Lost", "no quest group \"Lost\"")]
    [InlineData("Commodity", "ID@Cost\nC@{Items:[{StaticID:'Lost'}]}", "no Item row \"Lost\"")]
    [InlineData(
        "Commodity",
        "ID@Condition\nC@{CheckFun:3,Conditions:[{CheckFun:15,CheckID:'Lost'}]}",
        "no Scene row \"Lost\""
    )]
    [InlineData("Craft", "ID@LVScores@Drops\nC@10~20@Coins", "one drop for each score")]
    public void ABrokenReferenceIsNamedWithItsTable(string table, string rows, string problem)
    {
        using var content = new TempContent().Add($"StaticData/{table}.txt", rows);
        var problems = LintVerb.FindProblems(
            content.Folder,
            new DropLint(),
            new AdventureLint(),
            new QuestLint(),
            new StoreLint()
        );
        // Clears the static game data before the assertion, so a failing case does not leave its
        // tables to the next.
        GameStatics.Reset();

        Assert.Contains(
            problems,
            line => line.StartsWith($"{table} row 0", StringComparison.Ordinal) && line.Contains(problem)
        );
    }
}
