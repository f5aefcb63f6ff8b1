using System.Text.RegularExpressions;

namespace Velmora.Tools.Lint;

/// <summary>
/// One word for the collected characters: players read Warden, code and tables say Role. Texts, comments, docs and the
/// tools' own names and words never call them otherwise; a name that the game's code or content already uses, or a content path
/// such as <c>Hero/H011/</c>, is the game's and stays.
/// </summary>
public sealed partial class WordingLint : ILintCheck
{
    private static readonly string[] CodeFolders = ["src", "tools", "tests"];
    private static readonly string[] DocFolders = ["docs", "content", "tools", "src", "tests"];
    private static readonly string[] RootFiles = ["README.md", "ARCHITECTURE.md", "run"];

    [GeneratedRegex(@"(?<!/)\b(hero|heroes|heroine)\b(?!/)", RegexOptions.IgnoreCase)]
    private static partial Regex OtherWord();

    /// <summary>A name with the word in it: <c>HeroesStop</c>, <c>heroCount</c>, <c>Gallery_Heroes</c>.</summary>
    [GeneratedRegex(@"\b\w*?(?:H|(?<![A-Za-z])h)ero(es|ine)?(?![a-z])\w*")]
    private static partial Regex NameWithWord();

    [GeneratedRegex(@"\w+")]
    private static partial Regex Name();

    /// <summary>The holes of an interpolated string, which are code.</summary>
    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();

    /// <summary>This file spells the word in its patterns.</summary>
    private const string OwnFile = "tools/Velmora.Tools/Lint/WordingLint.cs";

    public IEnumerable<string> FindProblems() =>
        [.. TextProblems(), .. CommentProblems(), .. DocProblems(), .. ToolProblems(), .. ServerTextProblems()];

    private static IEnumerable<string> TextProblems() =>
        LocalizationText
            .KeyTextMap.Where(each => OtherWord().IsMatch(each.Value))
            .OrderBy(each => each.Key, StringComparer.Ordinal)
            .Select(each =>
                $"text {each.Key}: players call the collected characters Wardens, not \"{Word(each.Value)}\""
            );

    private static IEnumerable<string> CommentProblems() =>
        from folder in CodeFolders
        from path in SourceTree.Files(folder, "*.cs")
        from comment in SourceTree.Comments(SourceTree.Read(path))
        where OtherWord().IsMatch(comment.Text)
        select $"{path}:{comment.Line}: a comment says \"{Word(comment.Text)}\"; say Warden, or role for the code's type";

    private static IEnumerable<string> DocProblems()
    {
        var docs = DocFolders.SelectMany(folder => SourceTree.Files(folder, "*.md")).Concat(RootFiles);
        foreach (var path in docs.Where(path => File.Exists(Path.Combine(SourceTree.Root, path))))
        foreach (var (line, index) in SourceTree.Read(path).Split('\n').Select((line, index) => (line, index)))
            if (OtherWord().IsMatch(line))
                yield return $"{path}:{index + 1}: says \"{Word(line)}\"; say Warden, or role for the code's type";
    }

    /// <summary>The tools' own names, words and texts; a name that the game itself uses is the game's to keep.</summary>
    private static IEnumerable<string> ToolProblems()
    {
        var (names, texts) = GameWords();
        var files = SourceTree.Files("tools", "*.cs").Concat(SourceTree.Files("tools", "*.txt"));
        foreach (var path in files.Where(path => path != OwnFile))
        {
            var text = SourceTree.Read(path);
            var isCode = path.EndsWith(".cs", StringComparison.Ordinal);
            var code = isCode ? SourceTree.CodeOnly(text) : text;
            // In a table of texts a plain word is a word, which the check of its line names.
            foreach (Match name in NameWithWord().Matches(code))
                if (!IsGameName(name.Value, names) && (isCode || !OtherWord().IsMatch(name.Value)))
                    yield return $"{path}:{SourceTree.LineOf(code, name.Index)}: the name {name.Value} is not Warden";
            if (!isCode)
            {
                foreach (var (line, index) in text.Split('\n').Select((line, index) => (line, index)))
                    if (OtherWord().IsMatch(line))
                        yield return $"{path}:{index + 1}: says \"{Word(line)}\"; say Warden";
                continue;
            }
            foreach (var (line, literal) in SourceTree.Strings(text))
            {
                var words = literal.StartsWith('$') ? Hole().Replace(literal, " ") : literal;
                var holes = literal.StartsWith('$') ? Hole().Matches(literal).Select(hole => hole.Value) : [];
                foreach (var hole in holes)
                {
                    foreach (Match name in NameWithWord().Matches(SourceTree.CodeOnly(hole)))
                        if (!IsGameName(name.Value, names))
                            yield return $"{path}:{line}: the name {name.Value} is not Warden";
                    foreach (var (_, inner) in SourceTree.Strings(hole))
                        if (OtherWord().IsMatch(inner) && !texts.Contains(inner.Trim('"')))
                            yield return $"{path}:{line}: the text {inner} says \"{Word(inner)}\"; say Warden";
                }
                if (OtherWord().IsMatch(words) && !texts.Contains(words.TrimStart('$', '@').Trim('"')))
                    yield return $"{path}:{line}: the text {literal} says \"{Word(words)}\"; say Warden";
            }
        }
    }

    /// <summary>
    /// The server's own words, which its operator reads in its help, log and errors. A word without a space is a name,
    /// and a statement for the database names its tables, which stored files keep.
    /// </summary>
    private static IEnumerable<string> ServerTextProblems() =>
        from path in SourceTree.Files("src/Velmora.LocalServer", "*.cs")
        from literal in SourceTree.Strings(SourceTree.Read(path))
        let words = literal.Text.StartsWith('$') ? Hole().Replace(literal.Text, " ") : literal.Text
        where words.Contains(' ') && !DatabaseStatement().IsMatch(words) && OtherWord().IsMatch(words)
        select $"{path}:{literal.Line}: the server's text says \"{Word(words)}\"; say Warden";

    [GeneratedRegex(@"^[$@]*""+\s*(SELECT|INSERT|UPDATE|DELETE|CREATE|ALTER|DROP|WITH|PRAGMA)\b")]
    private static partial Regex DatabaseStatement();

    /// <summary>Every name of the game's own code; and every string of it, text key and folder or file of the content.</summary>
    private static (HashSet<string> Names, HashSet<string> Texts) GameWords()
    {
        HashSet<string> names = [];
        HashSet<string> texts = [.. LocalizationText.KeyTextMap.Keys];
        foreach (var path in SourceTree.Files("src", "*.cs"))
        {
            var code = SourceTree.Read(path);
            names.UnionWith(Name().Matches(SourceTree.CodeOnly(code)).Select(match => match.Value));
            texts.UnionWith(SourceTree.Strings(code).Select(literal => literal.Text.TrimStart('$', '@').Trim('"')));
        }
        foreach (var path in SourceTree.Files("content", "*"))
            texts.UnionWith(path.Split('/', '.'));
        texts.UnionWith(names);
        return (names, texts);
    }

    /// <summary>A local's plain word is the tools' own, even where the game's code happens to use it too.</summary>
    private static bool IsGameName(string name, HashSet<string> names) =>
        names.Contains(name) && !(char.IsLower(name[0]) && OtherWord().IsMatch(name));

    private static string Word(string text) => OtherWord().Match(text).Value;
}
