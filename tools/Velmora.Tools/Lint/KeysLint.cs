using System.Text.RegularExpressions;

namespace Velmora.Tools.Lint;

/// <summary>
/// A text field's Return answers nothing in the game: what a field's entry leads to is pressed, as its screen gives it,
/// so no screen listens to a field's submission.
/// </summary>
public sealed partial class KeysLint : ILintCheck
{
    public const string Submission = "a screen listens to a text field's Return; its entry is sent by its button alone";

    [GeneratedRegex(@"\.Submitted\b")]
    private static partial Regex Submitted();

    public IEnumerable<string> FindProblems() =>
        SourceTree
            .Files("src/Velmora.Client", "*.cs")
            .SelectMany(path => Problems(SourceTree.Read(path)).Select(line => $"{path}:{line}: {Submission}"));

    /// <summary>The lines of one file's code that listen to a submission.</summary>
    public static IEnumerable<int> Problems(string code)
    {
        var bare = SourceTree.CodeOnly(code);
        return Submitted().Matches(bare).Select(match => SourceTree.LineOf(bare, match.Index)).Distinct();
    }
}
