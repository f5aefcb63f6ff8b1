using System.Text.RegularExpressions;

namespace Velmora.Tools.Lint;

/// <summary>The repository around the content folder, read as the lint passes over code and docs need it.</summary>
public static partial class SourceTree
{
    private static readonly string[] Skipped = ["bin", "obj", "artifacts", ".git"];

    /// <summary>Strings and comments of C#, in the order they stand; a string's quotes keep a comment marker inside it out.</summary>
    [GeneratedRegex(
        """(?<text>\$*\"\"\"[\s\S]*?\"\"\"|\$?@\$?"(?:[^"]|"")*"|\$"(?:\{\{|\}\}|\{[^{}\n]*\}|\\.|[^"\\\n{}])*"|"(?:\\.|[^"\\\n])*"|'(?:\\.|[^'\\\n])+')|(?<comment>//[^\n]*|/\*[\s\S]*?\*/)"""
    )]
    private static partial Regex StringOrComment();

    /// <summary>The folder that holds the content folder, the sources and the docs.</summary>
    public static string Root => Path.GetDirectoryName(Path.GetFullPath(App.ContentFolder).TrimEnd('/'))!;

    /// <summary>The files of a pattern under a folder of the root, by their path from the root, build output left out.</summary>
    public static IEnumerable<string> Files(string folder, string pattern)
    {
        var start = Path.Combine(Root, folder);
        if (!Directory.Exists(start))
            return [];
        return Directory
            .EnumerateFiles(start, pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Where(path => !path.Split('/').Any(Skipped.Contains))
            .Order(StringComparer.Ordinal);
    }

    public static string Read(string path) => File.ReadAllText(Path.Combine(Root, path));

    /// <summary>The comments of C# code, each with the line it starts on.</summary>
    public static IEnumerable<(int Line, string Text)> Comments(string code) =>
        StringOrComment()
            .Matches(code)
            .Where(match => match.Groups["comment"].Success)
            .Select(match => (LineOf(code, match.Index), match.Value));

    /// <summary>The string literals of C# code, each with the line it starts on.</summary>
    public static IEnumerable<(int Line, string Text)> Strings(string code) =>
        StringOrComment()
            .Matches(code)
            .Where(match => match.Groups["text"].Success)
            .Select(match => (LineOf(code, match.Index), match.Value));

    /// <summary>The code with each string and comment blanked to spaces, so that lines and columns stay where they were.</summary>
    public static string CodeOnly(string code) =>
        StringOrComment().Replace(code, match => Regex.Replace(match.Value, @"[^\n]", " "));

    public static int LineOf(string text, int index) => 1 + text.AsSpan(0, index).Count('\n');
}
