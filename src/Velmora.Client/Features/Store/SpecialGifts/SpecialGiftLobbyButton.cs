namespace Velmora.Client.Features.Store.SpecialGifts;

/// <summary>The lobby's way to the special gifts: shown while a store has something to buy or claim, with the nearest end.</summary>
public sealed class SpecialGiftLobbyButton : Component, IDataUpdateListener
{
    public SceneObject RedPoint;
    public ActivityTimeUI TimeUpdateUI;

    /// <summary>The button, hidden while nothing is on offer; this component stays on its holder to hear of changes.</summary>
    public SceneObject Root;

    public void OnOpenPanel()
    {
        if (GamePassStageControlUI.SummonScenePass)
            SpecialGiftPanel.ShowPanel();
    }

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        if (!GameControl.IsGameReady)
            return;
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        ActivityDBSetting? nearest = null;
        var (isAvailable, isClaimable) = (false, false);
        foreach (
            var store in SpecialGiftPanel.StoreTypes.SelectMany(type => StoreStaticData.GetStoreStatics(type, schedule))
        )
        {
            if (
                schedule.GetSetting(store.ActivityID) is { IsIgnoreTime: false } entry
                && (nearest is null || entry.EndTime < nearest.EndTime)
            )
                nearest = entry;
            var canClaim = SpecialGiftPanel.CanClaim(store);
            isAvailable |= canClaim || SpecialGiftPanel.HasGiftsLeft(store);
            isClaimable |= canClaim;
        }
        TimeUpdateUI.SetData(nearest?.ActivityID ?? "");
        Root.SetActive(isAvailable);
        SceneObject.IgnoresLayout = !isAvailable;
        RedPoint.SetActive(isClaimable);
    }
}
