/*
 * Checks when TriggerEventManager puts a gift pack into ReadyShowRecordMap and what it reports to
 * the server. The constructor loads the pack table that the tests share. A sync result, a lost
 * battle or a login then sets off the search, and the test plays the server by answering or
 * refusing the request.
 */
namespace Velmora.Client.Tests.Events;

public sealed class GiftTriggerTests : ManagerTest
{
    /// <summary>
    /// Level and Second wait for account level 10, Comfort for a lost battle, and Closed names an
    /// activity that no test here opens.
    /// </summary>
    public GiftTriggerTests() =>
        Table<CommodityStaticData>(
            """
            ID@Store@IsPop@LifeTime@CDTime@ActivityIDs@Condition
            Level@Gift@1@24@48@@{CheckFun:'AccountLV',Value:10}
            Comfort@Gift@1@0@0@@{CheckFun:'SceneFail'}
            Closed@Gift@1@0@0@Winter@
            Second@Gift@1@0@0@@{CheckFun:'AccountLV',Value:10}
            """
        );

    private TriggerEventManager Triggers => Hub.TriggerEventManager;
    private IEnumerable<string> Reports =>
        Server.Requests.Select(request => string.Join(' ', request.Data["CommodityIDs"]!.Values<string>()));

    [Fact]
    public void PacksThatOneResultMakesDueAreReportedTogetherAndOnce()
    {
        // Only the second result brings level 10, which makes two packs due at once; the third,
        // after the answer, must not report them again.
        Hub.ProcessSyncServerBaseResult(new());
        Hub.ProcessSyncServerBaseResult(new() { AccountInfo = new() { LV = 10 } });
        Server.Answer(
            new SetGiftCommodityListNotifiedResult
            {
                Records = [Record("Level", EGiftShowMode.ReadyShow), Record("Second", EGiftShowMode.ReadyShow)],
            }
        );
        Hub.ProcessSyncServerBaseResult(new());

        Assert.Equal(["Level Second"], Reports);
        Assert.Equal(Account.StoreRecordContainer.Records, Triggers.ReadyShowRecordMap.Values);
    }

    [Fact]
    public void ALostBattleOffersItsPackEvenWhenTheReportIsRefused()
    {
        Triggers.OnSceneFail(new());
        Server.Refuse();

        Assert.Equal(["Comfort"], Triggers.ReadyShowRecordMap.Keys);
    }

    [Theory]
    [InlineData(72, "Comfort")]
    [InlineData(73, "Comfort Level")]
    public void ALoginFindsWaitingPacksAndThoseThatMayComeAgain(int hoursSinceShown, string ready)
    {
        Account.Info.LV = 10;
        Account.StoreRecordContainer.Records =
        [
            Record("Level", EGiftShowMode.Showed),
            Record("Second", EGiftShowMode.Showed),
            Record("Comfort", EGiftShowMode.ReadyShow),
            Record("Closed", EGiftShowMode.ReadyShow),
        ];
        // Level has a LifeTime of 24 and a CDTime of 48, so at 72 hours it is still held back and
        // at 73 it returns. Second has 0 for both and stays away.
        Advance(TimeSpan.FromHours(hoursSinceShown));

        Triggers.OnLogin();

        Assert.Equal(ready, string.Join(' ', Triggers.ReadyShowRecordMap.Keys));
    }

    private static CommodityRecord Record(string pack, EGiftShowMode mode) =>
        new()
        {
            _id = pack,
            StaticID = pack,
            GiftInfo = new() { ShowMode = mode, LastDisplayTime = Noon },
        };
}
