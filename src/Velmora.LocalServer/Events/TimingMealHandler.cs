namespace Velmora.LocalServer.Events;

/// <summary>The meal mail of each half of the day, which the client asks for by itself.</summary>
public sealed partial class TimingMealHandler : RouteHandler
{
    /// <summary>A meal that has been sent already is no refusal, since the two clocks may differ.</summary>
    public TimingMealResult SentMeal()
    {
        var meals = Account.TimingMailData;
        if (meals.CanSentTimingMeal && TimingMealData.NowMealMailStaticData is { } row)
        {
            var mail = MailData.CreateMailData(row.ID, Database.NewID());
            mail.DropResult = DropStaticData.DropItems(row.DropIDs, ServerWorld.ScheduleOf(Database));
            Account.MailContainer.Mails.RemoveAll(old => old.OnExpiryTimeSpan.TotalDays > MailStaticData.DeleteDay);
            Account.MailContainer.RefreshMail(mail);
            meals.LastSentMailTime = TimeHelper.NowTime;
        }
        return Answer(new TimingMealResult { TimingMealData = meals });
    }
}
