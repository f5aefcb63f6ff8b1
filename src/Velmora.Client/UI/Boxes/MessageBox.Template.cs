/*
 * Builds the two message layouts, which share the buttons from Answers. The plain one is a panel
 * over a scrim and binds just the message and the buttons. The titled one also binds the title and
 * the icon, so these fields stay null in a plain box. Both sort at the same canvas order.
 */
namespace Velmora.Client.UI.Boxes;

public sealed partial class MessageBox
{
    [Template(Name)]
    private static Node Build(MessageBox ui) =>
        Box()
            .Over(
                Scrim().Arrive(y: 0),
                Box(820)
                    .On(Surface.Dialog)
                    .Blocking()
                    .Pad(Space.XL)
                    .Gap(Space.M)
                    .Column(BoxText().As(out ui.Message), Answers(ui))
                    .Arrive()
            )
            .Sorted(CanvasOrder.Box);

    [Template(TitleName)]
    private static Node BuildTitled(MessageBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                Well().Overlay(Picture(140).As(out ui.Icon)).As(out ui.IconArea).Self(EAlign.Center),
                BoxText().As(out ui.Message),
                Answers(ui)
            )
            .Sorted(CanvasOrder.Box);

    private static Node Answers(MessageBox ui) =>
        Actions(
            CancelAction(ui.OnCancel).As(out ui.CancelButton),
            PrimaryButton().OnClick(ui.OnOK).As(out ui.ConfirmButtonText)
        );
}
