/*
 * Lays out the two dialogs of the choose-one box as node trees and binds their nodes to the
 * panel's fields. The full dialog holds the reward list, a well for the picked reward, hidden
 * until there is one, and the shared count and buttons.
 */
namespace Velmora.Client.Features.Items.Boxes;

public sealed partial class SelectedBoxPanel
{
    [Template(Name)]
    static Node Build(SelectedBoxPanel ui) =>
        Dialog(Label(Style.Title).As(out ui.Title), ui.OnClose, width: 1100)
            .Add([
                Use(DropItemResultListUI.Sheet).As(out ui.DropItemResultListUI),
                Well()
                    .Row(
                        Use(DropItemUI.Tile).As(out ui.NowSelectDropItemUI),
                        Column(
                                Label(Style.Body.Muted).As(out ui.NowOwnCountText),
                                Label(Style.Heading.Gold).As(out ui.GetCountText)
                            )
                            .Grow()
                    )
                    .As(out ui.SelectedItemUI)
                    .Hidden(),
                .. CountAndActions(ui),
            ]);

    /// <summary>
    /// Binds the title and the list alone; SetData returns before it needs the other controls for a
    /// preview.
    /// </summary>
    [Template(PreviewName)]
    static Node BuildPreview(SelectedBoxPanel ui) =>
        Dialog(Label(Style.Title).As(out ui.Title), ui.OnClose, width: 1100)
            .Add(
                Label("UI_Item_BoxHolds", Style.Body.Muted),
                Use(DropItemResultListUI.Sheet).As(out ui.DropItemResultListUI)
            );
}
