/*
 * Lays out the row of skill buttons around a single hidden template, from which Init fills the
 * row.
 */
namespace Velmora.Client.Features.Battle.Hud;

public sealed partial class BattleSkillContainerUIControl
{
    internal const float HintWidth = 350;

    internal static Node Look(BattleStageControl stage) =>
        Part<BattleSkillContainerUIControl>(ui =>
        {
            ui.BattleStageControl = stage;
            var row = Row(
                    BattleSkillUIButton
                        .Large()
                        .As(out ui.SkillUIButtonTemplate)
                        .Named("Skill")
                        .Guide("BattleSkillUIButton.Skill")
                        .Hidden()
                )
                .At(EAnchor.BottomLeft);
            // Makes the row the group in which one button is selected at a time. It is set on the
            // template so that it is in place before Init makes the buttons from it.
            ui.SkillUIButtonTemplate.Get<SelectableUIControl>()!.SingleSelectParent = row.SceneObject;
            return Box().Fill().Over(row);
        });
}
