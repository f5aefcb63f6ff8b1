namespace Velmora.Client.Features.Guild.Shop;

/// <summary>The guild's two stores: the members' own, and the leaders' one that the guild pays from.</summary>
public sealed partial class GuildStorePanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Guild/GuildStorePanel";

    private CommodityUIList CommodityUIList;
    private GuildCommodityUIList GuildCommodityUIList;
    private ItemDataListUI MemberPurse,
        GuildPurse;
    private SceneObject MemberPurseArea,
        GuildPurseArea;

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
        ShowPurse(isGuild: false, store);
    }

    public void OnShowCaptainShop()
    {
        if (StoreList.ElementAtOrDefault(1) is not { } store)
            return;
        var records = Guild.GuildStoreRecord.GetCommodityRecords(store.GetCommodityList(ActivityDBSettingContainer));
        GuildCommodityUIList.SetNowStore(store, records, AfterCaptainPurchase);
        CommodityUIList.SceneObject.SetActive(false);
        GuildCommodityUIList.SceneObject.SetActive(true);
        ShowPurse(isGuild: true, store);
    }

    public void OnDataUpdateEvent(object? inData)
    {
        if (GuildCommodityUIList.SceneObject.IsActiveInHierarchy && StoreList.ElementAtOrDefault(1) is { } store)
            ShowPurse(isGuild: true, store);
        else if (StoreList.ElementAtOrDefault(0) is { } member)
            ShowPurse(isGuild: false, member);
    }

    private void AfterCaptainPurchase()
    {
        Callback?.Invoke();
        if (SceneObject.IsAlive)
            OnShowCaptainShop();
    }

    /// <summary>The members' store is paid from the player's items, the leaders' from the guild's.</summary>
    private void ShowPurse(bool isGuild, StoreStaticData inStore)
    {
        var items = isGuild ? Guild.ItemContainer : Session.Account.ItemContainer;
        (isGuild ? GuildPurse : MemberPurse).Items = inStore.CurrencyIDList.ConvertAll(id =>
            ItemData.CreateTempItemData(id, items.GetItemCount(id))
        );
        GuildPurseArea.SetActive(isGuild);
        MemberPurseArea.SetActive(!isGuild);
    }
}
