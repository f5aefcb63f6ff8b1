namespace Velmora.LocalServer.Tests.Events;

public sealed class MealRouteTests : RouteTest
{
    [Fact]
    public void EachHalfOfTheDayBringsOneMeal()
    {
        var signUp = LogIn(EAccountState.PastPrologue).MailContainer.NewestMail;
        Advance(TimeSpan.FromHours(1));
        Call<TimingMealResult>("TimingMealHandler.SentMeal", null);
        Call<TimingMealResult>("TimingMealHandler.SentMeal", null);
        var first = Assert.Single(MailsAfter(signUp));
        Assert.NotEmpty(first.DropResult.Items);

        Advance(TimeSpan.FromHours(12));
        Call<TimingMealResult>("TimingMealHandler.SentMeal", null);
        Assert.NotEqual(first.StaticID, Assert.Single(MailsAfter(first)).StaticID);
    }

    private List<MailData> MailsAfter(MailData? newest) =>
        Call<QueryNewestMailsResult>("MailHandler.QueryNewestMails", QueryNewestMailsRequest.Create(newest)).Mails;
}
