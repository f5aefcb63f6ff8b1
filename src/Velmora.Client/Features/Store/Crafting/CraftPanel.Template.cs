/*
 * Lays out the crafting page and ties its controls to the fields and handlers of CraftPanel. The
 * left side holds the attendant model and the quality sentence; the right side runs from the
 * product and its quality through the score bar, slots and materials down to the craft buttons.
 * Build only creates and binds: the contents come from Init, and visibility is changed later
 * through the captured fields and two lists.
 */
namespace Velmora.Client.Features.Store.Crafting;

public sealed partial class CraftPanel
{
    /// <summary>
    /// Into collects nodes in MultiCraftArea and MultiCraftHideArea, which SetMultiMode switches in
    /// opposite directions; a new control that belongs to one mode must join the matching list. The
    /// multi-craft nodes start hidden, in line with the mode Init sets. The single hidden tile in
    /// "Slots" is a template that InitMaterial clones under the same parent, once per material the
    /// recipe takes. Cover is a blocking scrim over the single craft button alone, shown while the
    /// score is below the first level. The bottom row is two control heights and one gap tall.
    /// </summary>
    [Template(Name)]
    static Node Build(CraftPanel ui) =>
        Page(
                "UI_Haven_CraftTitle",
                Split(
                        Panel(560)
                            .Column(
                                RoleModelRenderToPictureUI.Stand(0.8f).Grow().As(out ui.RoleModelRenderToPictureUI),
                                Well().Pad(Space.M).Column(Paragraph(Style.Body).As(out ui.Sentence))
                            ),
                        Column(
                                Row(
                                        Use(DropItemUI.Tile).As(out ui.CraftTargetItemUI),
                                        Column(
                                                Label(Style.Heading.Gold).As(out ui.QualityRank),
                                                Bar(Tone.Accent).As(out ui.QualityLoca)
                                            )
                                            .Gap(Space.S)
                                            .Grow()
                                    )
                                    .Gap(Space.L),
                                Use<CraftScoreProgressBar>().As(out ui.CraftScoreProgressBar),
                                Row(
                                        Use<SelectableDropItemUI>()
                                            .Size(TileSide)
                                            .On(Surface.Well with { Corner = Surface.Card.Corner })
                                            .As(out ui.CostMaterialDropItemUITemplate)
                                            .Hidden()
                                    )
                                    .Gap(Space.S)
                                    .Named("Slots")
                                    .Height(TileSide),
                                Use<CraftMaterialPanel>().As(out ui.CraftMaterialPanel).Grow(),
                                Row(
                                        ToggleSwitch("UI_Haven_MultiCraft")
                                            .Named("MultiCraftMode")
                                            .As(out ui.MultiCraftModeButton)
                                            .OnToggle(ui.OnOpenMultiCraft),
                                        Use<SelectItemCountUI>()
                                            .As(out ui.MultiCraftTable)
                                            .Into(ui.MultiCraftArea)
                                            .Width(520)
                                            .Hidden(),
                                        Spacer(),
                                        PayButton("UI_Haven_Craft", PriceTag().As(out ui.CostItemIconUI))
                                            .Named("Craft")
                                            .OnClick(ui.OnCraft)
                                            .Guarded()
                                            .Into(ui.MultiCraftHideArea)
                                            .Over(Box().On(Surface.Scrim).Blocking().Fill().As(out ui.Cover).Hidden()),
                                        PayButton("UI_Haven_MultiCraft", PriceTag().As(out ui.MultiCostItemIconUI))
                                            .Named("MultiCraft")
                                            .OnClick(ui.OnMultiCraft)
                                            .Guarded()
                                            .Into(ui.MultiCraftArea)
                                            .Hidden()
                                    )
                                    .Gap(Space.M)
                                    .Height(2 * Space.Control + Space.M)
                            )
                            .Gap(Space.M)
                            .Grow()
                    )
                    .Grow()
            )
            .ShowsCurrencies("1");
}
