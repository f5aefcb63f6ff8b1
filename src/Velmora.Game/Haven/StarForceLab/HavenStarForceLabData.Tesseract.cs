/*
 * Runs the tesseract's seven-day cycle. The stored date is the uncharged one, and each charge
 * takes a day off it when read, so date and count must change together. Harvesting starts the next
 * cycle and clears the charges.
 */
namespace Velmora.Game.Haven.StarForceLab;

public sealed partial class HavenStarForceLabData
{
    /// <summary>Charges that may each bring the tesseract a day nearer.</summary>
    public const int MaxChargeCount = 3;

    private const int CycleDays = 7;

    public DateTime ChargedCanReceiveTesseractTime => NextCanReceiveTesseractTime.AddDays(-TesseractChargeCount);
    public bool CanReceiveTesseract => TimeHelper.NowTime >= ChargedCanReceiveTesseractTime;

    /// <summary>
    /// The last condition wants more than a day left, so a charge by itself never makes the
    /// tesseract ready at once.
    /// </summary>
    public bool CanChargeTesseract =>
        TimeHelper.NowTime > NextCanChargeTime
        && TesseractChargeCount < MaxChargeCount
        && ChargedCanReceiveTesseractTime > TimeHelper.NowTime.AddDays(1);

    /// <summary>After an early harvest the farm rests until the old cycle would have ended.</summary>
    public bool RestTime => CycleStart > TimeHelper.NowTime;

    public string RestTimeString => TimeLeftUntil(CycleStart);
    public string ReceiveTesseractTimeString => TimeLeftUntil(ChargedCanReceiveTesseractTime);
    public string NextCanChargeTimeString => TimeLeftUntil(NextCanChargeTime);

    private DateTime CycleStart => NextCanReceiveTesseractTime.AddDays(-CycleDays);

    /// <summary>Brings the tesseract one day closer; false when no charge is possible now.</summary>
    public bool TesseractCharge()
    {
        if (!CanChargeTesseract)
            return false;

        NextCanChargeTime = TimeHelper.NowTime.AddDays(1);
        TesseractChargeCount++;
        return true;
    }

    public DropResult DropTesseract()
    {
        var now = TimeHelper.NowTime;
        // Must be worked out before the date and count below are overwritten, since both feed it.
        bool isEarly = now > ChargedCanReceiveTesseractTime && now < NextCanReceiveTesseractTime;
        // With the date on day 7 and two charges, a harvest during day 5 counts the new cycle from
        // day 7, so the next date is day 14. A harvest on day 9 counts from day 9 and gives day
        // 16.
        var nextStart = isEarly ? NextCanReceiveTesseractTime : now;

        NextCanReceiveTesseractTime = nextStart.AddDays(CycleDays);
        NextCanChargeTime = nextStart.AddDays(1);
        TesseractChargeCount = 0;
        return Stack(ItemStaticData.SkillLvUPItemID, 1);
    }

    private static string TimeLeftUntil(DateTime time)
    {
        var left = time - TimeHelper.NowTime;
        return left.TotalDays > 1
            ? TimeHelper.GetLeftDayHourMinTimeStinrg(left)
            : TimeHelper.GetLeftHourMinSecTimeString(left);
    }
}
