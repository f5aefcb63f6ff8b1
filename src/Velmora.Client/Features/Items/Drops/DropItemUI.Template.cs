namespace Velmora.Client.Features.Items.Drops;

public sealed partial class DropItemUI
{
    public const string Tile = "Item/DropItemUI";

    /// <summary>The tile over its name.</summary>
    public const string Captioned = "Item/DropItemUI_Captioned";

    internal const float CaptionedWidth = 168,
        CaptionedHeight = 190;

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

    [Template(Captioned)]
    static Node BuildCaptioned(DropItemUI ui) =>
        Column(BuildTile(ui).Self(EAlign.Center), Paragraph(Style.Small).Center().As(out ui.NameText).Grow())
            .Gap(Space.XS)
            .Size(CaptionedWidth, CaptionedHeight);
}
