/*
 * Lays out the list box: a wide dialog with a message, a sheet of items and two buttons. The
 * cancel button is bound so that a notice can hide it.
 */
namespace Velmora.Client.UI.Boxes;

public sealed partial class ItemListMessageBox
{
    [Template(Name)]
    private static Node Build(ItemListMessageBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title), width: 1000)
            .Add(
                Paragraph().Center().As(out ui.Message),
                Use(DropItemResultListUI.Sheet).As(out ui.LoopScroll),
                Actions(
                    CancelAction(ui.OnCancel).As(out ui.CancelButton),
                    PrimaryButton("UI_MsgBox_Confirm").OnClick(ui.OnOK)
                )
            );
}
