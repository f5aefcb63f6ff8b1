/*
 * Tests that an account's copy of the activity schedule is renewed when the stored schedule
 * changes and is otherwise kept. Sameness is judged by reference, so a copy remade with equal
 * content would fail. Every catch-up here uses a new ledger, which shows that the copy outlives
 * the ledger that made it.
 */
namespace Velmora.LocalServer.Tests.Ledgers;

public sealed class ScheduleCopyTests : RouteTest
{
    [Fact]
    public void AnAccountsCopyOfTheScheduleIsMadeAgainOnlyWhenTheScheduleHasChanged()
    {
        var id = LogIn().ID;
        var first = CopyAfterCatchingUp(id);
        Assert.NotEmpty(first.SettingList);
        Assert.Same(first, CopyAfterCatchingUp(id));

        var ending = Reschedule(TimeHelper.NowTime0000.AddDays(3));
        var second = CopyAfterCatchingUp(id);
        Assert.NotSame(first, second);
        Assert.Equal(ending, second.SettingList[0].EndTime);
        Assert.Same(second, CopyAfterCatchingUp(id));

        // A route that catches up brings the next change in too, and stores it.
        ending = Reschedule(TimeHelper.NowTime0000.AddDays(9));
        Call(ServerStatusRoutes.Query);
        Assert.Equal(ending, Account.ActivityDBSettingContainer.SettingList[0].EndTime);
    }

    private ActivityDBSettingContainer CopyAfterCatchingUp(string accountID) =>
        Database.Transact(() =>
        {
            var ledger = new Ledger(Database, Database.OpenPlayer(accountID)!);
            ledger.CatchUp();
            return ledger.Account.ActivityDBSettingContainer;
        });

    private DateTime Reschedule(DateTime ending)
    {
        // Changing the object found is followed by a Put in the same transaction, which stores it
        // as the new schedule.
        Database.Transact(() =>
        {
            var schedule = Database.Find<ActivityDBSettingContainer>()!;
            schedule.SettingList[0].EndTime = ending;
            Database.Put("", schedule);
        });
        return ending;
    }
}
