/*
 * Lays out the batch promotion screen: a 520-wide list of candidate roles on the left, and on the
 * right the counts, the rows and the button that pays for them. The tree fills the panel's control
 * fields through out arguments, and Init and the methods after it use those fields, so the build
 * has to come first.
 */
namespace Velmora.Client.Features.Roles.Raising;

public sealed partial class RoleAutoUpgradePanel
{
    /// <summary>
    /// The row list gets no rows here; ShowRows fills it and gives each view its callbacks.
    /// </summary>
    [Template(Name)]
    static Node Build(RoleAutoUpgradePanel ui) =>
        Page(
                "UI_Hero_AutoUpgradeTitle",
                Split(
                    Panel(520)
                        .Column(RoleListUIControl.Tiles(Use(RoleIconUI.Small)).As(out ui.RoleListUIControl).Grow()),
                    Panel()
                        .Grow()
                        .Column(
                            Row(
                                Label(Style.Heading).As(out ui.CanUpgradeCount).Grow(),
                                IconButton(EIcon.Gear).On(Surface.Control).Named("Setting").OnClick(ui.OnSetting)
                            ),
                            FilledList(Use<RoleAutoUpgradeUI>()).As(out ui.SelectScrollRect).Gap(Space.S).Grow(),
                            Row(
                                    Label(Style.Heading.Gold).As(out ui.SelectUpgradeCount).Grow(),
                                    RaisingView
                                        .CoinButton("UI_Hero_Promotion", out ui.CostMoneyUI)
                                        .Named("UpgradeAll")
                                        .OnClick(ui.OnUpgrade)
                                        .Guarded()
                                )
                                .Gap(Space.M)
                        )
                )
            )
            .ShowsCurrencies();
}
