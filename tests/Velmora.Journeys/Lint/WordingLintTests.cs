using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class WordingLintTests
{
    [Fact]
    public void A_text_that_calls_a_Warden_a_hero_is_named()
    {
        using var content = new TempContent().Add(
            "StaticData/Text/ENG.txt",
            "Key@Text\nUI_A@Sell Wardens\nUI_B@Choose your Heroes\nUI_C@The heroic tale"
        );
        var problems = LintVerb.FindProblems(content.Folder, new WordingLint());
        GameStatics.Reset();

        Assert.Equal(
            ["text UI_B: players call the collected characters Wardens, not \"Heroes\""],
            problems.Where(line => line.StartsWith("text ", StringComparison.Ordinal))
        );
    }
}
