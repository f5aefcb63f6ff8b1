/*
 * Places the contact column, 500 wide, beside the chat area and binds the fields that
 * LineTalkPanel works with. The chat pane and the hint to choose a contact fill the same overlay,
 * so they would cover each other unless the panel shows one and hides the other.
 */
namespace Velmora.Client.Features.Line.Talk;

public sealed partial class LineTalkPanel
{
    [Template("Line/LineTalkPanel")]
    static Node Build(LineTalkPanel ui) =>
        Split(
            Column(
                    Row(Use<LineRoleFilterButton>().As(out ui.LineRoleFilterButton)),
                    Use<LineRoleDataListUI>().As(out ui.LineRoleDataListUI).Grow()
                )
                .Width(500)
                .Gap(Space.S),
            Overlay(
                    Row(
                            Use<LineRoleDramaListUI>().As(out ui.LineDramaListUI).Width(420),
                            Use<LineDialogListUI>().As(out ui.LineDialogListUI).Grow()
                        )
                        .Align(EAlign.Stretch)
                        .Gap(Space.M)
                        .As(out ui.DramaPane)
                        .Fill(),
                    EmptyState("UI_LoveTalk_ChooseContact", EIcon.Friends).As(out ui.TipsText).Fill()
                )
                .Grow()
        );
}
