namespace Velmora.Client.Features.Summon;

/// <summary>The points that draws give, filling a bar toward the milestone reward that they buy.</summary>
public sealed partial class SummonMilePanel : Component
{
    public const string MileCommodityID = "SummonMile";

    private CommodityItemUI CommodityItemUI;
    private ItemIconUI ItemIconUI;
    private ProgressBar Slider;
    private TextLabel CountText;
    private SceneObject Effact;
    private Button Milestone;

    private AccountData Account => this.Session.Account;

    public CommodityRecord CommodityRecord =>
        Account.StoreRecordContainer.GetNewCommodityRecordByStaticID(MileCommodityID);
    public CommodityStaticData? CommodityStaticData => CommodityRecord.StaticData;

    public string ItemID =>
        CommodityStaticData switch
        {
            { Drops.Length: > 0 } row => DropStaticData
                .GetDropFirstItem(DropInfo.CreateDropInfo(row.Drops, Account.ActivityDBSettingContainer))
                ?.StaticID
                ?? ItemStaticData.MoneyItemID,
            { ItemID.Length: > 0 } row => row.ItemID,
            _ => ItemStaticData.MoneyItemID,
        };

    public void SetData(SummonItemUI inSelected)
    {
        var shown =
            inSelected.CommodityRecord?.StaticData is { ExtraDrop.Length: > 0 } && CommodityStaticData is not null;
        SceneObject.SetActive(shown);
        if (!shown)
            return;
        var row = CommodityStaticData!;
        CommodityItemUI.SetData(CommodityRecord);
        ItemIconUI.SetData(ItemData.CreateTempItemData(ItemID, 1));
        var owned = Account.ItemContainer.GetItemDataByStaticID(row.PriceItemID)?.Count ?? 0;
        var price = row.ItemPrice("");
        // Divided in floating point: a price of 0 fills the bar when anything is owned.
        var ratio = (float)owned / price;
        ratio = float.IsNaN(ratio) ? 0 : ratio;
        Slider.Value = Math.Clamp(ratio, 0, 1);
        CountText.SetTextValue($"{owned} / {price}");
        Effact.SetActivity(ratio >= 1);
        // Short of points, the claim says what is missing when tapped.
        Milestone.CanAct = CommodityItemUI.CanBuy;
    }
}
