/*
 * Draws an item's count and, for one that refills over time, the time left and a fill bar.
 * OnEnable takes the item from the CurrencyUI beside it unless a screen supplies its own, and
 * OnUpdate repeats the refresh whenever the timer allows.
 */
namespace Velmora.Client.Features.Items.Currencies;

/// <summary>Keeps a currency's count, maximum and refill time current.</summary>
public sealed partial class TimeCollectUIControl : Component, IDataUpdateListener
{
    private ItemData? ItemData;
    private UpdateTimer UpdateTimer = new(1);
    private TextLabel CountAndMax;
    private TextLabel? Time;
    public Image? CountRateImage;
    public CurrencyUI? CurrencyUI { get; private set; }

    /// <summary>Set by a screen that gives it a record of its own, such as a preview.</summary>
    public bool IsOutSideSetItemData;

    public void RefreshItemInfo()
    {
        if (ItemData is not { } item)
            return;

        // Runs first, so the count, time and bar below are all read from the item after collection
        // is processed.
        item.ProcessCollectItem(out _);
        RefreshCountText();
        // Comparing with a missing maximum gives false, so the time is hidden for items that do
        // not refill as well as for full ones: 4 of 5 shows it, 5 of 5 does not.
        Time.SetActivity(item.Count < item.TimeCollect?.MaxCount);
        if (item.TimeCollect is not { MaxCount: var most })
            return;

        Time.SetTextValue(TimeHelper.GetShortLeftTimeTimeString(item.NextGetTime - TimeHelper.NowTime));
        // The cast avoids whole-number division: 30 of 120 fills 0.25. A maximum of zero shows a
        // full bar.
        CountRateImage.SetImageFillAmount(most > 0 ? (float)item.Count / most : 1);
    }

    /// <summary>
    /// A refill maximum takes precedence over a daily reset count; with neither, the count stands
    /// alone.
    /// </summary>
    public void RefreshCountText() =>
        CountAndMax.SetTextValue(
            ItemData switch
            {
                { TimeCollect.MaxCount: var most } => $"{ItemData.Count:N0}/{most}",
                { StaticData.DayResetCount: > 0 and var daily } => $"{ItemData.Count:N0}/{daily}",
                _ => $"{ItemData?.Count:N0}",
            }
        );

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnCreate() => CurrencyUI ??= Get<CurrencyUI>();

    protected override void OnEnable()
    {
        if (GameControl.AccountData is null)
            return;

        if (!IsOutSideSetItemData && CurrencyUI is not null)
            ItemData = CurrencyUI.GetItemData();
        RefreshItemInfo();
    }

    protected override void OnUpdate()
    {
        if (ItemData is not null && UpdateTimer.CanUpdate())
            RefreshItemInfo();
    }
}
