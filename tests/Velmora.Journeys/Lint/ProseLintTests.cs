/*
 * Checks ProseLint on Markdown files written to a temporary folder: lines are held to 120
 * characters and paragraphs to 120 words, while tables, fenced code and lines of links go free.
 * Words and Lines build text of known size, so the counts in the expected messages can be worked
 * out by hand.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class ProseLintTests
{
    /// <summary>Twenty words in 99 characters, and twenty-five in 124.</summary>
    private static readonly string Short = Words(20),
        Long = Words(25);

    [Fact]
    public void A_long_line_or_paragraph_of_prose_is_named_but_tables_code_and_links_are_free()
    {
        // Two links of 124 characters of text each put this line far over the limit, yet it is
        // expected to pass.
        var link = $"[{Long}](a.md) · [{Long}](b.md)";
        // Seven lines of 20 words make 140 words, while each line stays at 99 characters, so the
        // paragraph rule alone is hit. An item has 80 words; two in a row make 160, and neither is
        // named, so items are counted apart.
        var paragraph = Lines(7, "");
        var item = "- " + Lines(4, "  ");
        using var content = new TempContent()
            .Add("StaticData/Text/ENG.txt", "Key@Text")
            .Add(
                "../docs/rules.md",
                $"# Rules\n\n{Short}\n{Long}\n\n| {Long} |\n```\n{Long}\n```\n{link}\n\n{paragraph}\n"
            )
            .Add("../docs/list.md", $"{item}\n{item}\n\n## {Long}\n")
            .Add("../docs/notes/more.md", Long)
            .Add("../README.md", paragraph);
        // The heading "## " adds 3 to 124 and gives 127. The equally long line in
        // docs/notes/more.md is not expected, so files in a folder below docs are left out.
        var problems = LintVerb.FindProblems(content.Folder, new ProseLint());
        GameStatics.Reset();

        Assert.Equal(
            [
                "docs/list.md:10: a line of 127 characters; wrap it at 120",
                "docs/rules.md:4: a line of 124 characters; wrap it at 120",
                "docs/rules.md:12: a paragraph of 140 words; say it in 120 or fewer",
                "README.md:1: a paragraph of 140 words; say it in 120 or fewer",
            ],
            problems.Where(each => each.Contains(".md:"))
        );
    }

    private static string Words(int count) => string.Join(' ', Enumerable.Repeat("word", count));

    private static string Lines(int count, string indent) =>
        string.Join("\n" + indent, Enumerable.Repeat(Short, count));
}
