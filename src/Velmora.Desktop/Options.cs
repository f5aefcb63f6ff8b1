/*
 * Turns the command line into one record, or throws a StartException that carries the problem and
 * the usage text. ParseEach takes the first option off the span, parses the rest by calling
 * itself, and copies that result with its own value set. The innermost call supplies the defaults,
 * so options apply from last to first. Parse then checks the one rule that spans several options.
 */
using System.Text.RegularExpressions;

namespace Velmora.Desktop;

/// <summary>The command line.</summary>
internal sealed partial record Options
{
    public const string Usage = """
        usage: ./run play [options]
          --profile NAME   play with another set of saves and settings (letters, digits, - and _)
          --server URL     use that game server instead of the local one
          --developer      switch the developers' tools on
          --size WxH       the window's size, such as 1280x720
          --gl             draw with GL even where it runs in software, which is slower than the processor's own
          --stage-bench N  with --developer: play N battles on automatic, print their timings and quit
          --version        print the version
          --help           print this
        Profiles lie in your user's data folder, or in the folder that VELMORA_HOME names.
        """;

    public string Profile { get; private init; } = "default";
    public string? Server { get; private init; }
    public bool IsDeveloper { get; private init; }
    public (int Width, int Height)? Size { get; private init; }
    public bool KeepsGl { get; private init; }

    /// <summary>How many battles to time on the stage, for the developers' bench.</summary>
    public int? StageBenchBattles { get; private init; }

    /// <summary>What to print instead of playing.</summary>
    public string? Answer { get; private init; }

    /// <summary>
    /// Allows 1 to 64 characters, the first not a hyphen. Dots and separators are refused, so the
    /// name stays one folder directly under the home that Profile joins it to. \z also refuses a
    /// trailing line break, which $ would let through.
    /// </summary>
    [GeneratedRegex(@"^\w[\w-]{0,63}\z")]
    private static partial Regex ProfileForm { get; }

    public static Options Parse(ReadOnlySpan<string> args)
    {
        var options = ParseEach(args);
        // Checked only after everything is parsed, as --developer may come before or after
        // --stage-bench. A set Answer lifts the rule, since no bench is then asked to run.
        return options is { StageBenchBattles: not null, IsDeveloper: false, Answer: null }
            ? throw Bad("--stage-bench is for developers, with --developer.")
            : options;
    }

    /// <summary>
    /// A repeated option keeps its first value, as the outermost copy is made last: --profile a
    /// --profile b gives a. For the same reason a mistake further right is reported first. --help
    /// ends the parsing, so what follows it is not checked.
    /// </summary>
    private static Options ParseEach(ReadOnlySpan<string> args) =>
        args switch
        {
            [] => new(),
            ["--profile", var name, .. var rest] => ParseEach(rest) with
            {
                Profile = ProfileForm.IsMatch(name) ? name : throw Bad($"\"{name}\" cannot be a profile's name."),
            },
            ["--server", var url, .. var rest] => ParseEach(rest) with
            {
                Server = Web.IsUrl(url) ? url : throw Bad($"\"{url}\" is not an http or https address."),
            },
            ["--size", var size, .. var rest] => ParseEach(rest) with { Size = ParseSize(size) },
            ["--stage-bench", var count, .. var rest] => ParseEach(rest) with
            {
                StageBenchBattles =
                    int.TryParse(count, out var battles) && battles is >= 1 and <= 10_000
                        ? battles
                        : throw Bad($"\"{count}\" is not a number of battles from 1 to 10000."),
            },
            ["--developer", .. var rest] => ParseEach(rest) with { IsDeveloper = true },
            ["--gl", .. var rest] => ParseEach(rest) with { KeepsGl = true },
            ["--version", .. var rest] => ParseEach(rest) with { Answer = $"Velmora {App.Version}" },
            ["--help" or "-h", ..] => new() { Answer = Usage },
            ["--profile" or "--server" or "--size" or "--stage-bench"] => throw Bad($"{args[0]} needs a value."),
            _ => throw Bad($"There is no option {args[0]}."),
        };

    /// <summary>
    /// A part that is not a number becomes 0, which fails the lower bound: 1280x gives [1280, 0]
    /// and is refused, as is 800x600x2 for its third part.
    /// </summary>
    private static (int, int) ParseSize(string text) =>
        Array.ConvertAll(text.Split('x', 'X'), part => int.TryParse(part, out var number) ? number : 0)
            is [>= 320 and <= 16384 and var width, >= 180 and <= 16384 and var height]
            ? (width, height)
            : throw Bad($"\"{text}\" is not a size from 320x180 to 16384x16384.");

    private static StartException Bad(string problem) => new($"{problem}\n{Usage}", StartException.BadUsage);
}
