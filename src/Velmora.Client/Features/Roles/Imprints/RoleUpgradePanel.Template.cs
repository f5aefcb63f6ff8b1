/*
 * Lays out the imprint screen in three parts: candidates on the left, the figure in the middle,
 * and grades, level preview, materials, refunds and price on the right. Building it fills the
 * fields and lists that the panel's logic reads later. Material slots, their effects and the
 * refund labels are kept in lists that the logic pairs by position, so the order in which they are
 * built matters.
 */
namespace Velmora.Client.Features.Roles.Imprints;

public sealed partial class RoleUpgradePanel
{
    /// <summary>
    /// ImprintPlan.MaxMaterials sets the number of slots and thereby the most copies a player can
    /// choose, since OnRoleSelect compares its choice with the count of slots. The slate button
    /// starts hidden until Init finds a slate in stock. The same info control serves the nameplate
    /// and the growing properties.
    /// </summary>
    [Template(Name)]
    static Node Build(RoleUpgradePanel ui, RoleInfoUI info) =>
        Page(
                "UI_Hero_MemoryImprint",
                Split(
                    Panel(520)
                        .Column(
                            RoleListUIControl
                                .Tiles(Use(RoleIconUI.Small))
                                .As(out ui.RoleListUI)
                                .Grow()
                                .Over(
                                    EmptyState("UI_Hero_ImprintNoCopy", EIcon.Heroes).As(out ui.NullRoleIcon).Hidden()
                                )
                        ),
                    // Small enough on this narrow stage that a raised sword, staff or bow stays clear of the power figure.
                    Stage(ui, 0.7f).Over(Nameplate(ui.RoleInfoUI = info)),
                    // Closer than a panel's own spacing, so that both grades, the preview and the price fit its height.
                    Panel(700)
                        .Gap(Space.S)
                        .Column(
                            Column(
                                    Use<RoleImprintUI>().Named("NowImprint").As(out ui.NowImprintUI),
                                    Use<RoleImprintUI>().Named("NewImprint").As(out ui.NewImprintUI)
                                )
                                .Gap(Space.XS),
                            Use<LevelPreviewUI>().As(out ui.LevelPreviewUI),
                            GrowingProperties(info),
                            Row(
                                Label("UI_Hero_ImprintMaterials", Style.Strong.Muted).Grow(),
                                SmallButton("UI_Hero_Clear").Named("Clear").OnClick(ui.OnRemoveAllRole)
                            ),
                            Row(Repeat(ImprintPlan.MaxMaterials, index => Slot(ui, index))).Gap(Space.S),
                            Row(Refunds(ui)).Gap(Space.M).Justify(EAlign.Center),
                            Spacer(),
                            Row(
                                    ItemChoice()
                                        .Named("Slate")
                                        .As(out ui.SlateBtn)
                                        .OnClick(ui.OnUpgradeBySlate)
                                        .Guarded()
                                        .Hidden(),
                                    CoinButton("UI_Hero_MemoryImprint", out ui.CostMoneyItemUI)
                                        .Named("ImprintNow")
                                        .OnClick(ui.OnUpgrade)
                                        .Guarded()
                                        .Grow()
                                )
                                .Gap(Space.M)
                        )
                )
            )
            .ShowsCurrencies();

    /// <summary>
    /// Into has to come before OnClick: the icon must already be in the list when
    /// UpgradeMaterilUIList[index] is read for the handler. Slots must therefore be built in rising
    /// order from 0. Each slot also adds one effect, which keeps CostItemEffects in step with the
    /// icons for ShowEffect.
    /// </summary>
    static Node Slot(RoleUpgradePanel ui, int index) =>
        Well(TileSide * 0.8f, TileSide * 0.8f)
            .Over(
                Icon(EIcon.Plus).Tint(Theme.Line),
                Use(RoleIconUI.Small)
                    .Named($"Material{index}")
                    .Into(ui.UpgradeMaterilUIList)
                    .OnClick(ui.OnRemoveRole, ui.UpgradeMaterilUIList[index])
                    .Fill()
                    .Hidden(),
                Sparkle("Mote").Into(ui.CostItemEffects)
            );

    /// <summary>
    /// Labels join ChangeItemCount only while the sequence is being enumerated, so going through it
    /// twice would add them twice. RefreshMaterialRoleList pairs them with the plan's Refund by
    /// position, so the order of these item ids has to match the order of the refunds.
    /// </summary>
    static IEnumerable<Node> Refunds(RoleUpgradePanel ui) =>
        ItemStaticData
            .GetExpItemList(inIsExp: false)
            .Select(id =>
                Row(Picture($"Icon/Item/{id}.png").Size(48), Label(Style.Strong).Into(ui.ChangeItemCount)).Gap(Space.XS)
            );
}
