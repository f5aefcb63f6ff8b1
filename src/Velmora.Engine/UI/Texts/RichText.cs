/*
 * Turns tagged text into spans that each carry one style. Parse walks the matches of Tags in order
 * and keeps a list of the tags still open, which Styled applies to each stretch of text from the
 * outermost to the innermost. Strip joins the text of the same spans, so it drops just what Parse
 * takes for a tag.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Engine.UI.Texts;

/// <summary>Reads the tags color, size, b, i, br and noparse. Anything else in angle brackets is plain text.</summary>
public static partial class RichText
{
    private const int Bold = 800;
    private const float LargestSize = 400;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = Color.Hex(0xFF8000),
        ["purple"] = Color.Hex(0xA020F0),
    };

    /// <summary>
    /// The noparse branch comes first and swallows its content up to the nearest end tag, so tags
    /// inside it are not matched.
    /// </summary>
    [GeneratedRegex(
        """<noparse>(?<plain>.*?)</noparse>|<(?<tag>br)\s*/?>|<(?<end>/)(?<tag>color|size|b|i)>|<(?<tag>b|i)>|<(?<tag>color|size)="?(?<value>[^<>"]+)"?>""",
        RegexOptions.IgnoreCase | RegexOptions.Singleline
    )]
    private static partial Regex Tags { get; }

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text) => string.Concat(Parse(new(text, 1, 1)).Select(span => span.Text));

    /// <summary>Makes text from outside, such as a player's name, safe to put among tags.</summary>
    public static string Escape(string text) => text.Replace("<", "<noparse><</noparse>");

    /// <summary>How much of a text can be shown next without splitting a tag or a letter.</summary>
    public static int StepLength(ReadOnlySpan<char> rest)
    {
        // The text must not be empty. A tag counts up to its closing bracket, so "<b>Hi" gives 3,
        // and a noparse block is one step with its content. A bracket that is never closed takes
        // all the rest.
        if (rest[0] != '<')
            return StringInfo.GetNextTextElementLength(rest);

        var end = rest.StartsWith("<noparse>") ? "</noparse>" : ">";
        return rest.IndexOf(end) is >= 0 and var index ? index + end.Length : rest.Length;
    }

    internal static IEnumerable<TextSpan> Parse(TextSpan whole)
    {
        List<(string Tag, string Value)> open = [];
        var position = 0;
        foreach (Match match in Tags.Matches(whole.Text))
        {
            var tag = match.Groups["tag"].Value.ToLowerInvariant();
            // The text before a tag is styled before the list changes, so a tag affects only what
            // follows it. Spans may be empty, as between two adjacent tags.
            yield return Styled(
                whole,
                whole.Text[position..match.Index] + (tag == "br" ? "\n" : match.Groups["plain"].Value),
                open
            );
            position = match.Index + match.Length;
            // Matches of br and noparse are added too, but Styled passes them over.
            if (!match.Groups["end"].Success)
                open.Add((tag, match.Groups["value"].Value));
            else if (open.FindLastIndex(each => each.Tag == tag) is >= 0 and var last)
                open.RemoveAt(last);
        }
        yield return Styled(whole, whole.Text[position..], open);
    }

    /// <summary>
    /// Later tags override earlier ones. Sizes are reckoned from the plain size, not the enclosing
    /// tag's, so 200% within 200% of 25 is 50, not 100. An unreadable colour leaves the one around
    /// it.
    /// </summary>
    private static TextSpan Styled(TextSpan plain, string text, List<(string Tag, string Value)> open) =>
        open.Aggregate(
            plain with
            {
                Text = text,
            },
            (span, each) =>
                each.Tag switch
                {
                    "b" => span with { Weight = Bold },
                    "i" => span with { IsItalic = true },
                    "color" => span with { Color = ReadColor(each.Value) ?? span.Color },
                    "size" => span with { Size = ReadSize(each.Value, plain.Size) },
                    _ => span,
                }
        );

    /// <summary>Reads hexadecimal digits or a colour's name.</summary>
    public static Color? ReadColor(string value) =>
        NamedColors.TryGetValue(value, out var color) || Color.TryParse(value, out color) ? color : null;

    private static float ReadSize(string value, float plain)
    {
        if (
            !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number)
        )
            return plain;
        // From a plain size of 25, "150%" gives 37.5, "+5" gives 30, "40" gives 40, and "-30" is
        // raised to 1. A percent sign outranks a leading plus or minus. The pattern in Tags
        // ensures that the value has at least one character.
        return Math.Clamp(
            value[^1] == '%' ? plain * number / 100
                : value[0] is '+' or '-' ? plain + number
                : number,
            1,
            LargestSize
        );
    }
}
