/*
 * Lays out the switching screen in three columns: the compared piece, the substats with cost and
 * button, and the stones. Building it fills the view fields that Init and the refresh methods of
 * this class use, so it has to run before them.
 */
namespace Velmora.Client.Features.Equipment.Switching;

public sealed partial class EquipmentSwitchPropPanel
{
    /// <summary>
    /// ButtonCover lies over the switch button, and RefreshAllListUI shows it while no stone is
    /// chosen. NoStoneTip lies over the stone list and starts hidden, until RefreshItemList finds
    /// the list empty. The cost label has no text of its own here and is written with each refresh.
    /// </summary>
    [Template(Name)]
    static Node Build(EquipmentSwitchPropPanel ui) =>
        Page(
                "UI_Equip_SwitchPropTitle",
                Split(
                    Panel(560).Column(Use(EquipmentInfoUI.Detail).As(out ui.LeftEquipmentInfoUI).Named("Compared")),
                    Panel(640)
                        .Column(
                            Use(EquipmentInfoUI.Tile).As(out ui.CenterEquipmentInfoUI).Named("Piece").Center(),
                            Label("UI_Equip_SwitchChooseSubstat", Style.Strong.Muted),
                            Use<SwitchPropertyListUI>().As(out ui.SwitchPropertyListUI).Named("Substats"),
                            Spacer(),
                            Row(
                                Label("UI_EnhanceEquipment_Cost", Style.Body.Muted).Grow(),
                                Picture("Icon/Item/1.png").Size(36),
                                Label(Style.Strong).As(out ui.CostMoneyText)
                            ),
                            PrimaryButton("UI_Equip_SwitchProp")
                                .Named("Switch")
                                .OnClick(ui.OnSwitch)
                                .Guarded()
                                .Over(Dimming().As(out ui.ButtonCover))
                        ),
                    Panel()
                        .Grow()
                        .Column(
                            Label("UI_Equip_SwitchChooseStone", Style.Strong.Muted),
                            Use<SwitchPropItemListUI>()
                                .As(out ui.StoneListUI)
                                .Named("Stones")
                                .Grow()
                                .Over(EmptyState("UI_Equip_SwitchNoStone", EIcon.Bag).As(out ui.NoStoneTip).Hidden())
                        )
                )
            )
            .ShowsCurrencies("1");
}
