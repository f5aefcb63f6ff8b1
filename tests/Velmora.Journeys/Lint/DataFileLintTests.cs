/*
 * Puts four small data files into a temporary content folder and checks which of them the linter
 * names.
 */
using Velmora.Tools.Lint;

namespace Velmora.Journeys.Lint;

public sealed class DataFileLintTests
{
    [Fact]
    public void Broken_files_are_named_and_a_base_is_judged_by_its_heirs()
    {
        // Rig leaves $Kind open, but Good builds on it and fills it in, so neither is reported.
        // Bare and Walk point to a sprite and a state that do not exist.
        using var content = new TempContent()
            .Add("Rig.template", "{ Tag: '$Kind' }")
            .Add("Good.template", "{ Base: 'Rig', Params: { Kind: 'Fine' } }")
            .Add("Bare.template", "{ SpriteRenderer: { Sprite: 'Gone' } }")
            .Add("Walk.anim", "{ States: { A: { Then: 'B' } } }");
        Assert.Equal(
            ["Bare.template", "Walk.anim"],
            new DataFileLint().FindProblems().Select(problem => problem.Split(':')[0])
        );
    }
}
