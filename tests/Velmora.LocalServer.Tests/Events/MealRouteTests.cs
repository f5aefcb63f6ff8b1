/*
 * Checks meals sent by mail: two requests in the same half of the day bring one mail, and a
 * request twelve hours later brings a different one.
 */
namespace Velmora.LocalServer.Tests.Events;

public sealed class MealRouteTests : RouteTest
{
    [Fact]
    public void EachHalfOfTheDayBringsOneMeal()
    {
        var signUp = LogIn(EAccountState.PastPrologue).MailContainer.NewestMail;
        Advance(TimeSpan.FromHours(1));
        Call(TimingMealRoutes.SentMeal);
        Call(TimingMealRoutes.SentMeal);
        var first = Assert.Single(MailsAfter(signUp));
        Assert.NotEmpty(first.DropResult.Items);

        Advance(TimeSpan.FromHours(12));
        Call(TimingMealRoutes.SentMeal);
        // Searching from the first meal's mail leaves it out, so the single result must be the
        // second meal.
        Assert.NotEqual(first.StaticID, Assert.Single(MailsAfter(first)).StaticID);
    }

    private List<MailData> MailsAfter(MailData? newest) =>
        Call(MailRoutes.QueryNewestMails, QueryNewestMailsRequest.Create(newest)).Mails;
}
