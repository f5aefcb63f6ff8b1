/*
 * Lays out the page for strengthening a piece in three columns: the detail card on the left, the
 * piece with its experience, material slots, cost and button in the middle, and the list of
 * possible materials on the right. Build makes the whole tree and hands its controls to the
 * panel's fields through As, while Slot adds its tiles to a list. The other half of the class can
 * use those fields only once Build has run. Taps on the clear and enhance buttons go to OnClearAll
 * and OnUpgrade.
 */
namespace Velmora.Client.Features.Equipment.Strengthening;

public sealed partial class EquipmentUpgradePanel
{
    /// <summary>
    /// Several parts start hidden and need code to show them: the three effects, the empty-state
    /// tip and the pill around DiffentLvText. For the pill the field holds the inner label, so
    /// showing the label alone does not reveal it; its hidden parent has to be activated.
    /// UpgradeValueBar and ExpBar share one track, with ExpBar laid second, so keep their order if
    /// the gain is to show past the end of the present experience. The material grid wraps after
    /// three columns, so a limit of 7, for example, would take three rows.
    /// </summary>
    [Template(Name)]
    static Node Build(EquipmentUpgradePanel ui) =>
        Page(
                "UI_EnhanceEquipment_Title",
                Split(
                    Panel(560).Column(Use(EquipmentInfoUI.Detail).As(out ui.LeftEquipmentInfoUI).Named("Compared")),
                    Panel(620)
                        .Column(
                            Box(height: 220)
                                .Over(
                                    Use(EquipmentInfoUI.Tile)
                                        .As(out ui.CenterEquipmentInfoUI)
                                        .Named("Piece")
                                        .Set<SceneObject>(card => card.LocalScale = new(1.5f, 1.5f, 1))
                                        .Center(),
                                    Use("Effect/Growth/Gather").As(out ui.MidItemEffect).Hidden().Center(),
                                    Use("Effect/Growth/Rise").As(out ui.GreateEffect).Hidden().Center()
                                ),
                            Row(
                                Label("UI_EnhanceEquipment_Exp", Style.Body.Muted).Grow(),
                                Label(Style.Strong).As(out ui.ExpValue),
                                Pill(Label(Style.Strong.Gold).As(out ui.DiffentLvText)).Hidden()
                            ),
                            Box(height: 20)
                                .On(Surface.Track)
                                .Over(
                                    Box().On(Tone.Gain.Pill).Fill().As(out ui.UpgradeValueBar),
                                    Box().On(Tone.Primary.Pill).Fill().As(out ui.ExpBar)
                                ),
                            Row(
                                Label("UI_EnhanceEquipment_Materials", Style.Strong.Muted).Grow(),
                                SmallButton("UI_Equip_Clear").Named("ClearAll").OnClick(ui.OnClearAll)
                            ),
                            Grid(TileSide, TileSide, Repeat(EquipUpgradeRequest.MaxMaterials, index => Slot(ui, index)))
                                .Set<GridLayout>(grid => grid.Columns = 3)
                                .Center()
                                .Over(Use("Effect/Growth/Embers").As(out ui.CostItemEffect).Hidden().Center()),
                            Spacer(),
                            Row(Label("UI_EnhanceEquipment_Cost", Style.Body.Muted).Grow(), Coins(ui)),
                            PrimaryButton("UI_EnhanceEquipment_Enhance")
                                .Named("Enhance")
                                .Guarded()
                                .OnClick(ui.OnUpgrade)
                        ),
                    Panel()
                        .Grow()
                        .Column(
                            Row(
                                Label("UI_EnhanceEquipment_ChooseMaterial", Style.Strong.Muted).Grow(),
                                Label(Style.Caption).As(out ui.BackPackCount),
                                Use<EquipFilterButton>().As(out ui.EquipFilterButton).Named("Filter")
                            ),
                            Use<DropItemListUI>()
                                .As(out ui.EquipmentListUI)
                                .Named("Materials")
                                .Grow()
                                .Over(
                                    EmptyState("UI_EnhanceEquipment_NoMaterial", EIcon.Bag)
                                        .As(out ui.NoMaterialTip)
                                        .Hidden()
                                )
                        )
                )
            )
            .ShowsCurrencies("1");

    /// <summary>
    /// Only the amount is bound, so the panel changes the cost by writing CostMoneyText; the
    /// picture beside it is fixed here.
    /// </summary>
    static Node Coins(EquipmentUpgradePanel ui) =>
        Row(Picture("Icon/Item/1.png").Size(36), Label(Style.Strong).As(out ui.CostMoneyText)).Gap(Space.XS);

    /// <summary>
    /// Makes one material slot, with a plus sign that a filled tile lies over. The index serves
    /// only the name, as in Material0, while Into appends the tile to MaterialDropItemUIList. A
    /// tile's place in that list therefore comes from the order of the calls, and another call for
    /// the same panel would add a further tile rather than replace one.
    /// </summary>
    static Node Slot(EquipmentUpgradePanel ui, int index) =>
        Well(TileSide, TileSide)
            .Pad(0)
            .Over(
                Icon(EIcon.Plus).Tint(Theme.Line),
                Use(DropItemUI.Tile).Named($"Material{index}").Into(ui.MaterialDropItemUIList).Fill()
            );
}
