/*
 * Checks that RefusalTextLint finds the error IDs a handler can refuse with and names those that
 * have no text for the player. The Handler string is compiled in memory, its semantic model goes
 * to Problems with a file name and a lookup that says which IDs have a text, and Missing builds
 * the expected messages. Line numbers count from the first line inside Handler.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class RefusalTextLintTests
{
    /// <summary>A refusal and a <c>Require</c> as the server has them, and a handler that refuses in every way it can.</summary>
    private const string Handler = """
        public sealed class Refusal(string inID, string? inMessage = null) : System.Exception(inMessage ?? inID);
        public static class Ledger
        {
            public const string Fallback = "BadRequest";
            public static void Require(bool inHolds, string inErrorID = Fallback, string? inMessage = null) { }
        }
        static class Handler
        {
            const string Kept = "KeptInAConstant";
            static void Serve(bool holds, int count, string passed)
            {
                Ledger.Require(holds, "Spelt");
                Ledger.Require(holds, Kept, "A sentence that no player should read.");
                Ledger.Require(holds);
                Ledger.Require(holds, inMessage: "Named", inErrorID: count > 1 ? "Many" : "One");
                Ledger.Require(holds, passed);
                throw new Refusal(Kept + "Too");
            }
            static Refusal Made() => new("Told", "Told in a sentence too.");
        }
        """;

    [Fact]
    public void EachRefusalWithoutATextIsNamedWithItsFileAndLine()
    {
        var tree = CSharpSyntaxTree.ParseText(Handler);
        var compilation = CSharpCompilation.Create(
            "Fixture",
            [tree],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)]
        );

        var problems = RefusalTextLint.Problems(
            "Handler.cs",
            compilation.GetSemanticModel(tree),
            id => id is "Told" or "BadRequest"
        );

        Assert.Equal(
            [
                Missing(12, "Spelt"),
                Missing(13, "KeptInAConstant"),
                Missing(15, "Many"),
                Missing(15, "One"),
                Missing(17, "KeptInAConstantToo"),
            ],
            problems
        );
    }

    private static string Missing(int line, string id) =>
        $"Handler.cs:{line}: the refusal \"{id}\" has no text for the player; add Error_{id} to the language file";
}
