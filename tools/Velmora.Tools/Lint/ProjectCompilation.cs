using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Velmora.Tools.Lint;

/// <summary>
/// A project's sources compiled in memory against the assemblies this program runs with, so that a lint pass can ask
/// what a name, a constant or a lambda is. The project's own assembly is left out, for its sources stand in for it.
/// </summary>
public static class ProjectCompilation
{
    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    private static readonly CSharpParseOptions Options = CSharpParseOptions.Default.WithLanguageVersion(
        LanguageVersion.Preview
    );

    /// <summary>The compilation, with the path from the root of each of the project's files.</summary>
    /// <param name="inFolder">The project's folder from the root, which is also its assembly's name.</param>
    /// <param name="inVocabulary">The files of the projects below it that bring their namespaces into its scope.</param>
    public static (CSharpCompilation Compilation, IReadOnlyList<(string Path, SyntaxTree Tree)> Files) Build(
        string inFolder,
        IReadOnlyList<string> inVocabulary
    )
    {
        var name = Path.GetFileName(inFolder);
        var files = SourceTree
            .Files(inFolder, "*.cs")
            .Select(path => (path, CSharpSyntaxTree.ParseText(SourceTree.Read(path), Options, path)))
            .ToList();
        var scope = inVocabulary
            .Where(path => File.Exists(Path.Combine(SourceTree.Root, path)))
            .Select(path => SourceTree.Read(path))
            .Append(ImplicitUsings)
            .Select(text => CSharpSyntaxTree.ParseText(text, Options));
        var compilation = CSharpCompilation.Create(
            name,
            [.. files.Select(file => file.Item2), .. scope],
            References(name),
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)
        );
        return (compilation, files);
    }

    private static IEnumerable<MetadataReference> References(string project) =>
        ((string?)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(path => Path.GetFileNameWithoutExtension(path) != project)
            .Select(path => MetadataReference.CreateFromFile(path));
}
