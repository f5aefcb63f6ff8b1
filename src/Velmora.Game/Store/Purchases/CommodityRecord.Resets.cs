namespace Velmora.Game.Store.Purchases;

public sealed partial class CommodityRecord
{
    /// <summary>Whether a new period has begun since the counts were last reset.</summary>
    public bool IsNeedResetCount
    {
        get
        {
            var now = TimeHelper.NowTime;
            return StaticData?.ResetCountType switch
            {
                ECommodityResetCountType.Hour => LastResetTime.Date != now.Date || LastResetTime.Hour != now.Hour,
                ECommodityResetCountType.Day => LastResetTime.Date != now.Date,
                ECommodityResetCountType.Week => TimeHelper.GetGameWeek(LastResetTime) != TimeHelper.GetGameWeek(now),
                // The month number alone: a year later to the month is the same period.
                ECommodityResetCountType.Month => LastResetTime.Month != now.Month,
                _ => false,
            };
        }
    }

    public string RemainingNextResetCountTime =>
        StaticData?.ResetCountType switch
        {
            ECommodityResetCountType.Hour when LastResetTime.Date == TimeHelper.NowTime.Date =>
                TimeHelper.GetTimeStringToNextHour(),
            _ when IsNeedResetCount => "",
            ECommodityResetCountType.Day => TimeHelper.GetTimeStringToNextDay(),
            ECommodityResetCountType.Week => TimeUntil(TimeHelper.GetGameWeekEndTime(TimeHelper.NowGameWeek)),
            ECommodityResetCountType.Month => TimeUntil(TimeHelper.GetTimeToNextMonth()),
            _ => "",
        };

    public string RemainingNextResetCountTimeString =>
        LocalizationText.GetFormat("UI_Guild_TimeToBuyAgain", RemainingNextResetCountTime);
    public DateTime NextFreeResetTime => LastResetTime.AddHours(CommodityStaticData.RandomStoreFreeResetHour);
    public bool CanRandomStoreFreeReset => NextFreeResetTime <= TimeHelper.NowTime;

    /// <summary>Starts a new period if one is due. A random store is rolled anew instead.</summary>
    public bool ProcessResetCount()
    {
        if (!IsNeedResetCount || StaticData is { IsInRandomStore: true })
            return false;

        Reset();
        return true;
    }

    /// <summary>Starts a new period; the progress toward a guarantee carries over.</summary>
    public void Reset()
    {
        BuyCount = FreeBuyCount = 0;
        SummonRoleID = "";
        SummonRoleIDs.Clear();
        LastResetTime = TimeHelper.NowTime;
        ChangeGiftMode(EGiftShowMode.NoShow);
    }

    public void CompleteReset()
    {
        Reset();
        GuaranteedCount = 0;
        if (StaticData is not { IsGiftStore: true } gift)
            return;

        GiftInfo = new();
        if (!gift.IsPop)
            ChangeGiftMode(EGiftShowMode.Showed);
    }

    private static string TimeUntil(DateTime time) => TimeHelper.GetMaxUnitTimeStrimg(time - TimeHelper.NowTime);
}
