/*
 * Builds a log entry with two faces, a row with picture, name and sound button for speech and
 * thought, and a centred paragraph for narration. SetData shows one face and hides the other.
 */
namespace Velmora.Client.Features.Story.History;

public sealed partial class DialogLogItemUI
{
    /// <summary>
    /// Both backgrounds fill the same row, and SetData shows the one that fits. SoundRoot lies
    /// outside both faces, so switching them does not touch it.
    /// </summary>
    [Template("Dialog/DialogLogItemUI")]
    private static Node Build(DialogLogItemUI ui) =>
        Column(
                Row(
                        Box().On(Surface.Well).Fill().As(out ui.NormalBG),
                        Box()
                            .On(Surface.Well with { Line = Theme.Accent, Outline = EOutline.Round })
                            .Fill()
                            .As(out ui.InMindBG),
                        Picture(96).As(out ui.Icon),
                        Column(Label(Style.Strong.Gold).As(out ui.Name), Paragraph().As(out ui.Dialog)).Gap(4).Grow(),
                        IconButton(EIcon.Sound).OnClick(ui.PlayTalkSound).As(out ui.SoundButton)
                    )
                    .Gap(Space.M)
                    .Pad(Space.M, Space.XS)
                    .As(out ui.NormalUI),
                Column(Paragraph(Style.Body.Muted).Center().As(out ui.AsideDialog))
                    .Pad(Space.XL, Space.M)
                    .As(out ui.AsideUI)
            )
            .Over(Box().As(out ui.SoundRoot));
}
