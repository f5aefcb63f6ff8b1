/*
 * Stacks two stars in a pill; the score bar shows or hides the gold one, OverScoreUI, to mark its
 * level as reached.
 */
namespace Velmora.Client.Features.Store.Crafting;

/// <summary>One quality level's marker on the score bar.</summary>
public sealed class LVScoreIconUI : Component
{
    public SceneObject OverScoreUI;

    [Template("Store/LVScoreIconUI")]
    static Node Build(LVScoreIconUI ui) =>
        Box(52, 52)
            .On(Surface.Pill)
            .Over(Icon(EIcon.Star, 34).Tint(Theme.Line), Icon(EIcon.Star, 34).Tint(Theme.Gold).As(out ui.OverScoreUI));
}
