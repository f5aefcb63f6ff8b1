using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Velmora.Tools.Lint;

/// <summary>
/// The client's sources compiled in memory against the assemblies this program runs with, so that a lint pass can ask
/// what a name or a lambda is. The client's own assembly is left out, for its sources stand in for it.
/// </summary>
public static class ClientCompilation
{
    public const string Folder = "src/Velmora.Client";

    private const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    /// <summary>The namespaces that the client's project brings into scope from the projects below it.</summary>
    private static readonly string[] Vocabulary =
    [
        "src/Velmora.Engine/GlobalUsings.cs",
        "src/Velmora.Game/GlobalUsings.cs",
    ];

    private static readonly CSharpParseOptions Options = CSharpParseOptions.Default.WithLanguageVersion(
        LanguageVersion.Preview
    );

    /// <summary>The compilation, with the path from the root of each of the client's files.</summary>
    public static (CSharpCompilation Compilation, IReadOnlyList<(string Path, SyntaxTree Tree)> Files) Build()
    {
        var files = SourceTree
            .Files(Folder, "*.cs")
            .Select(path => (path, CSharpSyntaxTree.ParseText(SourceTree.Read(path), Options, path)))
            .ToList();
        var scope = Vocabulary
            .Where(path => File.Exists(Path.Combine(SourceTree.Root, path)))
            .Select(path => SourceTree.Read(path))
            .Append(ImplicitUsings)
            .Select(text => CSharpSyntaxTree.ParseText(text, Options));
        var compilation = CSharpCompilation.Create(
            "Velmora.Client",
            [.. files.Select(file => file.Item2), .. scope],
            References(),
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)
        );
        return (compilation, files);
    }

    private static IEnumerable<MetadataReference> References() =>
        ((string?)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Where(path => Path.GetFileNameWithoutExtension(path) != "Velmora.Client")
            .Select(path => MetadataReference.CreateFromFile(path));
}
