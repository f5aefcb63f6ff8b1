using System.Runtime.CompilerServices;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Velmora.Tools.Lint;

/// <summary>
/// A control whose press sends a request or opens a box is guarded (<c>.Guarded()</c>), so that a double press sends
/// once and asks once. A press sends when its handler, or a method of its own class that the handler calls, calls a
/// feature's manager, the account manager or the request sender; what a lambda sends later, after a box is answered,
/// is that box's press. It opens a box when they call a box's own way of opening: a static method of a pooled box, or
/// of what the overlay pool shows that is not a notice or a cover.
/// </summary>
public sealed class PressGuardLint : ILintCheck
{
    public const string Unguarded = "a control whose press sends a request or opens a box has no guard; add .Guarded()";

    /// <summary>The namespaces of what the overlay pool shows that is no box: notices that go by themselves, and covers.</summary>
    private static readonly HashSet<string> NoBoxes = ["Velmora.Client.UI.Notices", "Velmora.Client.UI.Covers"];

    private static readonly ConditionalWeakTable<Compilation, HashSet<ITypeSymbol>> Shown = [];

    private const int Depth = 3;

    /// <summary>The types whose calls are requests to the server.</summary>
    private static readonly HashSet<string> Senders = ["FeatureManager", "AccountManager", "HttpManager"];

    public IEnumerable<string> FindProblems()
    {
        var (compilation, files) = ClientCompilation.Build();
        return files
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(Math.Min(Environment.ProcessorCount, 8))
            .SelectMany(file =>
                Problems(compilation.GetSemanticModel(file.Tree)).Select(line => $"{file.Path}:{line}: {Unguarded}")
            )
            .ToList();
    }

    /// <summary>The lines of one file's unguarded controls that send.</summary>
    public static IEnumerable<int> Problems(SemanticModel model) =>
        model
            .SyntaxTree.GetRoot()
            .DescendantNodes()
            .OfType<InvocationExpressionSyntax>()
            .Where(call =>
                IsOnClick(call)
                && model.GetSymbolInfo(call).Symbol?.ContainingType.Name == "Node"
                && Handler(model, call) is { } handler
                && Sends(model, handler, Depth)
            )
            .Where(call => !Chain(call).Any(name => name.StartsWith("Guarded", StringComparison.Ordinal)))
            .Select(call =>
                ((MemberAccessExpressionSyntax)call.Expression).Name.GetLocation().GetLineSpan().StartLinePosition.Line
                + 1
            );

    private static bool IsOnClick(InvocationExpressionSyntax call) =>
        call is { Expression: MemberAccessExpressionSyntax { Name.Identifier.ValueText: "OnClick" } }
        && call.ArgumentList.Arguments.Count > 0;

    private static IMethodSymbol? Handler(SemanticModel model, InvocationExpressionSyntax call)
    {
        var given = call.ArgumentList.Arguments[0].Expression;
        var info = model.GetSymbolInfo(given);
        return (info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) as IMethodSymbol;
    }

    private static bool Sends(SemanticModel model, IMethodSymbol method, int depth)
    {
        foreach (var reference in method.DeclaringSyntaxReferences)
        {
            var body = reference.GetSyntax();
            var bodyModel =
                body.SyntaxTree == model.SyntaxTree ? model : model.Compilation.GetSemanticModel(body.SyntaxTree);
            foreach (var call in body.DescendantNodes(node => node is not AnonymousFunctionExpressionSyntax))
            {
                if (call is not InvocationExpressionSyntax invocation)
                    continue;
                if (bodyModel.GetSymbolInfo(invocation).Symbol is not IMethodSymbol called)
                    continue;
                if (IsSender(called.ContainingType) && IsRequest(bodyModel, called, Depth))
                    return true;
                if (called.IsStatic && IsBox(bodyModel.Compilation, called.ContainingType))
                    return true;
                if (
                    depth > 1
                    && SymbolEqualityComparer.Default.Equals(called.ContainingType, method.ContainingType)
                    && Sends(bodyModel, called, depth - 1)
                )
                    return true;
            }
        }
        return false;
    }

    /// <summary>A manager's method that makes a request, itself or through another of the managers' methods.</summary>
    private static bool IsRequest(SemanticModel model, IMethodSymbol method, int depth)
    {
        if (method.Name is "Call" || method.Name.StartsWith("Request", StringComparison.Ordinal))
            return true;
        if (depth == 0)
            return false;
        foreach (var reference in method.DeclaringSyntaxReferences)
        {
            var body = reference.GetSyntax();
            var bodyModel = model.Compilation.GetSemanticModel(body.SyntaxTree);
            foreach (var invocation in body.DescendantNodes().OfType<InvocationExpressionSyntax>())
                if (
                    bodyModel.GetSymbolInfo(invocation).Symbol is IMethodSymbol called
                    && IsSender(called.ContainingType)
                    && !SymbolEqualityComparer.Default.Equals(called, method)
                    && IsRequest(bodyModel, called, depth - 1)
                )
                    return true;
        }
        return false;
    }

    private static bool IsBox(Compilation compilation, INamedTypeSymbol type)
    {
        for (var kind = type.BaseType; kind is not null; kind = kind.BaseType)
            if (kind.Name == "PooledBox")
                return true;
        return Shown.GetValue(compilation, FindShown).Contains(type);
    }

    /// <summary>What the overlay pool is asked to show, but its notices and covers.</summary>
    private static HashSet<ITypeSymbol> FindShown(Compilation compilation)
    {
        var shown = new HashSet<ITypeSymbol>(SymbolEqualityComparer.Default);
        foreach (var tree in compilation.SyntaxTrees)
        {
            var model = compilation.GetSemanticModel(tree);
            foreach (var call in tree.GetRoot().DescendantNodes().OfType<InvocationExpressionSyntax>())
                if (
                    call.Expression is MemberAccessExpressionSyntax { Name.Identifier.ValueText: "Show" }
                    && model.GetSymbolInfo(call).Symbol is IMethodSymbol { ContainingType.Name: "OverlayPool" } show
                )
                    shown.UnionWith(
                        show.TypeArguments.Where(type =>
                            !NoBoxes.Contains(type.ContainingNamespace?.ToDisplayString() ?? "")
                        )
                    );
        }
        return shown;
    }

    private static bool IsSender(INamedTypeSymbol? type)
    {
        for (; type is not null; type = type.BaseType)
            if (Senders.Contains(type.Name))
                return true;
        return false;
    }

    /// <summary>The names called along the fluent chain that builds the control, before and after its OnClick.</summary>
    private static HashSet<string> Chain(InvocationExpressionSyntax call)
    {
        SyntaxNode top = call;
        while (top.Parent is MemberAccessExpressionSyntax { Parent: InvocationExpressionSyntax outer })
            top = outer;
        HashSet<string> names = [];
        for (var link = top as ExpressionSyntax; link is InvocationExpressionSyntax invocation; )
        {
            if (invocation.Expression is not MemberAccessExpressionSyntax access)
                break;
            names.Add(access.Name.Identifier.ValueText);
            link = access.Expression;
        }
        return names;
    }
}
