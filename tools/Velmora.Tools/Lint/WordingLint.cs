using System.Text.RegularExpressions;

namespace Velmora.Tools.Lint;

/// <summary>Players read one word for the collected characters: Warden. Code and tables say Role.</summary>
public sealed partial class WordingLint : ILintCheck
{
    [GeneratedRegex(@"\b(hero|heroes|heroine)\b", RegexOptions.IgnoreCase)]
    private static partial Regex OtherWord();

    public IEnumerable<string> FindProblems() =>
        LocalizationText
            .KeyTextMap.Where(each => OtherWord().IsMatch(each.Value))
            .OrderBy(each => each.Key, StringComparer.Ordinal)
            .Select(each =>
                $"text {each.Key}: players call the collected characters Wardens, not \"{OtherWord().Match(each.Value).Value}\""
            );
}
