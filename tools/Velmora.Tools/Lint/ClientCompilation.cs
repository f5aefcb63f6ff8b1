using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Velmora.Tools.Lint;

/// <summary>The client's sources compiled in memory, so that a lint pass can ask what a name or a lambda is.</summary>
public static class ClientCompilation
{
    public const string Folder = "src/Velmora.Client";

    /// <summary>The namespaces that the client's project brings into scope from the projects below it.</summary>
    private static readonly string[] Vocabulary =
    [
        "src/Velmora.Engine/GlobalUsings.cs",
        "src/Velmora.Game/GlobalUsings.cs",
    ];

    /// <summary>The compilation, with the path from the root of each of the client's files.</summary>
    public static (CSharpCompilation Compilation, IReadOnlyList<(string Path, SyntaxTree Tree)> Files) Build() =>
        ProjectCompilation.Build(Folder, Vocabulary);
}
