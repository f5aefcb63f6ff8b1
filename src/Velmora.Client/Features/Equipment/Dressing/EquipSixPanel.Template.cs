/*
 * Lays out the six-slot screen in three panels: the role as it is, the role after the change, and
 * the filters with the list of pieces. Building also fills the fields and lists that the rest of
 * the class works with, so its methods depend on the order in which nodes are made here. Slot adds
 * one worn card, one pick card and one light per part, walking PartSymbols from index 0, and that
 * index is the numeric value of the part. A symbol moved or left out would therefore shift the
 * cards under the wrong parts.
 */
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

    /// <summary>
    /// Both role displays have their own OnClick switched off; taps on the right side are meant for
    /// the pick cards, which get OnUnpick in RefreshSelectList. The pick cards and lights start
    /// hidden, as do the empty-list notice and the card of the picked piece, until code in the
    /// class shows them. The covers over the enhance and change buttons start visible, which fits a
    /// screen with no pick, and Init sets them again each time. In each slot the pick card lies
    /// over the worn card, and the light lies over both.
    /// </summary>
    [Template(Name)]
    static Node Build(EquipSixPanel ui) =>
        Page(
                "UI_Equip_SixTitle",
                Split(
                    Panel(600)
                        .Column(
                            Row(
                                    Use(RoleIconUI.Small).As(out ui.RoleIconUI),
                                    Column(
                                            Label("UI_Equip_FightValue", Style.Caption),
                                            Label(Style.Heading).As(out ui.OldFightValue)
                                        )
                                        .Gap(0)
                                        .Grow(),
                                    SetIcons(ui.OldSetList, "OldSets")
                                )
                                .Gap(Space.M),
                            Use(RoleEquipmentSetUI.Block)
                                .Set<RoleEquipmentSetUI>(slots => slots.OnClick = false)
                                .As(out ui.OldEquipSetDisplay1)
                                .Named("Worn"),
                            Use(PropertyListUI.Compact).As(out ui.OldPropertyListUI).Grow()
                        ),
                    Panel(640)
                        .Column(
                            Row(
                                    Column(
                                            Label("UI_Equip_AfterChange", Style.Caption),
                                            Row(
                                                    Label(Style.Heading.Gold).As(out ui.NewFightValue),
                                                    Label(Style.Strong).As(out ui.DiffentFightValue)
                                                )
                                                .Gap(Space.S)
                                        )
                                        .Gap(0)
                                        .Grow(),
                                    SetIcons(ui.NewSetList, "NewSets")
                                )
                                .Height(80)
                                .Gap(Space.M),
                            Row(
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
                                    Column(
                                            SmallButton("UI_Equip_Enhance")
                                                .Named("Enhance")
                                                .OnClick(ui.OnUpgrade)
                                                .Over(Dimming().As(out ui.UpgradeBtnDisable)),
                                            SmallButton("UI_Equip_Clear").OnClick(ui.OnClear)
                                        )
                                        .Gap(Space.S)
                                        .Grow()
                                )
                                .Gap(Space.M),
                            Box()
                                .Grow()
                                .Column(Use(PropertyListUI.Compact).As(out ui.NewPropertyListUI))
                                .Over(EmptyState("UI_Equip_NothingChosen", EIcon.Armour).As(out ui.NowNullText)),
                            PayButton("UI_Equip_Change", PriceTag().As(out ui.CostMoney).Named("Price"))
                                .Named("Change")
                                .OnClick(ui.OnChangeEquip)
                                .Guarded()
                                .Over(Dimming().As(out ui.EquipBtnDisable))
                        ),
                    Panel()
                        .Grow()
                        .Row(
                            Use("Equipment/EquipPartSelectUI_Column")
                                .As(out ui.EquipPartSelectUI)
                                .Named("Parts")
                                .Self(EAlign.Start),
                            Column(
                                    Row(
                                        Use<EquipSetSelectButton>()
                                            .As(out ui.EquipSetSelectButton)
                                            .Named("Sets")
                                            .Grow(),
                                        Use<EquipFilterButton>().As(out ui.EquipFilterButton).Named("Filter").Width(180)
                                    ),
                                    // One to a row: two side by side are wider than the column at the smallest
                                    // canvas, and a chosen stat needs the room for its name.
                                    Use<EquipPropertySelectButton>()
                                        .As(out ui.MainPropertySelectButton)
                                        .Named("MainStat"),
                                    Use<EquipPropertySelectButton>()
                                        .As(out ui.SubProperty1SelectButton)
                                        .Named("Substat1"),
                                    Use<EquipPropertySelectButton>()
                                        .As(out ui.SubProperty2SelectButton)
                                        .Named("Substat2"),
                                    TileGrid(Use(EquipmentInfoUI.Tile))
                                        .As(out ui.EquipScrollRect)
                                        .Named("List")
                                        .Grow()
                                        .Over(
                                            EmptyState("UI_Equip_NoneOfThisPart", EIcon.Bag)
                                                .As(out ui.NoEquipTip)
                                                .Hidden()
                                        ),
                                    Well()
                                        .Row(
                                            Part<EquipmentInfoUI>(card =>
                                                    Row(
                                                            EquipmentInfoUI.Slot(card, EIcon.Plus).Named("Face"),
                                                            Column(
                                                                    Label(Style.Caption).As(out card.GroupName),
                                                                    Label(Style.Heading).As(out card.Name),
                                                                    Label(Style.Small.Accent)
                                                                        .As(out card.SubPropertyScoreText)
                                                                )
                                                                .Gap(0)
                                                                .Grow()
                                                        )
                                                        .Gap(Space.M)
                                                )
                                                .As(out ui.EquipInfoUI)
                                                .Named("Picked")
                                                .Grow()
                                        )
                                        .As(out ui.EquipInfoParent)
                                        .Hidden()
                                )
                                .Grow()
                        )
                        .Align(EAlign.Stretch)
                )
            )
            .ShowsCurrencies("1");

    /// <summary>
    /// Besides making the row, this fills the list it is given, and DisplaySetUIs takes the length
    /// of that list as its limit. With SetIconCount at 3, OldSetList and NewSetList get three icons
    /// each, so a role with four bonuses to show has the fourth left out. The order in the list is
    /// the order in the row. An icon is a child of its well, so hiding the icon leaves the empty
    /// well in place and the header does not move.
    /// </summary>
    static Node SetIcons(List<EquipSetIconUI> icons, string name) =>
        Row(Repeat(SetIconCount, _ => Well(60, 60).Pad(Space.XS).Over(Use(EquipSetIconUI.Small).Into(icons).Center())))
            .Gap(Space.XS)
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
