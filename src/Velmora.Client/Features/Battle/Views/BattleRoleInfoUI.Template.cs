/*
 * Builds the looks of BattleRoleInfoUI: a player's card, a boss's bar, a framed head and a list
 * row. Part creates the component, and As(out ...) stores a built node in one of its fields. A
 * field that a look leaves out stays null, and the component's null checks let one Show method
 * serve all the looks.
 */
namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleInfoUI
{
    /// <summary>The ground of a player's card, and the bar and statuses that lie over its figure.</summary>
    internal static Node OnCard() =>
        Part<BattleRoleInfoUI>(ui =>
            Box()
                .Fill()
                .Over(
                    Part<RoleIconUI>(icon =>
                            Box()
                                .On(Surface.Card)
                                .As(out icon.Ground)
                                .Fill()
                                .Over(Box().On(Surface.Frame).As(out icon.ElementColorIcon).Fill())
                        )
                        .As(out ui.RoleIconUI),
                    BattleRoleValueBarUI.OnCard().As(out ui.BattleRoleValueBarUI).As(out ui.BattleStatusListUI)
                )
        );

    /// <summary>
    /// One node fills both fields, because the status list is nested inside the bar. Icon, name and
    /// level belong to the bar's own RoleIconUI, so none is bound here.
    /// </summary>
    internal static Node OfBoss() =>
        Part<BattleRoleInfoUI>(ui =>
            Column(BattleRoleValueBarUI.OfBoss().As(out ui.BattleRoleValueBarUI).As(out ui.BattleStatusListUI))
        );

    /// <summary>A face in a frame of its camp's colour.</summary>
    internal static Node Head(float side) => Part<BattleRoleInfoUI>(ui => Head(ui, side));

    /// <summary>A face with a name, a bar and statuses, for a list.</summary>
    internal static Node InList() =>
        Part<BattleRoleInfoUI>(ui =>
            Row(
                    Head(ui, 96),
                    BattleRoleValueBarUI.InList().As(out ui.BattleRoleValueBarUI).As(out ui.BattleStatusListUI).Grow()
                )
                .Gap(Space.M)
        );

    /// <summary>
    /// The mask clips the portrait to the frame's shape. The ground and the picture are bound to
    /// the RoleIconUI, which fills them from the role's data.
    /// </summary>
    internal static Node Face(float side) =>
        Part<RoleIconUI>(icon =>
            Box(side, side)
                .On(Surface.Control)
                .As(out icon.Ground)
                .Over(
                    Box()
                        .With<ShapeMask>(mask => mask.Shape = Surface.Frame)
                        .Fill()
                        .Over(Picture().As(out icon.HeadSImage).Fill(2))
                )
        );

    /// <summary>
    /// Takes the component under construction, so InList can place a head in its row without a
    /// second BattleRoleInfoUI. The frame comes after the face to lie over it, and Show tints it by
    /// camp.
    /// </summary>
    private static Node Head(BattleRoleInfoUI ui, float side) =>
        Box(side, side)
            .Over(Face(side).As(out ui.RoleIconUI), Box().On(Surface.Frame).As(out ui.CampColorImage).Fill());
}
