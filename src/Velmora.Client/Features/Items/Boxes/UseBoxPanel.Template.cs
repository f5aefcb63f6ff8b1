/*
 * Builds the confirm dialog with the item's icon and description, and ties its buttons to OnClose
 * and OnUse; ShowPanel fills in the item.
 */
namespace Velmora.Client.Features.Items.Boxes;

public sealed partial class UseBoxPanel
{
    [Template(Name)]
    static Node Build(UseBoxPanel ui) =>
        Dialog("UI_MsgBox_UseItem", width: 760)
            .Add(
                Row(Use(ItemIconUI.Tile).As(out ui.ItemIconUI), Paragraph().As(out ui.Description).Grow()),
                Actions(
                    CancelAction(ui.OnClose).Named("Cancel"),
                    PrimaryButton("UI_Item_Use").Named("Use").Guarded().OnClick(ui.OnUse)
                )
            );
}
