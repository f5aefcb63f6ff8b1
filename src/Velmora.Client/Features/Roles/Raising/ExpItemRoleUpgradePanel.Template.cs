/*
 * Builds the screen's node tree and, on the way, fills the fields that the rest of the class works
 * with. Build sets the figure beside a column with the level preview, the stock and two areas,
 * ExpPanel and UpgradePanel, of which ShowMode shows one at a time. As and Into store the created
 * parts in fields and lists, so the order of creation matters: a part must be stored before other
 * code here reads its field or list index.
 */
namespace Velmora.Client.Features.Roles.Raising;

public sealed partial class ExpItemRoleUpgradePanel
{
    /// <summary>
    /// Sets the number of stock tiles and of slots for chosen items. RefreshAllItemUIs pairs tiles
    /// with items until the shorter list runs out, so a fourth usable item would have no tile.
    /// </summary>
    private const int ItemSizes = 3;

    /// <summary>
    /// The state names must match the words that OnRightRole and OnLeftRole pass on and that Step
    /// compares. The figure starts at X 260 for Right or -260 for Left and reaches 0 at 0.2.
    /// </summary>
    private const string Slide = """
        { States: {
          Still: {},
          Right: { On: 'Right', Blend: 0, Keys: { X: '0:260 out 0.2:0' } },
          Left: { On: 'Left', Blend: 0, Keys: { X: '0:-260 out 0.2:0' } },
        } }
        """;

    [Template(Name)]
    static Node Build(ExpItemRoleUpgradePanel ui, RoleInfoUI info) =>
        Page(
                Label(Style.Title).As(out ui.TitleText),
                Split(
                    Figure(ui, ui.RoleInfoUI = info),
                    Panel(820)
                        .Column(
                            Use<LevelPreviewUI>().As(out ui.LevelPreviewUI),
                            GrowingProperties(info),
                            Stock(ui).Grow(),
                            Experience(ui).As(out ui.ExpPanel),
                            Promotion(ui).As(out ui.UpgradePanel).Hidden()
                        )
                )
            )
            .ShowsCurrencies();

    static Node Figure(ExpItemRoleUpgradePanel ui, RoleInfoUI info)
    {
        // Stage fills ui.ModelAnchor, which the next line wraps, so it has to run first.
        var stage = Stage(ui);
        new Node(ui.ModelAnchor).Animated(Slide).Set<Animator>(slide => ui.SlideMotion = slide);
        return stage.Over(
            Nameplate(info),
            Arrow(EIcon.Back).OnClick(ui.OnLeftRole).At(EAnchor.BottomLeft, 0, 260),
            Arrow(EIcon.Next).OnClick(ui.OnRightRole).At(EAnchor.BottomRight, 0, 260),
            Shortcut(ItemStaticData.LvStarMaxItemID, "UI_Hero_UseStarModule").OnClick(ui.OnStarLevelMax)
        );
    }

    static Node Arrow(EIcon icon) => IconButton(icon, EControlSound.Tab).On(Surface.Control).Size(Space.Button, 110);

    /// <summary>
    /// Into adds a tile to the list before OnClick reads the index, so tile 0 finds itself at 0;
    /// with the two calls swapped, the index would be past the end. Tiles and value labels enter
    /// their lists in the same order, by which RefreshAllItemUIs pairs them.
    /// </summary>
    static Node Stock(ExpItemRoleUpgradePanel ui) =>
        Tray(
            Label(Style.Body).Wrap().As(out ui.StockHint),
            SmallButton().OnClick(ui.OnSelectAuto).Guarded().As(out ui.AutoBtn).As(out ui.AutoBtnText),
            Repeat(
                ItemSizes,
                index =>
                    Column(
                            ItemChoice()
                                .Named($"Item{index}")
                                .Into(ui.AllItemIconUIList)
                                .OnClick(ui.OnSelectItem, ui.AllItemIconUIList[index])
                                .GuardedCountingEachPress(),
                            Label(Style.Small.Accent).Center().Into(ui.AllItemValueList)
                        )
                        .Gap(4)
            )
        );

    static Node Experience(ExpItemRoleUpgradePanel ui) =>
        Column(
                Tray(
                    Label("UI_Hero_ExpChosen", Style.Body.Muted),
                    SmallButton("UI_Hero_Clear").Named("Clear").OnClick(ui.OnRemoveAllItem),
                    Repeat(ItemSizes, index => Slot(ui, index))
                ),
                CoinButton("UI_Hero_LevelUP", out ui.CostMoney).OnClick(ui.OnAddExp)
            )
            .Gap(Space.M);

    /// <summary>
    /// The item tile lies over the plus sign and starts hidden, so an empty slot shows the plus.
    /// Tile and mote take the same position in their lists, by which LvUp pairs them.
    /// </summary>
    static Node Slot(ExpItemRoleUpgradePanel ui, int index) =>
        Well(TileSide, TileSide)
            .Over(
                Icon(EIcon.Plus).Tint(Theme.Line),
                ItemChoice()
                    .Named($"Slot{index}")
                    .Into(ui.SelectExpItemIconUIList)
                    .OnClick(ui.OnRemoveItem, ui.SelectExpItemIconUIList[index])
                    .Hidden(),
                Sparkle("Mote").Into(ui.CostExpItemEffects)
            );

    /// <summary>
    /// The cost tile hides its own count because CostItemCount beside it shows held against
    /// required.
    /// </summary>
    static Node Promotion(ExpItemRoleUpgradePanel ui) =>
        Column(
                Well(height: TileSide + 2 * Space.M)
                    .Row(
                        Column(
                                Label("UI_Hero_PromotionGain", Style.Body.Muted),
                                StarMarks(ui.StarList, 60, ui.AwakenStarList)
                                    .Justify(EAlign.Start)
                                    .Over(Sparkle("Spark").As(out ui.StarEffect))
                            )
                            .Grow()
                            .As(out ui.NewStarUI),
                        Label(Style.Title).As(out ui.CostItemCount),
                        Use(ItemIconUI.Tile)
                            .Set<ItemIconUI>(icon => icon.IsShowCount = false)
                            .As(out ui.UpgradeCostItem)
                    )
                    .Gap(Space.M)
                    .Center(),
                CoinButton("UI_Hero_Promotion", out ui.UpgradeCostMoney)
                    .Named("Promote")
                    .OnClick(ui.OnRoleUpgrade)
                    .As(out ui.UpgradeBtn)
            )
            .Gap(Space.M);

    static Node Tray(Node hint, Node button, IEnumerable<Node> tiles) =>
        Well().Row(Column(hint, button).Grow(), Row(tiles)).Gap(Space.L);
}
