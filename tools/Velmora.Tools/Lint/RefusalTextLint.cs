using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Velmora.Tools.Lint;

/// <summary>
/// Every refusal that the server sends has a text that the game shows for it: "Error_" and its identifier, or the
/// identifier itself where it is a text key, as the game looks them up. It reads the server's compiled syntax tree, so
/// that an identifier kept in a constant, or chosen between two, is seen as well as one spelt out.
/// </summary>
public sealed class RefusalTextLint : ILintCheck
{
    public const string Folder = "src/Velmora.LocalServer";

    /// <summary>The name of the parameter that takes a refusal's identifier, in a refusal and in every <c>Require</c>.</summary>
    private const string IdentifierParameter = "inID";

    private const string RequiredParameter = "inErrorID";

    private static readonly string[] Vocabulary = ["src/Velmora.Game/GlobalUsings.cs"];

    private const string KnownFile = "RefusalTexts.known";

    public IEnumerable<string> FindProblems()
    {
        var toldApart = ToldApart();
        var (compilation, files) = ProjectCompilation.Build(Folder, Vocabulary);
        var client = string.Join('\n', SourceTree.Files(ClientCompilation.Folder, "*.cs").Select(SourceTree.Read));
        return files
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(Math.Min(Environment.ProcessorCount, 8))
            .SelectMany(file =>
                Problems(file.Path, compilation.GetSemanticModel(file.Tree), id => HasText(id, toldApart))
            )
            .ToList()
            .Concat(
                toldApart
                    .Where(pair =>
                        !LocalizationText.KeyTextMap.ContainsKey(pair.Value) || !client.Contains($"\"{pair.Key}\"")
                    )
                    .Select(pair =>
                        $"tools/Velmora.Tools/Lint/{KnownFile}: the game no longer tells \"{pair.Key}\" by {pair.Value}; strike it off"
                    )
            )
            .ToList();
    }

    /// <summary>Whether the game has a text for a refusal's identifier, its own or one that it chooses for it.</summary>
    public static bool HasText(string inID, IReadOnlyDictionary<string, string> inToldApart) =>
        LocalizationText.KeyTextMap.ContainsKey("Error_" + inID)
        || LocalizationText.KeyTextMap.ContainsKey(inID)
        || inToldApart.ContainsKey(inID);

    /// <summary>The refusals that the game tells by a text of its own choosing, with that text's key.</summary>
    private static Dictionary<string, string> ToldApart() =>
        KnownNames
            .Load(KnownFile)
            .Names.Select(line => line.Split('@'))
            .ToDictionary(parts => parts[0], parts => parts[^1]);

    /// <summary>One line for each refusal of a file whose identifier has no text.</summary>
    public static IEnumerable<string> Problems(string inPath, SemanticModel inModel, Func<string, bool> inHasText) =>
        Refusals(inModel)
            .Where(refusal => !inHasText(refusal.ID))
            .Select(refusal =>
                $"{inPath}:{refusal.Line}: the refusal \"{refusal.ID}\" has no text for the player; add Error_{refusal.ID} to the language file"
            )
            .Distinct();

    /// <summary>The identifiers that a file refuses with, each with its line: of a refusal made, and of each <c>Require</c>.</summary>
    public static IEnumerable<(int Line, string ID)> Refusals(SemanticModel inModel)
    {
        foreach (var node in inModel.SyntaxTree.GetRoot().DescendantNodes())
        {
            if (node is not (BaseObjectCreationExpressionSyntax or InvocationExpressionSyntax))
                continue;
            if (inModel.GetSymbolInfo(node).Symbol is not IMethodSymbol method)
                continue;
            var parameter = method switch
            {
                { MethodKind: MethodKind.Constructor, ContainingType.Name: "Refusal" } => IdentifierParameter,
                { Name: "Require" } => RequiredParameter,
                _ => null,
            };
            if (parameter is null || method.Parameters.FirstOrDefault(each => each.Name == parameter) is not { } taken)
                continue;
            var arguments = node switch
            {
                BaseObjectCreationExpressionSyntax creation => creation.ArgumentList?.Arguments ?? default,
                InvocationExpressionSyntax call => call.ArgumentList.Arguments,
                _ => default,
            };
            var line = node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
            foreach (var id in IdentifiersOf(inModel, ArgumentFor(arguments, taken), taken))
                yield return (line, id);
        }
    }

    private static ExpressionSyntax? ArgumentFor(SeparatedSyntaxList<ArgumentSyntax> arguments, IParameterSymbol taken)
    {
        if (arguments.FirstOrDefault(each => each.NameColon?.Name.Identifier.ValueText == taken.Name) is { } named)
            return named.Expression;
        return taken.Ordinal < arguments.Count && arguments[taken.Ordinal].NameColon is null
            ? arguments[taken.Ordinal].Expression
            : null;
    }

    /// <summary>The identifiers that an argument may be: its constant, either of two that it chooses between, or the default.</summary>
    private static IEnumerable<string> IdentifiersOf(
        SemanticModel model,
        ExpressionSyntax? given,
        IParameterSymbol taken
    )
    {
        if (given is null)
            return taken is { HasExplicitDefaultValue: true, ExplicitDefaultValue: string id } ? [id] : [];
        if (model.GetConstantValue(given) is { HasValue: true, Value: string constant })
            return [constant];
        return given switch
        {
            ParenthesizedExpressionSyntax inner => IdentifiersOf(model, inner.Expression, taken),
            ConditionalExpressionSyntax choice =>
            [
                .. IdentifiersOf(model, choice.WhenTrue, taken),
                .. IdentifiersOf(model, choice.WhenFalse, taken),
            ],
            BinaryExpressionSyntax
            {
                RawKind: (int)Microsoft.CodeAnalysis.CSharp.SyntaxKind.CoalesceExpression
            } either => [.. IdentifiersOf(model, either.Left, taken), .. IdentifiersOf(model, either.Right, taken)],
            _ => [],
        };
    }
}
