/*
 * Checks that a linter which throws is reported as a problem with its real cause.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class LintVerbTests
{
    /// <summary>A check whose tables fail as they are first read, inside a type's initialiser.</summary>
    private sealed class FailingCheck : ILintCheck
    {
        public IEnumerable<string> FindProblems() => [BrokenTable.Rows];
    }

    /// <summary>
    /// The field is filled when first read, so .NET wraps the exception in a
    /// TypeInitializationException, whose own message does not mention row 3. The report must give
    /// the inner message.
    /// </summary>
    private static class BrokenTable
    {
        public static readonly string Rows = Read();

        private static string Read() => throw new InvalidDataException("row 3 has no ID");
    }

    [Fact]
    public void ACheckThatFailsInATypesInitialiserSaysWhy()
    {
        using var content = new TempContent();
        var problems = LintVerb.FindProblems(content.Folder, new FailingCheck());
        GameStatics.Reset();

        Assert.Contains($"{nameof(FailingCheck)}: row 3 has no ID", problems);
    }
}
