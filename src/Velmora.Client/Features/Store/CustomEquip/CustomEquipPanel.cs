/*
 * Runs the dialog in which a player chooses one piece from a commodity's offer. ShowPanel stores
 * the record and callback before Init, which draws the price and queries the offer. Query and
 * RefreshEquip both answer through Take, which stores the offer, clears the pick and redraws.
 * OnBuy asks for confirmation, then closes the panel and hands the record and the picked index to
 * the callback; it sends no purchase itself.
 */
namespace Velmora.Client.Features.Store.CustomEquip;

/// <summary>Picks one of the pieces that a commodity offers this player, re-rolls the offer, and hands the pick to the purchase.</summary>
public sealed partial class CustomEquipPanel : PooledBox
{
    public const string Name = "Store/CustomEquipPanel";

    private CustomEquipOfferUI OfferTemplate;
    private List<EquipmentInfoUI> EquipUIList = [];
    /// <summary>
    /// Marks of the shown cards in offer order, rebuilt by Redraw, so an index here is also an
    /// index into CustomEquipDropList.
    /// </summary>
    private List<SceneObject> EquipSelectUIList = [],
        EquipSoldUIList = [];
    private TextLabel RefreshButtonText,
        BuyButtonCount;
    private Image BuyButtonIcon;
    private SceneObject NothingTip;
    private Action<CommodityRecord, int>? CallBack;
    private CommodityRecord? NowRecord;
    public CustomEquipData? NowCustomEquipData { get; private set; }
    /// <summary>
    /// An index into the offer's list, or -1 while nothing is picked.
    /// </summary>
    public int NowSelectIndex { get; private set; } = -1;

    /// <summary>
    /// Without a VIP row the limit is 0, and OnRefreshEquip then refuses even the first refresh.
    /// </summary>
    public static int MaxRefreshTimes => GameControl.Account.VIPInfo.StaticData?.CustomEquipRefreshTimes ?? 0;

    private static CustomEquipManager Manager => GameControl.Instance.AccountManager.CustomEquipManager;

    private int Price => NowRecord?.StaticData?.ItemPrice(GameSettingControl.Instance.GetLoginType()) ?? 0;

    public static void ShowPanel(CommodityRecord inRecord, Action<CommodityRecord, int>? inCallback) =>
        Show<CustomEquipPanel>(
            Name,
            panel =>
            {
                (panel.NowRecord, panel.CallBack) = (inRecord, inCallback);
                panel.Init();
            }
        );

    public void Init()
    {
        BuyButtonCount.Text = $"{Price}";
        BuyButtonIcon.ShowArt(NowRecord?.StaticData?.PriceItemStaticData?.Icon);
        if (NowRecord is { } record)
            Manager.Query(record.StaticID, Take);
    }

    public void OnSelectEquip(int inIndex)
    {
        // Taps are ignored until an offer has arrived, and on sold pieces.
        if (NowCustomEquipData is not { } offer || inIndex >= offer.CustomEquipDropList.Count || offer.IsSold(inIndex))
            return;
        // A second tap on the same piece clears the pick: with 2 picked, tapping 2 gives -1 and
        // tapping 0 gives 0.
        NowSelectIndex = NowSelectIndex == inIndex ? -1 : inIndex;
        MarkPick();
    }

    public void OnRefreshEquip()
    {
        if (NowCustomEquipData is not { } offer || NowRecord is not { } record)
            return;
        if (offer.RefreshCount >= MaxRefreshTimes)
            ButtomPopupMessage.ShowText("UI_Shop_RefreshUpperLimit");
        else
            Manager.RefreshEquip(record.StaticID, Take);
    }

    public void OnBuy()
    {
        if (NowCustomEquipData is not { } offer || NowRecord is not { StaticData: { } row } record)
            return;
        if (NowSelectIndex < 0)
        {
            ButtomPopupMessage.ShowText("UI_Shop_NoItemsSelectedForPurchase");
            return;
        }
        if (offer.IsSold(NowSelectIndex))
            return;
        // Copied because the answer comes later, and a new offer may have reset NowSelectIndex to
        // -1 by then.
        var index = NowSelectIndex;
        SingleCostItemCheckBox.ShowCheckBoxWithOutHoldCount(
            LocalizationText.GetText("UI_APExchang_BuyName"),
            LocalizationText.GetText("UI_APExchang_BuyTips"),
            LocalizationText.GetText("UI_APExchang_Buy"),
            "",
            ItemData.CreateTempItemData(row.PriceItemID, Price),
            offer.CustomEquipDropList[index],
            answer =>
            {
                // Any other answer leaves the panel open with its pick.
                if (answer != CostBox.EResult.OK)
                    return;
                Hide();
                CallBack?.Invoke(record, index);
            }
        );
    }

    public void OnClose() => Hide();

    private void Take(CustomEquipData offer)
    {
        // The panel is pooled, so a reply can arrive after it was closed or opened again for
        // another commodity; comparing the IDs drops such a reply.
        if (!this.IsAlive || offer.CommodityID != NowRecord?.StaticID)
            return;
        (NowCustomEquipData, NowSelectIndex) = (offer, -1);
        Redraw();
    }

    private void Redraw()
    {
        var offered = NowCustomEquipData?.CustomEquipDropList ?? [];
        var cards = OfferTemplate.Fill(
            offered.Index(),
            (card, pair) => card.Show(pair.Index, pair.Item.Equipment, OnSelectEquip)
        );
        EquipUIList = cards.ConvertAll(card => card.EquipmentInfoUI);
        EquipSelectUIList = cards.ConvertAll(card => card.Picked);
        EquipSoldUIList = cards.ConvertAll(card => card.Sold);
        foreach (var (index, sold) in EquipSoldUIList.Index())
            sold.SetActive(NowCustomEquipData?.IsSold(index) == true);
        NothingTip.SetActive(offered.Count == 0);
        RefreshButtonText.Text = LocalizationText.GetFormat(
            "UI_Shop_Refresh2",
            NowCustomEquipData?.RefreshCount ?? 0,
            MaxRefreshTimes
        );
        // Comes last because it walks the mark list rebuilt above.
        MarkPick();
    }

    private void MarkPick()
    {
        foreach (var (index, mark) in EquipSelectUIList.Index())
            mark.SetActive(index == NowSelectIndex);
    }
}
