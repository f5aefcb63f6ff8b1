/*
 * Checks redemption codes in two respects: when a code is valid and what its text may look like.
 * The time tests build a container of settings and ask it either for the codes valid at the shared
 * clock's present or for those lying within a given window. The format tests call the static check
 * on the text alone and need no container.
 */
namespace Velmora.Game.Tests.Events;

public sealed class RedemptionTests : GameTest
{
    /// <summary>
    /// Both ends of the period belong to it: the first second of December and the last one hold,
    /// and one second to either side does not.
    /// </summary>
    [Theory]
    [InlineData("2026-12-01 00:00:00", true)]
    [InlineData("2026-11-30 23:59:59", false)]
    [InlineData("2026-12-31 23:59:59", true)]
    [InlineData("2027-01-01 00:00:00", false)]
    public void ACodeHoldsFromItsFirstToItsLastSecond(DateTime now, bool isInTime)
    {
        var codes = new RedemptionNumberContainer
        {
            SettingList =
            [
                new()
                {
                    Number = "WINTER",
                    StartTime = new(2026, 12, 1),
                    EndTime = new(2026, 12, 31, 23, 59, 59),
                },
            ],
        };
        // The clock moves after the setting is built, so IsInTime has to be worked out when it is
        // read, not when the setting is created.
        SetNow(now);

        Assert.Equal(isInTime, codes.GetSettingByNumber("WINTER")!.IsInTime);
        Assert.Equal(isInTime ? 1 : 0, codes.GetSettingsIsinTime(true).Count);
    }

    [Fact]
    public void AWindowQueryTakesOnlyCodesWhollyInside()
    {
        var december = (Start: new DateTime(2026, 12, 1), End: new DateTime(2026, 12, 31, 23, 59, 59));
        var codes = new RedemptionNumberContainer
        {
            SettingList =
            [
                new()
                {
                    Number = "Whole",
                    StartTime = december.Start,
                    EndTime = december.End,
                },
                new()
                {
                    Number = "Late",
                    StartTime = december.Start,
                    EndTime = december.End.AddSeconds(1),
                },
                new()
                {
                    Number = "Early",
                    StartTime = december.Start.AddSeconds(-1),
                    EndTime = december.End,
                },
            ],
        };

        // Late ends one second after the window and Early starts one second before it. Both
        // overlap nearly all of December and are still left out, while Whole, whose bounds equal
        // the window's, is taken.
        Assert.Equal(["Whole"], codes.GetSettingsByTime(december.Start, december.End).Select(code => code.Number));
    }

    /// <summary>
    /// One group alone is refused, so WINTER and WRONG123 fail for want of a dash. A short last
    /// group spoils an otherwise good code, as in GIFT-4KQ7-M2, and so does an empty group between
    /// or after dashes. Lower case is accepted.
    /// </summary>
    [Theory]
    [InlineData("GIFT-4KQ7-M2XD", true)]
    [InlineData("velmora-dawn", true)]
    [InlineData("WINTER", false)]
    [InlineData("-1", false)]
    [InlineData("GIFT--M2XD", false)]
    [InlineData("GIFT-M2XD-", false)]
    [InlineData("守望-者", false)]
    [InlineData("GIFT-<b>", false)]
    [InlineData("HARVEST-OLD", true)]
    [InlineData("CD-12", false)]
    [InlineData("WRONG123", false)]
    [InlineData("GIFT-4KQ7-M2", false)]
    public void ACodeIsGroupsOfThreeOrMoreLettersAndDigitsJoinedByDashes(string number, bool isWellFormed) =>
        Assert.Equal(isWellFormed, RedemptionNumberDBSetting.IsWellFormed(number));

    [Fact]
    public void ACodeIsNoLongerThanTheLongest() =>
        Assert.False(
            RedemptionNumberDBSetting.IsWellFormed("A-" + new string('B', RedemptionNumberDBSetting.LongestNumber))
        );
}
