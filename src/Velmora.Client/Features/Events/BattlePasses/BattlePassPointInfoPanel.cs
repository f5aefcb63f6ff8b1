/*
 * Lists the items whose spending earns points, with one row for each entry of the static map from
 * item ID to points. ShowPanel opens the panel and calls SetData, which fills the rows from a
 * hidden template row. Each entry travels to its row as a temporary ItemData whose count carries
 * the points, and BattlePassPointItemUI writes that count as text. The list is the same for
 * whichever pass is handed in.
 */
namespace Velmora.Client.Features.Events.BattlePasses;

/// <summary>What spending earns a pass's points, and how many each item is worth.</summary>
public sealed class BattlePassPointInfoPanel : SessionScreen
{
    public const string Name = "BattlePass/BattlePassPointInfoPanel";

    private BattlePassData? BattlePassData;
    private BattlePassPointItemUI PointUITemplate;
    private List<BattlePassPointItemUI> PointUIList = [];
    private TextLabel Title;

    public static void ShowPanel(SceneObject? inParent, BattlePassData inBattlePassData) =>
        Panels.Open<BattlePassPointInfoPanel>(inParent, Name, panel => panel.SetData(inBattlePassData));

    public void SetData(BattlePassData inPass)
    {
        BattlePassData = inPass;
        Title.Text = LocalizationText.GetText("UI_BattlePass_RankTipTitle");
        // The spread copies the map into a list of pairs for Fill. The key is the item ID and the
        // value the points for one item, passed on as the count.
        PointUIList = PointUITemplate.Fill(
            [.. BattlePassStaticData.ItemIDPointMap],
            (cell, source) => cell.SetData(ItemData.CreateTempItemData(source.Key, source.Value))
        );
    }

    /// <summary>
    /// Closing only hides the panel; it isn't destroyed here.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>
    /// Hidden because it is the pattern for Fill and has no item of its own.
    /// </summary>
    protected override void OnStart() => PointUITemplate.SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(BattlePassPointInfoPanel ui) =>
        Dialog(Label(Style.Title).As(out ui.Title), ui.OnClose, width: 760)
            .Add(
                Paragraph("UI_BattlePass_PointsTip", Style.Body.Muted),
                Column(Use<BattlePassPointItemUI>().As(out ui.PointUITemplate)).Gap(Space.S)
            );
}

/// <summary>One item whose spending earns points, with the points for each.</summary>
public sealed class BattlePassPointItemUI : Component
{
    private ItemIconUI ItemIconUI;
    private TextLabel ItemNameText;
    private TextLabel PointCountText;

    public void SetData(ItemData inItem)
    {
        // The count holds points here, and on the icon it would read as an amount of items. It is
        // switched off before SetData draws the icon.
        ItemIconUI.IsShowCount = false;
        ItemIconUI.SetData(inItem);
        // The icon alone leaves a player guessing which item is meant.
        ItemNameText.Text = inItem.StaticData?.ItemName ?? "";
        // An item mapped to 5 points shows "x5" beside the point icon.
        PointCountText.Text = $"x{inItem.Count}";
    }

    [Template("BattlePass/BattlePassPointItemUI")]
    static Node Build(BattlePassPointItemUI ui) =>
        Well()
            .Gap(Space.M)
            .Row(
                Use(ItemIconUI.Inline).As(out ui.ItemIconUI),
                Label(Style.Body).Named("ItemName").As(out ui.ItemNameText).Grow(),
                Icon(EIcon.Arrow, 36),
                Picture("Icon/Item[BattlePassPoint]").Size(48),
                Label(Style.Heading.Gold).As(out ui.PointCountText)
            );
}
