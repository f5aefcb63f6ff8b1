/*
 * Lays out the set box as a full dialog and a preview, both with the grid of sets above the list
 * of pieces. No tile for the chosen piece is bound here: NowSelectDropItemUI later points at a
 * cell of the list itself.
 */
namespace Velmora.Client.Features.Items.Boxes;

public sealed partial class SetSelectedBoxPanel
{
    [Template(Name)]
    static Node Build(SetSelectedBoxPanel ui) =>
        Dialog(Label(Style.Title).As(out ui.Title), ui.OnClose, width: 1200)
            .Add([
                SetChoices().As(out ui.EquipSetIconListUI),
                Use(DropItemResultListUI.Sheet).As(out ui.DropItemResultListUI),
                Row(
                    Label(Style.Body.Muted).As(out ui.NowOwnCountText).Hidden(),
                    Spacer(),
                    Label(Style.Heading.Gold).As(out ui.GetCountText)
                ),
                .. CountAndActions(ui),
            ]);

    /// <summary>Every set as a named button, to choose one.</summary>
    internal static Node SetChoices() =>
        Part<EquipSetIconListUI>(list =>
            Grid(3, Use(EquipSetIconUI.Choice).As(out list.EquipSetIconUITemplate).Hidden()).Gap(Space.XS)
        );

    /// <summary>
    /// Keeps the set grid, so that the player can still look through the pieces of a set, but
    /// leaves out the count and the buttons.
    /// </summary>
    [Template(PreviewName)]
    static Node BuildPreview(SetSelectedBoxPanel ui) =>
        Dialog(Label(Style.Title).As(out ui.Title), ui.OnClose, width: 1200)
            .Add(
                SetChoices().As(out ui.EquipSetIconListUI),
                Use(DropItemResultListUI.Sheet).As(out ui.DropItemResultListUI)
            );
}
