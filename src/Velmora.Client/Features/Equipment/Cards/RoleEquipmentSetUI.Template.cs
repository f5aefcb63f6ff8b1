namespace Velmora.Client.Features.Equipment.Cards;

public sealed partial class RoleEquipmentSetUI
{
    /// <summary>Two rows of three slots beside the artifact.</summary>
    public const string Block = "Equipment/RoleEquipmentSetUI";

    /// <summary>All seven in a row.</summary>
    public const string Strip = "Equipment/RoleEquipmentSetUI_Strip";

    private static readonly EIcon[] Symbols =
    [
        EIcon.Sword,
        EIcon.Armour,
        EIcon.Helmet,
        EIcon.Necklace,
        EIcon.Ring,
        EIcon.Boot,
    ];

    [Template(Block)]
    static Node BuildBlock(RoleEquipmentSetUI ui) =>
        Row(Grid(TileSide, TileSide, Slots(ui)).Set<GridLayout>(grid => grid.Columns = 3), Artifact(ui)).Gap(Space.M);

    [Template(Strip)]
    static Node BuildStrip(RoleEquipmentSetUI ui) => Row(Row(Slots(ui)), Artifact(ui)).Gap(Space.L);

    static IEnumerable<Node> Slots(RoleEquipmentSetUI ui) =>
        Symbols.Select(
            (symbol, part) =>
                Part<EquipmentInfoUI>(slot => EquipmentInfoUI.Slot(slot, symbol))
                    .Set<EquipmentInfoUI>(slot => (slot.IsShowPanel, slot.EquipRoleIcon) = (true, null))
                    .Named($"{(EEquipmentPart)part}")
                    .Into(ui.EquipmentUIList)
        );

    static Node Artifact(RoleEquipmentSetUI ui) =>
        Use(ArtifactInfoUI.Tile)
            .Set<ArtifactInfoUI>(card => (card.IsShowTip, card.RoleIconUI) = (false, null))
            .As(out ui.ArtifactInfoUI)
            .Named("Artifact")
            .OnClick(ui.OnArtifactClick)
            .Guarded();
}
