/*
 * Builds both input boxes from one layout; the template's address decides between a field of one
 * line and one of several. The content paragraph is bound twice, as the text to write and as the
 * object to switch off.
 */
namespace Velmora.Client.UI.Boxes;

public sealed partial class InputBox
{
    [Template(Name)]
    [Template(BigBoxName)]
    private static Node Build(InputBox ui, string address) =>
        Dialog(Label(Style.Heading).As(out ui.Message))
            .Add(
                Paragraph(Style.Body.Muted).As(out ui.Content).As(out ui.ContentRoot),
                TextBox("UI_Input_Placeholder", address == Name ? EInputKind.Line : EInputKind.Lines)
                    .As(out ui.Input)
                    .Set<InputField>(input => input.CharacterLimit = DefaultLimit),
                Actions(
                    CancelAction(ui.OnCancel).As(out ui.CancelButton),
                    PrimaryButton("UI_MsgBox_Confirm").OnClick(ui.OnConfirm)
                )
            )
            .Sorted(CanvasOrder.Box);
}
