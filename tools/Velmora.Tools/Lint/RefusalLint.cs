using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Velmora.Tools.Lint;

/// <summary>
/// A refusal is always shown or deliberately handled. In the client, an early return on an error, and a reply that
/// never reads its error, either tells the player, hands the error on, or carries a short comment that says why it is
/// silent. It reads the client's compiled syntax tree, so that every spelling of "an error came back" is seen, and
/// the type that a lambda or a method is given as tells a reply from any other callback.
/// </summary>
public sealed class RefusalLint : ILintCheck
{
    public const string SilentReturn =
        "a refusal is dropped without a word; show it (ErrorNotice.Show) or say in a comment why it is silent";

    public const string UnreadReply =
        "a reply never reads its error and goes on as if the request had worked; show it (ErrorNotice.Show) or say in a comment why it is silent";

    /// <summary>What puts words in front of the player.</summary>
    private static readonly HashSet<string> Tellers =
    [
        "ErrorNotice",
        "MessageBox",
        "ButtomPopupMessage",
        "FloatingUpMessage",
        "TitleMessageBox",
        "PopupMessage",
    ];

    /// <summary>Where a line goes to the log, which no player reads.</summary>
    private static readonly HashSet<string> Loggers = ["Log", "DLogger"];

    public IEnumerable<string> FindProblems()
    {
        var (compilation, files) = ClientCompilation.Build();
        var methods = MethodNames(compilation);
        // Binding every method of the client takes a while; the files are read side by side.
        return files
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(Math.Min(Environment.ProcessorCount, 8))
            .SelectMany(file =>
                Problems(compilation.GetSemanticModel(file.Tree), methods)
                    .Select(problem => $"{file.Path}:{problem.Line}: {problem.Text}")
            )
            .ToList();
    }

    /// <summary>The lines of one file's dropped refusals, each with what is wrong there.</summary>
    public static IEnumerable<(int Line, string Text)> Problems(SemanticModel model) =>
        Problems(model, MethodNames(model.Compilation));

    /// <summary>
    /// The names of the methods declared in the sources: only these can be method groups whose body is read, so the
    /// other names given as arguments need not be bound.
    /// </summary>
    private static HashSet<string> MethodNames(Compilation compilation) =>
        [
            .. compilation.SyntaxTrees.SelectMany(tree =>
                tree.GetRoot()
                    .DescendantNodes()
                    .Select(node =>
                        node switch
                        {
                            MethodDeclarationSyntax method => method.Identifier.ValueText,
                            LocalFunctionStatementSyntax local => local.Identifier.ValueText,
                            _ => null,
                        }
                    )
                    .OfType<string>()
            ),
        ];

    private static IEnumerable<(int Line, string Text)> Problems(SemanticModel model, HashSet<string> methods)
    {
        var root = model.SyntaxTree.GetRoot();
        var commented = CommentedLines(root);
        foreach (var node in root.DescendantNodes())
        {
            var problem = node switch
            {
                IfStatementSyntax test => SilentBranch(model, test, commented),
                AnonymousFunctionExpressionSyntax lambda => UnreadLambda(model, lambda, commented),
                ArgumentSyntax { Expression: var given } when Names(given, methods) => UnreadMethodGroup(
                    model,
                    given,
                    commented
                ),
                EqualsValueClauseSyntax { Value: var given } when Names(given, methods) => UnreadMethodGroup(
                    model,
                    given,
                    commented
                ),
                AssignmentExpressionSyntax { Right: var given } when Names(given, methods) => UnreadMethodGroup(
                    model,
                    given,
                    commented
                ),
                _ => null,
            };
            if (problem is { } line)
                yield return (line, node is IfStatementSyntax ? SilentReturn : UnreadReply);
        }
    }

    private static int? SilentBranch(SemanticModel model, IfStatementSyntax test, HashSet<int> commented)
    {
        var (whenTrue, whenFalse) = ErrorTests.Of(model, test.Condition);
        var (branch, errors) =
            whenTrue.Count > 0 ? (test.Statement, whenTrue)
            : whenFalse.Count > 0 && test.Else is { } otherwise ? (otherwise.Statement, whenFalse)
            : (null, []);
        if (branch is null || !Leaves(branch) || Tells(test.Condition) || Tells(branch))
            return null;
        if (errors.Any(error => Reads(model, branch, error)))
            return null;
        return IsCommented(commented, LineOf(test) - 1, EndLineOf(branch)) ? null : LineOf(test);
    }

    private static int? UnreadLambda(
        SemanticModel model,
        AnonymousFunctionExpressionSyntax lambda,
        HashSet<int> commented
    )
    {
        if (ErrorParameter(model.GetTypeInfo(lambda).ConvertedType) is not var (index, onErrorOnly))
            return null;
        var parameters = lambda switch
        {
            SimpleLambdaExpressionSyntax simple => [simple.Parameter],
            ParenthesizedLambdaExpressionSyntax full => full.ParameterList.Parameters,
            AnonymousMethodExpressionSyntax method => method.ParameterList?.Parameters ?? [],
            _ => (IReadOnlyList<ParameterSyntax>)[],
        };
        if (onErrorOnly && Tells(lambda.Body))
            return null;
        if (index < parameters.Count && Reads(model, lambda.Body, model.GetDeclaredSymbol(parameters[index])))
            return null;
        var start = LineOf(lambda);
        return IsCommented(commented, LineOf(Enclosing(lambda)) - 1, HeadEndLine(lambda.Body)) ? null : start;
    }

    private static bool Names(ExpressionSyntax given, HashSet<string> methods) =>
        given switch
        {
            SimpleNameSyntax name => methods.Contains(name.Identifier.ValueText),
            MemberAccessExpressionSyntax member => methods.Contains(member.Name.Identifier.ValueText),
            _ => false,
        };

    /// <summary>A method named where a reply is expected (given, stored or added), whose own body never reads the error.</summary>
    private static int? UnreadMethodGroup(SemanticModel model, ExpressionSyntax argument, HashSet<int> commented)
    {
        if (argument is not (IdentifierNameSyntax or MemberAccessExpressionSyntax or GenericNameSyntax))
            return null;
        if (model.GetSymbolInfo(argument).Symbol is not IMethodSymbol method)
            return null;
        if (ErrorParameter(model.GetTypeInfo(argument).ConvertedType) is not var (index, onErrorOnly))
            return null;
        if (method.DeclaringSyntaxReferences is not [var reference] || index >= method.Parameters.Length)
            return null;

        var declaration = reference.GetSyntax();
        SyntaxNode? body = declaration switch
        {
            BaseMethodDeclarationSyntax full => (SyntaxNode?)full.Body ?? full.ExpressionBody,
            LocalFunctionStatementSyntax local => (SyntaxNode?)local.Body ?? local.ExpressionBody,
            _ => null,
        };
        if (body is null)
            return null;
        var bodyModel = model.Compilation.GetSemanticModel(declaration.SyntaxTree);
        if (onErrorOnly && Tells(body) || Reads(bodyModel, body, method.Parameters[index]))
            return null;

        var use = LineOf(argument);
        // The method may say once, where it is declared, why it hears no error.
        var declared =
            declaration.SyntaxTree == model.SyntaxTree ? commented : CommentedLines(declaration.SyntaxTree.GetRoot());
        var said = IsCommented(declared, LineOf(declaration) - 1, HeadEndLine(body));
        return said || IsCommented(commented, LineOf(Enclosing(argument)) - 1, EndLineOf(argument)) ? null : use;
    }

    /// <summary>
    /// Which parameter of a delegate is the error of a reply: the first of <c>Reply&lt;T&gt;</c>, or the only one of an
    /// action that takes an error. An error that cannot be null calls back only on a failure, so that telling the
    /// player anything there tells of it; a reply that is called on success too has to read its error.
    /// </summary>
    private static (int Index, bool OnErrorOnly)? ErrorParameter(ITypeSymbol? type)
    {
        if (type is not INamedTypeSymbol { DelegateInvokeMethod: { } invoke } named)
            return null;
        var error = named.Name switch
        {
            "Reply" when invoke.Parameters is [var first, _] => first,
            "Action" when invoke.Parameters is [var only] => only,
            _ => null,
        };
        if (error is null || !ErrorTests.IsRefusal(error.Type))
            return null;
        return (0, error.Type.NullableAnnotation == NullableAnnotation.NotAnnotated);
    }

    /// <summary>Whether the code leaves its method there: a return or a <c>yield break</c>, not one of a lambda inside.</summary>
    private static bool Leaves(SyntaxNode branch) =>
        branch
            .DescendantNodesAndSelf(node => !IsOwnFunction(node) || node == branch)
            .Any(node => node is ReturnStatementSyntax || node.IsKind(SyntaxKind.YieldBreakStatement));

    private static bool IsOwnFunction(SyntaxNode node) =>
        node is AnonymousFunctionExpressionSyntax or LocalFunctionStatementSyntax;

    private static bool Tells(SyntaxNode code) =>
        code.DescendantNodesAndSelf()
            .OfType<InvocationExpressionSyntax>()
            .Any(call => Receiver(call) is { } name && Tellers.Contains(name));

    /// <summary>Whether the code reads the error anywhere but in a line for the log.</summary>
    private static bool Reads(SemanticModel model, SyntaxNode code, ISymbol? error) =>
        error is not null
        && code.DescendantNodesAndSelf(node => !IsLogging(node))
            .OfType<IdentifierNameSyntax>()
            .Any(name =>
                name.Identifier.ValueText == error.Name
                && SymbolEqualityComparer.Default.Equals(
                    model.GetSymbolInfo(name).Symbol?.OriginalDefinition,
                    error.OriginalDefinition
                )
            );

    private static bool Reads(SemanticModel model, SyntaxNode code, ErrorTests.Tested error) =>
        error.Symbol is { } symbol
            ? Reads(model, code, symbol)
            : code.DescendantNodesAndSelf(node => !IsLogging(node))
                .OfType<ExpressionSyntax>()
                .Any(expression => expression.ToString() == error.Text);

    private static bool IsLogging(SyntaxNode node) =>
        node is InvocationExpressionSyntax call && Receiver(call) is { } name && Loggers.Contains(name);

    private static string? Receiver(InvocationExpressionSyntax call) =>
        call.Expression is MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax type }
            ? type.Identifier.ValueText
            : null;

    /// <summary>The lines on which a comment stands.</summary>
    private static HashSet<int> CommentedLines(SyntaxNode root)
    {
        HashSet<int> lines = [];
        foreach (var trivia in root.DescendantTrivia())
            if (trivia.IsKind(SyntaxKind.SingleLineCommentTrivia) || trivia.IsKind(SyntaxKind.MultiLineCommentTrivia))
            {
                var span = trivia.GetLocation().GetLineSpan();
                for (var line = span.StartLinePosition.Line; line <= span.EndLinePosition.Line; line++)
                    lines.Add(line + 1);
            }
        return lines;
    }

    private static bool IsCommented(HashSet<int> commented, int first, int last) =>
        Enumerable.Range(first, Math.Max(0, last - first + 1)).Any(commented.Contains);

    /// <summary>Where a comment that explains a function's silence may stand: its first statement, or all of a short body.</summary>
    private static int HeadEndLine(SyntaxNode body) =>
        body is BlockSyntax { Statements: [var first, ..] } ? LineOf(first) : EndLineOf(body);

    /// <summary>
    /// The statement or member that a piece of code stands in, with the <c>if</c> or loop whose branch or body is that
    /// one statement: a comment above them speaks for it too.
    /// </summary>
    private static SyntaxNode Enclosing(SyntaxNode node)
    {
        var enclosing =
            node.Ancestors().FirstOrDefault(parent => parent is StatementSyntax or MemberDeclarationSyntax) ?? node;
        while (
            enclosing.Parent
                is IfStatementSyntax
                    or ElseClauseSyntax
                    or ForEachStatementSyntax
                    or ForStatementSyntax
                    or WhileStatementSyntax
        )
            enclosing = enclosing.Parent;
        return enclosing;
    }

    private static int LineOf(SyntaxNode node) => node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;

    private static int EndLineOf(SyntaxNode node) => node.GetLocation().GetLineSpan().EndLinePosition.Line + 1;
}
