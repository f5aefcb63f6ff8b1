/*
 * Builds the looks of BattleRoleValueBarUI: on a card, under an enemy, for a boss and in a list.
 * They share private pieces such as Health, Gauges and Order, which take the component under
 * construction and bind their nodes to its fields. What a look leaves out stays null, so the
 * component fills the widgets it has and passes over the rest. The status list is placed here but
 * bound by BattleRoleInfoUI.
 */
namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleValueBarUI
{
    /// <summary>
    /// Shared by the track and the cuts of Cells, so that a cut spans the whole height of its bar.
    /// </summary>
    private const float GaugeHeight = 8;

    /// <summary>
    /// The shade comes first so that the statuses and bars lie over it. This look has a place
    /// number, but no health figures, no charge and no button.
    /// </summary>
    internal static Node OnCard() =>
        Part<BattleRoleValueBarUI>(ui =>
            Box()
                .Sorted(BattleOrder.CardBars)
                .Fill()
                .Over(
                    Box(height: 84).On(Surface.Shade with { Corner = 14 }).Along(EAnchor.Bottom, 3),
                    Column(
                            Statuses(),
                            Row(Element(ui, 36), Column(Health(ui, Tone.Gain, 16), Gauges(ui)).Gap(3).Grow()).Gap(6)
                        )
                        .Gap(4)
                        .Pad(2)
                        .Along(EAnchor.Bottom, Space.XS),
                    Label(Style.Small).Outlined().As(out ui.PositionText).At(EAnchor.TopRight, Space.S, 6),
                    Order(ui).At(EAnchor.TopLeft, 6, 6)
                )
        );

    /// <summary>
    /// The pivot at the middle of the top edge keeps the bar in place while the statuses below it
    /// make the column longer. The row is the button that BattleRoleControl looks up to aim at the
    /// enemy. Of the looks here, this one alone has a charge bar.
    /// </summary>
    internal static Node UnderEnemy() =>
        Part<BattleRoleValueBarUI>(ui =>
            Column(
                    Row(Element(ui, 38), Column(Health(ui, Tone.Danger, 16), Charge(ui), Gauges(ui)).Gap(3).Grow())
                        .Gap(4)
                        .Blocking()
                        .With<Button>()
                        .Named("Bar")
                        .Over(Order(ui).At(EAnchor.Right, -38)),
                    Statuses()
                )
                .Gap(2)
                .Width(208)
                .Set<SceneObject>(bar => bar.Pivot = new(0.5f, 1))
                .Arrive(y: 0)
        );

    /// <summary>
    /// Health sits inside the RoleIconUI part for the sake of the layout, yet its fields are bound
    /// to the bar component. The left padding of 68 starts the statuses to the right of the 56 wide
    /// element icon. Spirit, focus, charge and order have no widgets here, and the skill list is
    /// filled by SyncData.
    /// </summary>
    internal static Node OfBoss() =>
        Part<BattleRoleValueBarUI>(ui =>
            Column(
                    Part<RoleIconUI>(icon =>
                            Row(
                                    Picture(56).As(out icon.ElementIcon),
                                    Column(
                                            Row(
                                                Label(Style.Heading).Outlined().As(out icon.Name).Grow(),
                                                Label(Style.Small.Muted).Outlined().As(out icon.LvTextLv)
                                            ),
                                            Health(ui, Tone.Danger, 26)
                                                .Over(Label(Style.Small).Outlined().As(out ui.HPInfo))
                                        )
                                        .Gap(2)
                                        .Grow()
                                        .Blocking()
                                        .With<Button>()
                                        .Named("Bar")
                                )
                                .Align(EAlign.End)
                        )
                        .As(out ui.RoleIconUI),
                    Row(Statuses().Grow(), BossSkillListUIControl.Look().As(out ui.BossSkillListUIControl))
                        .Align(EAlign.Start)
                        .Pad(new Edges(68, 0, 0, 0))
                )
                .Gap(Space.XS)
                .Width(820)
                .Arrive(y: Space.M)
        );

    /// <summary>
    /// The bars keep a width of 420, so they line up from row to row while the statuses take the
    /// remaining space. The health figures stand above the bar, and there is no order marker.
    /// </summary>
    internal static Node InList() =>
        Part<BattleRoleValueBarUI>(ui =>
            Row(
                    Column(
                            Part<RoleIconUI>(icon =>
                                    Row(
                                        Picture(32).As(out icon.ElementIcon),
                                        Label(Style.Strong).As(out icon.Name).Grow(),
                                        Label(Style.Caption).As(out ui.HPInfo)
                                    )
                                )
                                .As(out ui.RoleIconUI),
                            Health(ui, Tone.Gain, 16),
                            Gauges(ui)
                        )
                        .Gap(6)
                        .Width(420),
                    Statuses().Grow()
                )
                .Gap(Space.M)
        );

    /// <summary>A thin bar cut into one cell for each round.</summary>
    internal static Node Cells(Tone tone) =>
        Gauge(tone)
            .Over(
                Part<RailingBarControl>(railing =>
                    Box()
                        .Fill()
                        .Over(
                            Box(3, GaugeHeight)
                                .On(Surface.Solid)
                                .Tint(Theme.Ink)
                                .As(out railing.RailingTemplate)
                                .At(EAnchor.Left)
                                .Hidden()
                        )
                )
            );

    /// <summary>
    /// The order of the layers carries the meaning. The shield's fill is as long as health and
    /// shield together and lies beneath, so just the part beyond the health fill stays visible.
    /// Injury lies on top and fills from the opposite end, covering the health that cannot be
    /// regained.
    /// </summary>
    private static Node Health(BattleRoleValueBarUI ui, Tone tone, float height)
    {
        var shield = Fill(new Tone(Theme.Text, Tone.Ice.Bright)).As(out ui.ShieldBar);
        return Box(height: height)
            .On(Surface.Track)
            .Over(
                shield,
                Fill(tone).As(out ui.HPBar),
                Fill(Tone.Dark).Set<Image>(fill => fill.FillDirection = EFillDirection.Left).As(out ui.InjuryBar)
            );
    }

    /// <summary>
    /// Each gauge is bound twice: as an object to show or hide, and as an image to fill. Both start
    /// hidden, and setting a role shows the one that fits its SPType, or neither.
    /// </summary>
    private static Node Gauges(BattleRoleValueBarUI ui) =>
        Column(
            Gauge(Tone.Fire).As(out ui.FightSpiritValueBar).As(out ui.SPBar).Hidden(),
            Gauge(Tone.Accent).As(out ui.FocusValueBar).As(out ui.FocusSPBar).Hidden()
        );

    /// <summary>
    /// One node serves three fields: the object that is hidden for a boss, the image that shows the
    /// progress, and the railing that cuts it into cells.
    /// </summary>
    private static Node Charge(BattleRoleValueBarUI ui) =>
        Cells(Tone.Primary)
            .As(out ui.SkillCooldownValueBarParent)
            .As(out ui.SkillCooldownValueBar)
            .As(out ui.CooldownRailingBarControl);

    /// <summary>
    /// StandingFor links the track to its fill, so that callers can bind the single returned node
    /// both for visibility and for the fill amount.
    /// </summary>
    private static Node Gauge(Tone tone)
    {
        var fill = Box().On(tone.Pill).Fill(1);
        return Box(height: GaugeHeight).On(Surface.Track).Over(fill).StandingFor(fill);
    }

    /// <summary>
    /// A coloured layer without a track of its own, which lets Health stack three of them over one
    /// track.
    /// </summary>
    private static Node Fill(Tone tone) => Box().On(tone.Pill).Fill(2);

    /// <summary>
    /// A RoleIconUI with nothing but the element picture. It still gets the whole role data from
    /// SyncData, like the fuller icons of the boss and the list.
    /// </summary>
    private static Node Element(BattleRoleValueBarUI ui, float side) =>
        Part<RoleIconUI>(icon => Box(side, side).Over(Picture().As(out icon.ElementIcon).Fill())).As(out ui.RoleIconUI);

    /// <summary>
    /// Bound to no field of the bar. BattleRoleInfoUI reaches it through the bar's node and gives
    /// it the role itself.
    /// </summary>
    private static Node Statuses() => Use<BattleStatusListUI>();

    /// <summary>
    /// Starts hidden. BattleRoleInfoUI takes both bound fields from the bar and switches the marker
    /// when the container asks for the order.
    /// </summary>
    private static Node Order(BattleRoleValueBarUI ui) =>
        Box(34, 34)
            .On(Surface.Pill with { Line = Theme.Accent })
            .Over(Label(Style.Small.Accent).As(out ui.OrderText))
            .As(out ui.OrderInfoRoot)
            .Hidden();
}
