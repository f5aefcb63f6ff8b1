namespace Velmora.Client.Features.Equipment.Cards;

public sealed partial class EquipmentInfoUI
{
    public const string Tile = "Equipment/EquipmentInfoUI";

    /// <summary>The tile with the name, the properties and the set under it.</summary>
    public const string Detail = "Equipment/EquipmentInfoUI_Detail";

    [Template(Tile)]
    static Node BuildTile(EquipmentInfoUI ui) => Slot(ui, EIcon.Plus);

    [Template(Detail)]
    static Node BuildDetail(EquipmentInfoUI ui) =>
        Column(
            CardHeading(
                Face(ui),
                Label(Style.Caption).As(out ui.GroupName),
                Label(Style.Heading).Wrap().As(out ui.Name),
                Label(Style.Small.Accent).As(out ui.SubPropertyScoreText)
            ),
            Use(PropertyValueUI.Main).As(out ui.MainPropertyValueUI),
            Label("UI_Equip_RandomMainProperty", Style.Body.Muted).As(out ui.MainPropertyRandomTip),
            Use(PropertyListUI.Compact).As(out ui.SubPropertyListUI),
            Paragraph(Style.Body.Muted).As(out ui.SubPropertyRandomTipText),
            Use(EquipSetIconUI.Detail).As(out ui.FullEquipSetIconUI),
            Use<EquipSetIconListUI>().As(out ui.EquipSetIconListUI),
            Paragraph(Style.Caption).As(out ui.Description)
        );

    /// <summary>A tile that shows a symbol while it is empty.</summary>
    internal static Node Slot(EquipmentInfoUI ui, EIcon symbol)
    {
        ui.IsShowTips = true;
        return Face(ui)
            .Clickable()
            .Over(
                Pieces.Icon(symbol, 52).Tint(Theme.Line).As(out ui.NullText),
                Part<EquipSetIconUI>(set => Overlay(Picture(34).As(out set.Icon)))
                    .As(out ui.EquipSetIconUI)
                    .At(EAnchor.BottomLeft, 6, 6),
                Dimming().As(out ui.Disable),
                SelectionFrame().As(out ui.Selected).Hidden()
            );
    }

    static Node Face(EquipmentInfoUI ui) =>
        TileFace(out ui.BG, out ui.Icon, out ui.StrengthenLV, out ui.LockIcon)
            .Over(
                Label(Style.Small).Outlined().As(out ui.EquipLV).At(EAnchor.TopLeft, Space.S, 6),
                Wearer().As(out ui.EquipRoleIcon),
                Badge().As(out ui.NewIcon).Hidden()
            );
}
