/*
 * Switches between the members' store and the leaders' store, each filled from its own purchase
 * records. StoreList must be set before InitStore, because both pages take their store from it by
 * position.
 */
namespace Velmora.Client.Features.Guild.Shop;

/// <summary>The guild's two stores: the members' own, and the leaders' one that the guild pays from.</summary>
public sealed partial class GuildStorePanel : SessionScreen
{
    public const string Name = "Guild/GuildStorePanel";

    private CommodityUIList CommodityUIList;
    private GuildCommodityUIList GuildCommodityUIList;

    /// <summary>
    /// Index 0 is the members' store and index 1 the leaders'. A missing entry makes its show
    /// method return without touching either page.
    /// </summary>
    public List<StoreStaticData> StoreList { get; set; } = [];
    public Action? Callback { get; private set; }

    public ActivityDBSettingContainer ActivityDBSettingContainer => Session.Account.ActivityDBSettingContainer;

    private GuildData Guild => Session.Account.GuildData;

    /// <summary><paramref name="inCallback"/> runs after each purchase in the leaders' store.</summary>
    public void InitStore(Action? inCallback)
    {
        Callback = inCallback;
        OnShowMemberShop();
        OnShowCaptainShop();
        // Both lists are filled above and then hidden, so nothing is visible until one of the show
        // methods is called.
        CommodityUIList.SceneObject.SetActive(false);
        GuildCommodityUIList.SceneObject.SetActive(false);
    }

    public void OnShowMemberShop()
    {
        if (StoreList.ElementAtOrDefault(0) is not { } store)
            return;
        var records = Session.Account.StoreRecordContainer.GetCommodityRecords(
            store.GetCommodityList(ActivityDBSettingContainer)
        );
        CommodityUIList.SetNowStore(store, records);
        CommodityUIList.SceneObject.SetActive(true);
        GuildCommodityUIList.SceneObject.SetActive(false);
    }

    public void OnShowCaptainShop()
    {
        if (StoreList.ElementAtOrDefault(1) is not { } store)
            return;
        var records = Guild.GuildStoreRecord.GetCommodityRecords(store.GetCommodityList(ActivityDBSettingContainer));
        // The list gets this panel's handler rather than the outer callback, so the page is also
        // refilled after a purchase.
        GuildCommodityUIList.SetNowStore(store, records, AfterCaptainPurchase);
        CommodityUIList.SceneObject.SetActive(false);
        GuildCommodityUIList.SceneObject.SetActive(true);
    }

    private void AfterCaptainPurchase()
    {
        // The outer callback runs first and may close the panel, hence the check before the
        // refill. The refill rereads the guild's records and brings the leaders' page to the
        // front.
        Callback?.Invoke();
        if (SceneObject.IsAlive)
            OnShowCaptainShop();
    }
}
