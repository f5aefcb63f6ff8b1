/*
 * Runs the session clock by hand to check the meal request: after a refusal it is repeated at 180
 * seconds, not at 179, and an answer with a mail time ends it with one mail query.
 */
namespace Velmora.Client.Tests.Events;

public sealed class TimingMealTests : SessionRootTest
{
    [Fact]
    public void AMealIsAskedForEveryThreeMinutesUntilItsMailHasCome()
    {
        Table<MailStaticData>("ID\nLunch\nDinner");

        RunFor(400);
        Server.Refuse();
        RunFor(179);
        Assert.Single(Server.Requests);

        RunFor(1);
        Server.Answer(new TimingMealResult { TimingMealData = new() { LastSentMailTime = Noon } });
        RunFor(400);

        Assert.Equal(
            [TimingMealRoutes.SentMeal.Name, TimingMealRoutes.SentMeal.Name, MailRoutes.QueryNewestMails.Name],
            Server.Requests.Select(request => request.Route)
        );
    }
}
