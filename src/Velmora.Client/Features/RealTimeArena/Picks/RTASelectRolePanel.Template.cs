/*
 * Lays out the pick screen: a side panel for each fighter, the turn, clock and message between
 * them, and the player's own roles below. Each "As(out ui...)" fills a field that the other half
 * of the class works with, so those fields are set by the build and not by a constructor. The
 * slots and pre-ban icons are single hidden templates, which Init and ShowPreBans multiply with
 * Fill. Only the enemy slot is given a click here, as bans are aimed at the other side.
 */
namespace Velmora.Client.Features.RealTimeArena.Picks;

public sealed partial class RTASelectRolePanel
{
    [Template(Name)]
    static Node Build(RTASelectRolePanel ui) =>
        Page(
            "UI_RTA_PickTitle",
            Row(
                    Side(
                        RTAFighterCard.Of(96, Style.Title).As(out ui.AllyPlayerInfoUI),
                        Use<RTASelectRoleUIItem>().As(out ui.AllyRoleUITemplate).Hidden(),
                        Use(RoleIconUI.Small).Size(88).As(out ui.AllyPreBanRoleUITemplate).Hidden()
                    ),
                    Column(
                            Use<CampTurnInfoUI>().As(out ui.CampTurnInfoUI),
                            RTACountDown.Clock().As(out ui.CountDownUI),
                            Paragraph(Style.Body).As(out ui.NowInfoText).Width(340).Center()
                        )
                        .Gap(Space.M)
                        .Center()
                        .Width(360),
                    Side(
                        RTAFighterCard.Of(96, Style.Title).As(out ui.EnemyPlayerInfoUI),
                        EnemySlot(ui),
                        Use(RoleIconUI.Small).Size(88).As(out ui.EnemyPreBanRoleUITemplate).Hidden()
                    )
                )
                .Align(EAlign.Stretch)
                .Gap(Space.L),
            Panel()
                .Grow()
                .Pad(Space.L)
                .Column(
                    Label("UI_RTA_YourWardens", Style.Heading),
                    RoleListUIControl.Tiles(Use(RoleIconUI.Small)).As(out ui.RoleListUIControl).Grow()
                )
                .Gap(Space.M)
        );

    /// <summary>A fighter's card, five slots and the pre-bans.</summary>
    static Node Side(Node card, Node slot, Node preBan) =>
        Panel()
            .Grow()
            .Pad(Space.L)
            .Column(
                card,
                Row(slot).Gap(Space.S),
                Row(Icon(EIcon.Lock, 32).Tint(Theme.Danger), Row(preBan).Gap(Space.XS)).Gap(Space.S)
            )
            .Gap(Space.M);

    /// <summary>
    /// The slot itself goes to OnBanRole and not a role, because no pick exists yet when the
    /// template is built; the role is read from the slot at the click.
    /// </summary>
    static Node EnemySlot(RTASelectRolePanel ui) =>
        Use<RTASelectRoleUIItem>()
            .As(out RTASelectRoleUIItem slot)
            .Named("EnemySlot")
            .OnClick(ui.OnBanRole, slot)
            .Guarded()
            .As(out ui.EnemyRoleUITemplate)
            .Hidden();
}
