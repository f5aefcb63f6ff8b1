/*
 * Runs the wording lint over small content trees and compares its reports with exact lists of
 * lines. Each test fills a TempContent, hands its folder to LintVerb.FindProblems, resets the
 * game's statics and then filters the reports by their form. The filter keeps other reports out of
 * the comparison, but the order and the full wording of the kept lines count.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class WordingLintTests
{
    [Fact]
    public void A_text_that_calls_a_Warden_a_hero_is_named()
    {
        // "Heroes" in UI_B is reported as it is written, while "heroic" in UI_C passes: the lint
        // looks for the word, not for its first letters.
        using var content = new TempContent().Add(
            "StaticData/Text/ENG.txt",
            "Key@Text\nUI_A@Sell Wardens\nUI_B@Choose your Heroes\nUI_C@The heroic tale"
        );
        var problems = LintVerb.FindProblems(content.Folder, new WordingLint());
        // The reset stands before the assertion, so a failed comparison cannot skip it and leave
        // loaded statics to the next test.
        GameStatics.Reset();

        Assert.Equal(
            ["text UI_B: players call the collected characters Wardens, not \"Heroes\""],
            problems.Where(line => line.StartsWith("text ", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void Comments_docs_and_the_tools_own_names_say_Warden_but_the_games_names_and_paths_stay()
    {
        using var content = new TempContent()
            .Add("StaticData/Text/ENG.txt", "Key@Text\nUI_Hero_Sell@Sell")
            .Add("Hero/H011/H011.template", "{}")
            .Add(
                "../src/Game/RoleRow.cs",
                """
                // A Warden's row, loaded from "Hero/H011/".
                public sealed class RoleRow { public bool IsHero; public string Tile = "Heroes"; }
                /* The heroes' table. */
                """
            )
            .Add(
                "../tools/Tour/WardensStop.cs",
                """
                // Opens the Warden screen.
                sealed class WardensStop { bool a = row.IsHero; string b = "UI_Hero_Sell"; string c = "Hero"; string d = "Heroes"; string g = $"{(a ? "Hero" : "Monster")}/{id}"; }
                sealed class HeroesStop { string e = "gallery Heroes"; int f = $"{heroCount}".Length; }
                """
            )
            .Add(
                "../src/Velmora.LocalServer/Storage/Rows.cs",
                """
                sealed class Rows { string a = "SELECT id FROM heroes"; string b = $"The hero {id} has changed"; string c = "heroes"; }
                """
            )
            .Add("../tools/Gallery/ENG.txt", "Key@Text\nGallery_Heroes@Heroes")
            .Add("../docs/art.md", "The `Hero/H011/` art.\nEach hero has a card.")
            .Add("../README.md", "Run `gallery Wardens`.");
        var problems = LintVerb.FindProblems(content.Folder, new WordingLint());
        GameStatics.Reset();

        Assert.Equal(
            [
                "src/Game/RoleRow.cs:3: a comment says \"heroes\"; say Warden, or role for the code's type",
                "docs/art.md:2: says \"hero\"; say Warden, or role for the code's type",
                "tools/Tour/WardensStop.cs:3: the name HeroesStop is not Warden",
                "tools/Tour/WardensStop.cs:3: the text \"gallery Heroes\" says \"Heroes\"; say Warden",
                "tools/Tour/WardensStop.cs:3: the name heroCount is not Warden",
                "tools/Gallery/ENG.txt:2: the name Gallery_Heroes is not Warden",
                "tools/Gallery/ENG.txt:2: says \"Heroes\"; say Warden",
                "src/Velmora.LocalServer/Storage/Rows.cs:1: the server's text says \"hero\"; say Warden",
            ],
            problems.Where(line => line.Contains(".cs:") || line.Contains(".md:") || line.Contains(".txt:"))
        );
    }
}
