namespace Velmora.Client.Features.Equipment.Dressing;

public sealed partial class EquipSixPanel
{
    /// <summary>The slots' symbols, in the order of <see cref="EEquipmentPart"/>.</summary>
    internal static readonly EIcon[] PartSymbols =
    [
        EIcon.Sword,
        EIcon.Armour,
        EIcon.Helmet,
        EIcon.Necklace,
        EIcon.Ring,
        EIcon.Boot,
    ];

    /// <summary>The part tabs, in the order of <see cref="EEquipmentPart"/>, with every part last.</summary>
    internal static readonly string[] PartTabKeys =
    [
        .. Enum.GetNames<EEquipmentPart>().Select(part => $"UI_EquipPart_{part}"),
    ];

    [Template(Name)]
    static Node Build(EquipSixPanel ui) =>
        Page(
                "UI_Equip_SixTitle",
                Split(
                    Panel(540)
                        .Column(
                            Row(
                                    Use(RoleIconUI.Small).As(out ui.RoleIconUI),
                                    Column(
                                            Label("UI_Equip_FightValue", Style.Caption),
                                            Row(
                                                    Label(Style.Heading).As(out ui.OldFightValue),
                                                    Label(Style.Heading.Gold).As(out ui.NewFightValue),
                                                    Label(Style.Strong).As(out ui.DiffentFightValue)
                                                )
                                                .Gap(Space.S)
                                        )
                                        .Gap(0)
                                        .Grow()
                                )
                                .Gap(Space.M),
                            Label("UI_Equip_WornNow", Style.Strong.Muted),
                            Use(RoleEquipmentSetUI.Block)
                                .Set<RoleEquipmentSetUI>(slots => slots.OnClick = false)
                                .As(out ui.OldEquipSetDisplay1)
                                .Named("Worn"),
                            SetRow(ui.OldSetList, "OldSets"),
                            Use(PropertyListUI.Compact).As(out ui.OldPropertyListUI).Grow()
                        ),
                    Panel(540)
                        .Column(
                            Label("UI_Equip_AfterChange", Style.Strong.Muted),
                            Part<RoleEquipmentSetUI>(slots =>
                                    Grid(
                                            TileSide,
                                            TileSide,
                                            PartSymbols.Select((symbol, part) => Slot(ui, slots, symbol, part))
                                        )
                                        .Set<GridLayout>(grid => grid.Columns = 3)
                                )
                                .Set<RoleEquipmentSetUI>(slots => slots.OnClick = false)
                                .As(out ui.OldEquipSetDisplay2)
                                .Named("Chosen"),
                            SetRow(ui.NewSetList, "NewSets"),
                            Box()
                                .Grow()
                                .Column(Use(PropertyListUI.Compact).As(out ui.NewPropertyListUI))
                                .Over(EmptyState("UI_Equip_NothingChosen", EIcon.Armour).As(out ui.NowNullText)),
                            Row(Label("UI_Equip_ChangeCost", Style.Body.Muted).Grow(), PriceTag().As(out ui.CostMoney)),
                            Row(
                                    SecondaryButton("UI_Equip_Clear").OnClick(ui.OnClear),
                                    SecondaryButton("UI_Equip_Enhance")
                                        .Named("Enhance")
                                        .OnClick(ui.OnUpgrade)
                                        .Over(Dimming().As(out ui.UpgradeBtnDisable)),
                                    PrimaryButton("UI_Equip_Change")
                                        .Named("Change")
                                        .OnClick(ui.OnChangeEquip)
                                        .Over(Dimming().As(out ui.EquipBtnDisable))
                                        .Grow()
                                )
                                .Gap(Space.M)
                        ),
                    Panel()
                        .Grow()
                        .Column(
                            // TODO(EquipPartSelectUI): the shared part tabs take the place of these.
                            Tabs(PartTabKeys).Named("Parts").As(out ui.EquipPartSelectUI).OnChange(ui.OnPartTab),
                            Use<EquipSetSelectButton>().As(out ui.EquipSetSelectButton).Named("Sets"),
                            TileGrid(Use(EquipmentInfoUI.Tile))
                                .As(out ui.EquipScrollRect)
                                .Named("List")
                                .Grow()
                                .Over(EmptyState("UI_Equip_NoneOfThisPart", EIcon.Bag).As(out ui.NoEquipTip).Hidden()),
                            Well()
                                .Column(Use(EquipmentInfoUI.Detail).As(out ui.EquipInfoUI).Named("Picked"))
                                .As(out ui.EquipInfoParent)
                                .Hidden()
                        )
                )
            )
            .ShowsCurrencies("1");

    static Node SetRow(List<EquipSetIconUI> icons, string name) =>
        Row([
                Label("UI_Equip_ActiveSets", Style.Body.Muted).Grow(),
                .. Repeat(
                    SetIconCount,
                    _ => Well(60, 60).Pad(Space.XS).Over(Use(EquipSetIconUI.Small).Into(icons).Center())
                ),
            ])
            .Gap(Space.S)
            .Named(name);

    /// <summary>A slot of the role as it would be: what it wears, covered by the piece chosen for it.</summary>
    static Node Slot(EquipSixPanel ui, RoleEquipmentSetUI slots, EIcon symbol, int part) =>
        Overlay(
                Part<EquipmentInfoUI>(card => EquipmentInfoUI.Slot(card, symbol))
                    .Into(slots.EquipmentUIList)
                    .Into(ui.SetDisplay2List),
                Part<EquipmentInfoUI>(card => EquipmentInfoUI.Slot(card, symbol))
                    .Named($"{(EEquipmentPart)part}")
                    .Into(ui.SelectEquipList)
                    .Hidden(),
                Use("Effect/Growth/Mote").Into(ui.SetEffectList).Hidden()
            )
            .Size(TileSide);
}
