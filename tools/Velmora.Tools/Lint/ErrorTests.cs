using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Velmora.Tools.Lint;

/// <summary>
/// Reads a condition for the errors it tests: which of them may have come back when it holds, and which when it does
/// not. An error is a <c>WWWError</c>, or a value named as one (<c>failure</c>, <c>refusal</c>) that is no delegate.
/// </summary>
public static partial class ErrorTests
{
    /// <summary>An error that a condition tests: its symbol where it has one, else its text.</summary>
    public readonly record struct Tested(ISymbol? Symbol, string Text);

    [GeneratedRegex(@"(?:[eE]rror|[fF]ailure|[rR]efusal)$")]
    private static partial Regex ErrorName();

    private enum Nullness
    {
        Either,
        NeverNull,
        OnlyNull,
    }

    public static bool IsRefusal(ITypeSymbol? type) => type is { Name: "WWWError" };

    public static (List<Tested> WhenTrue, List<Tested> WhenFalse) Of(SemanticModel model, ExpressionSyntax condition)
    {
        switch (condition)
        {
            case ParenthesizedExpressionSyntax inner:
                return Of(model, inner.Expression);
            case PrefixUnaryExpressionSyntax { RawKind: (int)SyntaxKind.LogicalNotExpression } not:
                var (whenTrue, whenFalse) = Of(model, not.Operand);
                return (whenFalse, whenTrue);
            case BinaryExpressionSyntax
            {
                RawKind: (int)SyntaxKind.LogicalAndExpression or (int)SyntaxKind.LogicalOrExpression,
            } both:
                // Either side may let an error through, whichever way the whole comes out.
                var (left, right) = (Of(model, both.Left), Of(model, both.Right));
                return ([.. left.WhenTrue, .. right.WhenTrue], [.. left.WhenFalse, .. right.WhenFalse]);
            case BinaryExpressionSyntax
            {
                RawKind: (int)SyntaxKind.EqualsExpression or (int)SyntaxKind.NotEqualsExpression,
            } comparison:
                return Compared(model, comparison);
            case IsPatternExpressionSyntax test:
                return Matched(model, test.Expression, Of(test.Pattern), Designations(model, test.Pattern));
            case InvocationExpressionSyntax
            {
                Expression: MemberAccessExpressionSyntax
                {
                    Name.Identifier.ValueText: "IsNullOrEmpty" or "IsNullOrWhiteSpace",
                },
                ArgumentList.Arguments: [var argument],
            }:
                return Matched(model, argument.Expression, Nullness.OnlyNull, []);
            default:
                return ([], []);
        }
    }

    private static (List<Tested>, List<Tested>) Compared(SemanticModel model, BinaryExpressionSyntax comparison)
    {
        var (tested, other) = IsNull(comparison.Left)
            ? (comparison.Right, comparison.Left)
            : (comparison.Left, comparison.Right);
        var equals = comparison.IsKind(SyntaxKind.EqualsExpression);
        var toNull = IsNull(other);
        if (!toNull && tested is not ConditionalAccessExpressionSyntax)
            return ([], []);
        // error?.ID == "x" holds only with an error, as error != null does.
        return Matched(model, tested, equals != toNull ? Nullness.NeverNull : Nullness.OnlyNull, []);
    }

    private static (List<Tested>, List<Tested>) Matched(
        SemanticModel model,
        ExpressionSyntax tested,
        Nullness match,
        List<Tested> named
    )
    {
        // error?.ID is null when there is no error, so it says as much of the error as a test of null would.
        var inner = tested is ConditionalAccessExpressionSyntax chain ? chain.Expression : tested;
        while (inner is ParenthesizedExpressionSyntax parenthesized)
            inner = parenthesized.Expression;
        if (match == Nullness.Either || !IsError(model, inner))
            return ([], []);
        List<Tested> errors = [Test(model, inner), .. named];
        return match == Nullness.NeverNull ? (errors, []) : ([], errors);
    }

    /// <summary>A name is known by its symbol; a longer expression, such as <c>payment.Error</c>, by its text.</summary>
    private static Tested Test(SemanticModel model, ExpressionSyntax error) =>
        error is IdentifierNameSyntax && model.GetSymbolInfo(error).Symbol is { } symbol
            ? new(symbol, error.ToString())
            : new(null, error.ToString());

    private static bool IsError(SemanticModel model, ExpressionSyntax expression)
    {
        var type = model.GetTypeInfo(expression).Type;
        if (IsRefusal(type))
            return true;
        var name = expression switch
        {
            IdentifierNameSyntax identifier => identifier.Identifier.ValueText,
            MemberAccessExpressionSyntax member => member.Name.Identifier.ValueText,
            _ => "",
        };
        return ErrorName().IsMatch(name)
            && type?.TypeKind != TypeKind.Delegate
            && type?.SpecialType != SpecialType.System_Boolean;
    }

    private static bool IsNull(ExpressionSyntax expression) => expression.IsKind(SyntaxKind.NullLiteralExpression);

    private static Nullness Of(PatternSyntax pattern) =>
        pattern switch
        {
            ParenthesizedPatternSyntax inner => Of(inner.Pattern),
            ConstantPatternSyntax constant => IsNull(constant.Expression) ? Nullness.OnlyNull : Nullness.NeverNull,
            UnaryPatternSyntax not => Of(not.Pattern) switch
            {
                Nullness.OnlyNull => Nullness.NeverNull,
                Nullness.NeverNull when MatchesAll(not.Pattern) => Nullness.OnlyNull,
                _ => Nullness.Either,
            },
            BinaryPatternSyntax { RawKind: (int)SyntaxKind.AndPattern } both => Both(Of(both.Left), Of(both.Right)),
            BinaryPatternSyntax either => Either(Of(either.Left), Of(either.Right)),
            RecursivePatternSyntax or DeclarationPatternSyntax or TypePatternSyntax or RelationalPatternSyntax =>
                Nullness.NeverNull,
            _ => Nullness.Either,
        };

    /// <summary>Of an <c>and</c>: it excludes null where either side does, and matches only null where either side does.</summary>
    private static Nullness Both(Nullness left, Nullness right) => left == Nullness.Either ? right : left;

    /// <summary>Whether a pattern matches every value but null: <c>{ }</c>, or a type with no more said.</summary>
    private static bool MatchesAll(PatternSyntax pattern) =>
        pattern
            is TypePatternSyntax
                or RecursivePatternSyntax
                {
                    PositionalPatternClause: null,
                    PropertyPatternClause: null or { Subpatterns.Count: 0 },
                };

    /// <summary>Of an <c>or</c>: only what both sides say.</summary>
    private static Nullness Either(Nullness left, Nullness right) => left == right ? left : Nullness.Either;

    private static List<Tested> Designations(SemanticModel model, PatternSyntax pattern) =>
        [
            .. pattern
                .DescendantNodesAndSelf()
                .OfType<SingleVariableDesignationSyntax>()
                .Select(designation => model.GetDeclaredSymbol(designation))
                .OfType<ISymbol>()
                .Select(symbol => new Tested(symbol, symbol.Name)),
        ];
}
