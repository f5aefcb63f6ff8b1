/*
 * Lays out the role picker as a dialog with a filtered grid of role cards on the left and the
 * chosen role's details on the right. The details and the hint to choose someone lie over each
 * other in one box, and Choose shows one or the other. The hidden card in the grid is the template
 * that RefreshRoleList fills with the listed roles. Tapping a card leads to OnSelectRole, and the
 * use button to OnUseItem.
 */
namespace Velmora.Client.Features.Roles.Raising;

public sealed partial class SelectRolePanel
{
    /// <summary>
    /// RoleInfoUI and SelectInfoRoot are taken from the same node, so Choose hides that node's
    /// children and leaves the node itself active. For the card, As must stand before OnClick,
    /// because the click argument reads the field that As has just assigned; the other way round it
    /// would pass the field's earlier value.
    /// </summary>
    [Template(Name)]
    static Node Build(SelectRolePanel ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title), ui.OnClose, width: 1500, height: 900)
            .Add(
                Split(
                    Column(
                            Row(
                                Label("UI_Items_ChooseWarden", Style.Body.Muted).Grow(),
                                Use<RoleFilterButton>().Named("Filter").As(out ui.RoleFilterButton)
                            ),
                            ScrollGrid(
                                    TileSide,
                                    TileSide,
                                    Use(RoleIconUI.Small)
                                        .Named("Card")
                                        .As(out ui.RoleIconItemTemplatee)
                                        .OnClick(ui.OnSelectRole, ui.RoleIconItemTemplatee)
                                        .Hidden()
                                )
                                .As(out ui.ScrollView)
                                .Grow()
                                .Over(EmptyState("UI_Hero_NoMatch", EIcon.Heroes).As(out ui.EmptyTip).Hidden())
                        )
                        .Width(640)
                        .Gap(Space.M),
                    Box()
                        .Grow()
                        .Over(
                            Part<RoleInfoUI>(info =>
                                    Column(
                                            Row(
                                                    info.Heading().Width(300),
                                                    RoleModelRenderToPictureUI
                                                        .Stand(0.6f)
                                                        .Grow()
                                                        .As(out ui.RoleModelRenderToPictureUI)
                                                )
                                                .Align(EAlign.Stretch)
                                                .Grow(),
                                            PrimaryButton("UI_Items_Use").Named("UseItem").OnClick(ui.OnUseItem)
                                        )
                                        .Gap(Space.M)
                                )
                                .As(out ui.RoleInfoUI)
                                .Fill()
                                .As(out ui.SelectInfoRoot),
                            Paragraph("UI_Items_ChooseWardenTip", Style.Body.Muted)
                                .Center()
                                .At(EAnchor.Center)
                                .As(out ui.NoSelectTip)
                        )
                )
            );
}
