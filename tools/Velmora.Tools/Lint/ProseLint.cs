using System.Text.RegularExpressions;

namespace Velmora.Tools.Lint;

/// <summary>
/// Keeps the docs quick to read: a prose line of the README, ARCHITECTURE.md and docs/ fits in 120 characters, and a
/// paragraph or list item in 120 words. Tables, code blocks and lines of nothing but links are free.
/// </summary>
public sealed partial class ProseLint : ILintCheck
{
    public const int MostCharacters = 120;
    public const int MostWords = 120;

    private static readonly string[] RootFiles = ["README.md", "ARCHITECTURE.md"];

    /// <summary>A link or a picture, as Markdown writes them.</summary>
    [GeneratedRegex(@"!?\[[^\]]*\]\([^)]*\)")]
    private static partial Regex Link();

    [GeneratedRegex(@"^\s*([-*+]|\d+\.)\s")]
    private static partial Regex ListItem();

    public IEnumerable<string> FindProblems() => Docs().SelectMany(path => Problems(path, SourceTree.Read(path)));

    private static IEnumerable<string> Docs() =>
        SourceTree
            .Files("docs", "*.md")
            .Where(path => path.Count(each => each == '/') == 1)
            .Concat(RootFiles.Where(path => File.Exists(Path.Combine(SourceTree.Root, path))));

    /// <summary>The problems of one Markdown text, by its lines.</summary>
    public static IEnumerable<string> Problems(string path, string text)
    {
        var lines = text.Split('\n');
        var inCode = false;
        var (start, words) = (0, 0);
        for (var index = 0; index <= lines.Length; index++)
        {
            var line = index < lines.Length ? lines[index].TrimEnd('\r') : "";
            var isFence = line.TrimStart().StartsWith("```", StringComparison.Ordinal);
            var isProse = !inCode && !isFence && !IsFree(line);
            // A paragraph ends at a blank line, a table, a code block, a heading or the next item of a list.
            if (!isProse || line.StartsWith('#') || ListItem().IsMatch(line))
            {
                if (words > MostWords)
                    yield return $"{path}:{start + 1}: a paragraph of {words} words; say it in {MostWords} or fewer";
                words = 0;
            }
            if (isFence)
                inCode = !inCode;
            if (!isProse)
                continue;
            if (line.Length > MostCharacters)
                yield return $"{path}:{index + 1}: a line of {line.Length} characters; wrap it at {MostCharacters}";
            if (words == 0)
                start = index;
            words += line.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Count(word => word.Any(char.IsLetterOrDigit));
            if (line.StartsWith('#'))
                words = 0;
        }
    }

    /// <summary>A blank line, a table's row, or a line that holds nothing but links.</summary>
    private static bool IsFree(string line) =>
        string.IsNullOrWhiteSpace(line)
        || line.TrimStart().StartsWith('|')
        || (Link().IsMatch(line) && !Link().Replace(line, "").Any(char.IsLetterOrDigit));
}
