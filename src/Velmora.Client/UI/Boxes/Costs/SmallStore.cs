/*
 * Holds what the small stores share: a heading, a tip and a row of goods. A derived box builds its
 * layout with Shelf, giving its own entry and buttons, and then calls Stock to fill it.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>A box with the goods that sell one item.</summary>
public abstract class SmallStore : PooledBox
{
    private TextLabel Title,
        Tip;
    private CommodityItemUI CommodityItemUITemplate;
    public List<CommodityItemUI> CommodityItemUIList = [];
    private List<CommodityStaticData> CommodityStaticDataList = [];

    protected void Stock(string title, string tip, string itemID)
    {
        var account = this.Session.Account;
        (Title.Text, Tip.Text) = (title, tip);
        // Looks the goods up by the item they give, with the account's activity settings.
        CommodityStaticDataList = CommodityStaticData.GetCommodityListByBuyItemID(
            itemID,
            account.ActivityDBSettingContainer
        );
        // Makes an entry for each row from the hidden one that Shelf binds, and gives it the
        // account's record for that row's ID.
        CommodityItemUIList = CommodityItemUITemplate.Fill(
            CommodityStaticDataList,
            (entry, row) => entry.SetData(account.StoreRecordContainer.GetNewCommodityRecordByStaticID(row.ID))
        );
    }

    protected static Node Shelf(SmallStore ui, Node entry, params IEnumerable<Node> buttons) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                Paragraph(Style.Body.Muted).Center().As(out ui.Tip),
                Row(entry.As(out ui.CommodityItemUITemplate).Hidden()).Gap(Space.L).Center().Pad(0, Space.XS),
                Actions(buttons)
            );
}
