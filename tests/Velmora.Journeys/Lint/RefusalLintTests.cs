using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class RefusalLintTests
{
    [Fact]
    public void An_early_return_on_an_error_is_named_unless_it_tells_hands_the_error_on_or_says_why()
    {
        const string Screen = """
            sealed class Screen
            {
                void Bare(WWWError? error, Result? result)
                {
                    if (error is not null || result is not { Count: > 0 })
                        return;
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

                void HandedOn(WWWError? refusal, Action<WWWError> onError)
                {
                    if (refusal is not null)
                    {
                        onError(refusal);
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

                void NoReturn(WWWError? error)
                {
                    if (error is not null)
                        Count++;
                    var text = "if (error is not null) return;";
                }
            }
            """;
        using var content = new TempContent().Add("../src/Velmora.Client/Screen.cs", Screen);
        var problems = LintVerb.FindProblems(content.Folder, new RefusalLint());
        GameStatics.Reset();

        Assert.Equal(
            ["src/Velmora.Client/Screen.cs:5", "src/Velmora.Client/Screen.cs:11"],
            problems
                .Where(line => line.StartsWith("src/", StringComparison.Ordinal))
                .Select(line => line.Split(": ")[0])
        );
    }
}
