/*
 * Feeds the linter a source text that mentions Submitted three times and expects only the real
 * use.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class KeysLintTests
{
    [Fact]
    public void A_screen_that_listens_to_a_fields_return_is_named_but_words_about_it_are_not()
    {
        const string Screen = """
            sealed class Search
            {
                void Bind(InputField field)
                {
                    // Submitted would send the search.
                    var text = "field.Submitted";
                    field.Submitted.AddListener(_ => Send());
                }
            }
            """;
        Assert.Equal([7], KeysLint.Problems(Screen));
    }
}
