/*
 * Splits the text at each "&" into terms, all of which must hold, and tests them against the
 * animator's parameters read as numbers. LayerPlayer compares Text to tell whether two states
 * share a condition, so even a difference in spacing makes them distinct.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Engine.Animation.Graphs;

/// <summary>A test of an animator's parameters, such as "Win", "!Enemy" or "Open &amp; Step&gt;2".</summary>
public sealed partial class StateCondition
{
    private readonly Term[] terms;

    private StateCondition(string text, Term[] terms) => (Text, this.terms) = (text, terms);

    public string Text { get; }

    public IEnumerable<string> Parameters => terms.Select(term => term.Name);

    public static implicit operator StateCondition(string text) => Parse(text);

    public static StateCondition Parse(string text) => new(text, Array.ConvertAll(text.Split('&'), ParseTerm));

    internal bool Holds(Animator animator)
    {
        foreach (var term in terms)
        {
            // For "Step>2" the order is 1: a value of 3 compares as 1 and passes, while 2 compares
            // as 0 and fails.
            if ((animator.GetFloat(term.Name).CompareTo(term.Value) == term.Order) != term.IsWanted)
                return false;
        }
        return true;
    }

    private static Term ParseTerm(string text)
    {
        if (Shape().Match(text) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{text}\" is no condition.");

        var isDenied = parts["not"].Success;
        // The position in "<=>" less one gives -1, 0 or 1, as CompareTo does. A bare name becomes
        // "equals 0" with the answer no, and "!" turns that to yes.
        return parts["value"].Success
            ? new(
                parts["name"].Value,
                "<=>".IndexOf(parts["order"].Value, StringComparison.Ordinal) - 1,
                float.Parse(parts["value"].Value, CultureInfo.InvariantCulture),
                !isDenied
            )
            : new(parts["name"].Value, Order: 0, Value: 0, IsWanted: isDenied);
    }

    [GeneratedRegex(@"^\s*(?<not>!)?(?<name>\w+)\s*((?<order>[<=>])\s*(?<value>-?[\d.]+)\s*)?$")]
    private static partial Regex Shape();

    private readonly record struct Term(string Name, int Order, float Value, bool IsWanted);
}
