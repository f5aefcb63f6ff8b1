/*
 * Keeps a gift pack's display state, which CommodityRecord changes through ChangeGiftMode and
 * reads to list the pack and time its next showing.
 */
namespace Velmora.Game.Store.Gifts;

/// <summary>Whether and when a gift pack has popped up.</summary>
public sealed class GiftInfo
{
    public DateTime LastDisplayTime;
    public EGiftShowMode ShowMode;

    public bool IsReadyShow => ShowMode is EGiftShowMode.ReadyShow;

    /// <summary>
    /// A pack already shown needs a known row that allows repeats and a cooldown that has run out;
    /// one in another mode passes at once.
    /// </summary>
    public bool CanTimeToReadyShow(CommodityRecord inRecord) =>
        ShowMode is not EGiftShowMode.Showed
        || (inRecord.StaticData is { IsShowNotifyOnce: false } && TimeHelper.NowTime > inRecord.CDEndTime);

    public void ChangeGiftMode(EGiftShowMode inMode)
    {
        // LastDisplayTime moves only on a change to Showed, so other modes keep the time from
        // which CommodityRecord counts LifeEndTime and CDEndTime.
        ShowMode = inMode;
        if (inMode is EGiftShowMode.Showed)
            LastDisplayTime = TimeHelper.NowTime;
    }
}
