using System.Text.RegularExpressions;

namespace Velmora.Tools.Lint;

/// <summary>
/// A refusal is always shown or deliberately handled: an early return on an error in the client either tells the
/// player, hands the error on, or carries a short comment that says why it is silent.
/// </summary>
public sealed partial class RefusalLint : ILintCheck
{
    private const string ClientFolder = "src/Velmora.Client";

    [GeneratedRegex(@"\bif\s*\(")]
    private static partial Regex If();

    /// <summary>A test that an error came back: <c>error is not null</c>, <c>inError != null</c>, <c>refusal is not null</c>.</summary>
    [GeneratedRegex(@"\b(?<name>\w*(?:[eE]rror|[fF]ailure|[rR]efusal))\s*(?:is not null|!= null)")]
    private static partial Regex ErrorTest();

    [GeneratedRegex(@"\breturn\b")]
    private static partial Regex Return();

    /// <summary>What puts words in front of the player.</summary>
    [GeneratedRegex(
        @"\b(?:ErrorNotice\.Show|ErrorNotice\.TextOf|MessageBox\.|ButtomPopupMessage\.|FloatingUpMessage\.|TitleMessageBox\.)"
    )]
    private static partial Regex Telling();

    /// <summary>A line for the log, which no player reads.</summary>
    [GeneratedRegex(@"\b(?:Log|DLogger)\.\w+\((?:[^()]|\([^()]*\))*\)")]
    private static partial Regex Logging();

    public IEnumerable<string> FindProblems() =>
        SourceTree
            .Files(ClientFolder, "*.cs")
            .SelectMany(path =>
                SilentReturns(SourceTree.Read(path))
                    .Select(line =>
                        $"{path}:{line}: a refusal is dropped without a word; show it (ErrorNotice.Show) or say in a comment why it is silent"
                    )
            );

    /// <summary>The lines of the early returns on an error that neither tell, hand the error on, nor say why.</summary>
    public static IEnumerable<int> SilentReturns(string text)
    {
        var code = SourceTree.CodeOnly(text);
        var lines = text.Split('\n');
        foreach (Match start in If().Matches(code))
        {
            var conditionEnd = Closing(code, start.Index + start.Length, '(', ')');
            var condition = code[(start.Index + start.Length)..(conditionEnd - 1)];
            var errors = ErrorTest().Matches(condition).Select(test => test.Groups["name"].Value).ToList();
            if (errors.Count == 0)
                continue;

            var bodyStart = conditionEnd;
            while (bodyStart < code.Length && char.IsWhiteSpace(code[bodyStart]))
                bodyStart++;
            var bodyEnd =
                code[bodyStart] == '{' ? Closing(code, bodyStart + 1, '{', '}') : code.IndexOf(';', bodyStart) + 1;
            var body = code[bodyStart..bodyEnd];
            if (!Return().IsMatch(body) || Telling().IsMatch(body) || HandsOn(body, errors))
                continue;

            var (first, last) = (SourceTree.LineOf(text, start.Index), SourceTree.LineOf(text, bodyEnd - 1));
            if (!lines[Math.Max(0, first - 2)..last].Any(line => line.Contains("//", StringComparison.Ordinal)))
                yield return first;
        }
    }

    private static bool HandsOn(string body, List<string> errors)
    {
        var unlogged = Logging().Replace(body, "");
        return errors.Exists(error => Regex.IsMatch(unlogged, $@"\b{Regex.Escape(error)}\b"));
    }

    private static int Closing(string code, int index, char open, char close)
    {
        for (var depth = 1; index < code.Length && depth > 0; index++)
            depth +=
                code[index] == open ? 1
                : code[index] == close ? -1
                : 0;
        return index;
    }
}
