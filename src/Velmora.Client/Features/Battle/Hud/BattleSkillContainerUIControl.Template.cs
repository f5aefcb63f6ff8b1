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
            ui.SkillUIButtonTemplate.Get<SelectableUIControl>()!.SingleSelectParent = row.SceneObject;
            return Box()
                .Fill()
                .Over(row, HintCard().As(out ui.Hint).At(EAnchor.BottomLeft, -HintWidth - Space.M).Hidden());
        });

    private static Node HintCard() =>
        Part<SkillInfoUI>(skill =>
            Card(HintWidth)
                .Pad(Space.M, Space.S)
                .Gap(4)
                .Column(
                    Label(Style.Strong.Gold).As(out skill.Name),
                    Paragraph(Style.Caption with { Color = Theme.Text }).As(out skill.Description),
                    Paragraph(Style.Caption.Accent).As(out skill.SoulDescription)
                )
                .Arrive(x: Space.M, y: 0)
        );
}
