/*
 * Builds the two layouts of a reward card, a bare tile and the same tile centred in a larger grid
 * cell.
 */
namespace Velmora.Client.Features.Items.Drops;

public sealed partial class DropItemUI
{
    public const string Tile = "Item/DropItemUI";

    /// <summary>The tile in the middle of a cell of a grid's size.</summary>
    public const string Cell = "Item/DropItemUI_Cell";

    /// <summary>
    /// The sheet in DropItemResultListUI sizes its grid with these as well, so cell and grid stay
    /// in step.
    /// </summary>
    internal const float CellWidth = 168,
        CellHeight = 150;

    /// <summary>
    /// The four cards lie on top of each other, all hidden, until SetData turns on the one that
    /// fits.
    /// </summary>
    [Template(Tile)]
    static Node BuildTile(DropItemUI ui) =>
        Box(TileSide, TileSide)
            .Over(
                Use(ItemIconUI.Tile).As(out ui.ItemIconUI).Fill().Hidden(),
                Use(RoleIconUI.Small)
                    .Set<RoleIconUI>(icon => icon.IsLongTipShowTips = true)
                    .As(out ui.RoleIconUI)
                    .Fill()
                    .Hidden(),
                Use(EquipmentInfoUI.Tile).As(out ui.EquipmentInfoUI).Fill().Hidden(),
                Use(ArtifactInfoUI.Tile).As(out ui.ArtifactInfoUI).Fill().Hidden(),
                SelectionFrame().As(out ui.Selected).Hidden()
            );

    [Template(Cell)]
    static Node BuildCell(DropItemUI ui) => Box(CellWidth, CellHeight).Over(BuildTile(ui).At(EAnchor.Center));
}
