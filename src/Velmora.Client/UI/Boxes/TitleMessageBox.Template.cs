/*
 * Lays out the notice as a closable dialog and hands its title, picture and two texts to the
 * fields that Show fills.
 */
namespace Velmora.Client.UI.Boxes;

public sealed partial class TitleMessageBox
{
    [Template(Name)]
    private static Node Build(TitleMessageBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title), ui.OnClose)
            .Add(
                Picture().Height(240).As(out ui.Icon),
                BoxText().As(out ui.Message),
                Paragraph(Style.Body.Muted).Center().As(out ui.Message2)
            )
            .Sorted(CanvasOrder.Box);
}
