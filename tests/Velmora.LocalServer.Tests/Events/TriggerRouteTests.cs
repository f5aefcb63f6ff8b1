/*
 * Checks how a gift pack's record answers repeated and late reports. A single account carries the
 * test: the notify route runs twice, the shown route twice, then notify again on both sides of a
 * thirty day jump. The pack's ShowMode must end as Showed.
 */
namespace Velmora.LocalServer.Tests.Events;

public sealed class TriggerRouteTests : RouteTest
{
    private static readonly Route Notified = StoreRoutes.SetGiftCommodityListNotified;
    private static readonly Route Showed = StoreRoutes.SetGiftsShowed;

    /// <summary>
    /// The same ID stands twice in the list, so even one request holds a duplicate, and still a
    /// single record may result.
    /// </summary>
    private static SetGiftCommodityListNotifiedRequest Pack =>
        new() { CommodityIDs = ["GiftProvisioner", "GiftProvisioner"] };

    private EGiftShowMode Mode =>
        Account.StoreRecordContainer.GetNewCommodityRecordByStaticID("GiftProvisioner").GiftInfo!.ShowMode;

    [Fact]
    public void AReportThatArrivesAgainChangesNothingAndAShownPackIsNotMadeReadyBeforeItsTime()
    {
        LogIn();
        var first = Call<SetGiftCommodityListNotifiedResult>(Notified, Pack);
        var again = Call<SetGiftCommodityListNotifiedResult>(Notified, Pack);
        Assert.Equal(first.Records.ConvertAll(record => record._id), again.Records.ConvertAll(record => record._id));
        Assert.Single(Account.StoreRecordContainer.Records, record => record.StaticID == "GiftProvisioner");
        Assert.Equal(EGiftShowMode.ReadyShow, Mode);

        Assert.Single(Call<TriggerEventResult>(Showed, Pack).RecordList);
        // The pack already counts as shown, so the second report has no record to return.
        Assert.Empty(Call<TriggerEventResult>(Showed, Pack).RecordList);
        Call<SetGiftCommodityListNotifiedResult>(Notified, Pack);
        Advance(TimeSpan.FromDays(30));
        Call<SetGiftCommodityListNotifiedResult>(Notified, Pack);
        Assert.Equal(EGiftShowMode.Showed, Mode);
    }
}
