/*
 * Checks the two findings of RefusalLint: SilentReturn, for code that leaves early on an error
 * without telling anyone, and UnreadReply, for a reply handler that never reads the error it is
 * given. The first two tests compile a Screen string together with Network through Lines and
 * compare the line numbers of one kind of finding; the third runs the lint through LintVerb over
 * files on disk. Line numbers count from the first line inside each Screen string, so an edit
 * there shifts the expected lists.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class RefusalLintTests
{
    /// <summary>Just enough of the client for the fixtures to bind: the error, the reply and a request.</summary>
    private const string Network = """
        using System;
        public sealed class WWWError { public string ID = ""; public bool IsProcessed; }
        public delegate void Reply<in T>(WWWError? inError, T? inResult);
        public sealed class Result { public int Count; }
        public sealed class Payment { public WWWError? Error; }
        public static class Manager
        {
            public static void Send(Reply<Result> inCallback) { }
            public static void Sign(Action<WWWError?> inCallback) { }
            public static void Take(Action<WWWError> inOnError, Action<Result> inOnResult) { }
            public static void Count(Action<int> inCallback) { }
        }
        """;

    [Fact]
    public void An_early_return_on_an_error_is_named_in_every_spelling_unless_it_tells_hands_the_error_on_or_says_why()
    {
        // Bare holds the spellings that must be caught, among them an else branch, a negated null
        // test and a string tested with IsNullOrEmpty. The other methods mark the borders. Hiding
        // the cover and logging does not count as telling, so HidesTheCoverOnly is named. In
        // NotAnError the return is taken when there is no such error, belongs to a nested lambda,
        // or is merely text in a string. Showing the error, handing it on, or a comment above or
        // beside the test makes the return acceptable.
        const string Screen = """
            using System.Collections;
            sealed class Screen
            {
                int Count;

                void Bare(WWWError? error, Result? result, string? failure)
                {
                    if (error is not null || result is not { Count: > 0 })
                        return;
                    if (error != null) return;
                    if (null != error) return;
                    if (error is { }) return;
                    if (error is { } refused) return;
                    if (error is WWWError typed) return;
                    if (error is { ID: "Gone" }) return;
                    if (error?.ID == "Gone") return;
                    if (!(error is null)) return;
                    if (error is null) Count++; else return;
                    if (error is not null and { IsProcessed: false }) return;
                    if (!string.IsNullOrEmpty(failure)) return;
                }

                IEnumerator Routine(Payment payment)
                {
                    if (payment.Error is not null)
                        yield break;
                    yield return null;
                }

                void HidesTheCoverOnly(WWWError? inError)
                {
                    if (inError != null)
                    {
                        LoadingUI.Hide();
                        Log.Info($"{inError}");
                        return;
                    }
                }

                void NotAnError(WWWError? error, Result? result)
                {
                    if (error is null) return;
                    if (error?.ID != "Gone") return;
                    if (error is not { ID: "Gone" }) return;
                    if (error is null || result is null) return;
                    if (error is not null) Count++;
                    if (error is not null) Manager.Send((_, _) => { return; });
                    var text = "if (error is not null) return;";
                }

                void Shown(WWWError? error)
                {
                    if (error is not null)
                    {
                        ErrorNotice.Show(error);
                        return;
                    }
                    if (ErrorNotice.Show(error))
                        return;
                }

                void HandedOn(WWWError? refusal, Action<WWWError> onError, Payment payment)
                {
                    if (refusal is not null)
                    {
                        onError(refusal);
                        return;
                    }
                    if (refusal is { } named)
                    {
                        onError(named);
                        return;
                    }
                    if (payment.Error is not null)
                    {
                        onError(payment.Error);
                        return;
                    }
                }

                void Said(WWWError? error)
                {
                    // A poll: the next one asks again.
                    if (error is not null)
                        return;
                    if (error is not null) // the next one asks again
                        return;
                }
            }
            """;

        Assert.Equal(
            [8, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 25, 32],
            Lines(Screen).Where(problem => problem.Text == RefusalLint.SilentReturn).Select(problem => problem.Line)
        );
    }

    [Fact]
    public void A_reply_that_never_reads_its_error_is_named_unless_it_says_why()
    {
        // In Dropped, a named parameter that is never used, an error that is merely logged, and a
        // success message shown whatever happened all count as unread. In Read, the error is
        // tested or shown, or the handler is the error half of Take and tells the player itself;
        // the Action of int on Count carries no error at all. In Said and below, a comment excuses
        // the handler when it stands above the statement, inside the lambda, above the surrounding
        // if and else, above the enclosing method, or above the handler's own declaration.
        const string Screen = """
            sealed class Screen
            {
                int Count;

                void Dropped()
                {
                    Manager.Send((_, _) => Count++);
                    Manager.Send((error, result) => Count = result!.Count);
                    Manager.Sign(_ => Count++);
                    Manager.Sign(delegate { Count++; });
                    Manager.Take(error => Log.Info($"{error}"), _ => Count++);
                    Manager.Send(OnSent);
                    Manager.Sign(OnSigned);
                    Reply<Result> stored = (_, _) => Count++;
                    stored += OnSent;
                    System.Action<WWWError?> kept = OnSigned;
                    Manager.Send((_, _) => ButtomPopupMessage.ShowText("UI_MsgBox_PurchaseSuccessful"));
                }

                void Read()
                {
                    Manager.Send((error, _) => Close(error is null));
                    Manager.Sign(error => { if (ErrorNotice.Show(error)) return; Count++; });
                    Manager.Take(error => ErrorNotice.Show(error), _ => Count++);
                    Manager.Send(OnRead);
                    Manager.Count(_ => Count++);
                    Manager.Take(_ => MessageBox.ShowMessage("Gone"), _ => Count++);
                }

                void Said()
                {
                    // The list is drawn again with the next poll, whichever way this one ends.
                    Manager.Send((_, _) => Count++);
                    Manager.Sign(_ =>
                    {
                        // A lost sign-in is asked for again on the next visit.
                        Count++;
                    });
                    Manager.Send(OnQuietly);
                    // Marks that stay are sent again with the next list.
                    if (Count > 0)
                        Manager.Sign(OnSigned);
                    else
                        Manager.Send((_, _) => Count--);
                }

                // Only a reminder: the player is not waiting for it.
                void Remind() =>
                    Manager.Send((_, _) => Count++);

                void OnSent(WWWError? inError, Result? inResult) => Count++;

                void OnSigned(WWWError? inError) => Count++;

                void OnRead(WWWError? inError, Result? inResult) => Close(inError is null);

                // Only a reminder: the player is not waiting for it.
                void OnQuietly(WWWError? inError, Result? inResult) => Count++;

                void Close(bool inDone) { }
            }
            """;

        Assert.Equal(
            [7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17],
            Lines(Screen).Where(problem => problem.Text == RefusalLint.UnreadReply).Select(problem => problem.Line)
        );
    }

    [Fact]
    public void The_whole_lint_names_the_file_and_line_of_a_dropped_refusal_in_the_client()
    {
        const string Screen = """
            sealed class Screen
            {
                void Silent(WWWError? error)
                {
                    if (error is { })
                        return;
                }
            }
            """;
        // The same Screen is written under the client and under the game, so the single expected
        // finding shows that the lint keeps to the client. Network goes beside it because WWWError
        // has to be declared for the error's type to be known.
        using var content = new TempContent()
            .Add("../src/Velmora.Client/Network/Reply.cs", Network)
            .Add("../src/Velmora.Client/Screen.cs", Screen)
            .Add("../src/Velmora.Game/Screen.cs", Screen);
        // The statics are reset before the assertion, so a failed comparison cannot skip the reset
        // and leave loaded state to later tests.
        var problems = LintVerb.FindProblems(content.Folder, new RefusalLint());
        GameStatics.Reset();

        // Findings that do not start with "src/" are dropped, so the comparison does not depend on
        // what else LintVerb may report about this bare folder.
        Assert.Equal(
            [$"src/Velmora.Client/Screen.cs:5: {RefusalLint.SilentReturn}"],
            problems.Where(line => line.StartsWith("src/", StringComparison.Ordinal))
        );
    }

    private static List<(int Line, string Text)> Lines(string screen)
    {
        // The diagnostics of this compilation are never looked at. That lets the screens use names
        // such as ErrorNotice, LoadingUI and Log, which Network does not declare; those calls stay
        // unresolved, and the lint must still judge them as the tests expect.
        var compilation = CSharpCompilation.Create(
            "Fixture",
            [CSharpSyntaxTree.ParseText(Network), CSharpSyntaxTree.ParseText(screen)],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)
        );
        // The model is taken from the second tree, the screen, so Network is there for binding and
        // is not linted itself.
        return [.. RefusalLint.Problems(compilation.GetSemanticModel(compilation.SyntaxTrees[1]))];
    }
}
