/*
 * Builds the sale screen: the roles on offer, and beside them the chosen ones, the expected return
 * and the buttons. The As calls fill the fields that RoleSellPanel's Redraw writes to, so the tree
 * must exist before Init runs. Only one slot is built here, as a pattern that Redraw repeats.
 */
namespace Velmora.Client.Features.Roles.Selling;

public sealed partial class RoleSellPanel
{
    /// <summary>
    /// The hint about nothing being chosen lies over the strip of returns. Redraw shows it only
    /// while the selection is empty.
    /// </summary>
    [Template(Name)]
    static Node Build(RoleSellPanel ui) =>
        Page(
                "UI_Hero_SellTitle",
                Split(
                    RoleListUIControl.Cards(RoleIconUI.TallMaterial).As(out ui.RoleListUIControl).Grow(),
                    Panel(640)
                        .Column(
                            Row(
                                Label("UI_Hero_SellChosen", Style.Heading).Grow(),
                                Label(Style.Heading.Gold).As(out ui.CountText)
                            ),
                            Grid(TileSide, TileSide, Slot(ui)).Justify(EAlign.Center).Gap(Space.M),
                            Spacer(),
                            Label("UI_Hero_SellReturn", Style.Strong.Muted),
                            Well()
                                .Pad(Space.S)
                                .Column(Use(DropItemResultListUI.Strip).As(out ui.DropItemResultListUI))
                                .Over(
                                    Paragraph("UI_Hero_SellNoneChosen", Style.Body.Muted)
                                        .Center()
                                        .Width(460)
                                        .As(out ui.NothingChosenTip)
                                ),
                            Row(
                                SmallButton("UI_Hero_SellAuto").Height(Space.Button).OnClick(ui.OnAutoSelect),
                                SmallButton("UI_Hero_SellClear")
                                    .Height(Space.Button)
                                    .Named("Clear")
                                    .OnClick(ui.OnCleanSelectRoleList),
                                PrimaryButton("UI_Hero_Sell").Grow().OnClick(ui.OnSellRole).Guarded()
                            )
                        )
                )
            )
            .ShowsCurrencies();

    /// <summary>
    /// As has to come before OnClick, because the click handler is given the value that the field
    /// holds at that moment. The pattern itself starts hidden, and Redraw fills the visible slots
    /// from it.
    /// </summary>
    static Node Slot(RoleSellPanel ui) =>
        Use(RoleIconUI.Small)
            .Named("Slot")
            .As(out ui.RoleIconUITemplate)
            .OnClick(ui.OnCancelSellRole, ui.RoleIconUITemplate)
            .Hidden();
}
