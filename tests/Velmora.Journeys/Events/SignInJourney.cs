/*
 * Plays the month and week sign-in calendars in a headless game and checks what the server
 * recorded. On entering the lobby a chain runs: the month calendar, then the week calendars
 * "Newbie" and "LanternWeek", a later one opening once the one before it closes. A calendar claims
 * its day by a request as it opens, so the tests compare the panels' cells with the request counts
 * and the account's data. Tests that enter through the chain must close the calendars in that
 * order before they can use the lobby.
 */
using Velmora.Client.Features.Events.SignIns;

namespace Velmora.Journeys.Events;

public sealed class SignInJourney : HeadlessGame
{
    private static readonly Route MonthRoute = MonthSignInRoutes.SignIn;
    private static readonly Route WeekRoute = WeekSignInRoutes.SignIn;

    /// <summary>
    /// xUnit builds a new instance for each test, so the calendars are on unless a test turns them
    /// off again before StartInLobby.
    /// </summary>
    public SignInJourney() => ShowsSignIns = true;

    [Fact]
    public void TheDaysFirstVisitOpensTheCalendarsAndTheirRewardsComeByMail()
    {
        StartInLobby(EAccountState.PastPrologue);
        See("MonthSignInPanel");
        Assert.Equal(1, Server.Account.MonthSignInData.NowDay);
        Assert.Equal([1], ClaimedMonthDays());
        Assert.True(Find<MonthSignInPanel>().MonthSignInItemUIList[0].Effect.IsActiveInHierarchy);
        Click("MonthSignInPanel/Confirm");

        // The newcomer's week and the running event's week follow, each claimed as it opens.
        foreach (var calendar in new[] { "Newbie", "LanternWeek" })
        {
            var week = Find<WeekSignInPanel>();
            Assert.Equal((calendar, 1), (week.NowWeekSignInData!.ActivityID, week.NowWeekSignInData.SignInDay));
            Assert.True(week.WeekSignInItemUIList[0].Lock.IsActiveInHierarchy);
            Click("WeekSignInPanel/Confirm");
        }
        // Gives a further calendar time to open, so that finding none proves the chain has ended.
        Pass(3);
        Assert.False(IsShown("WeekSignInPanel") || IsShown("MonthSignInPanel"));
        Assert.Equal(2, Server.Requests(WeekRoute).Count);

        // The meal is looked for a few minutes after the game has started.
        Pass(TimingMealControl.UpdateSentTimingMealPeriod);
        var mails = Server.Account.MailContainer.Mails.ConvertAll(mail => mail.StaticID);
        // One reward mail for the month's day and one for each of the two weeks: 1 + 2 = 3.
        Assert.Equal(3, mails.Count(id => id == SignInRewardStaticData.RewardMailID));
        Assert.Contains(mails, id => id is "Lunch" or "Dinner");
        Press(EKey.Tab);
        Click("Mail");
        See("MailPanel/'Pip'");
    }

    [Fact]
    public void TheNextDayMarksTheNextCellOnce()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("MonthSignInPanel/Confirm");
        Click("WeekSignInPanel/Confirm");
        Click("WeekSignInPanel/Confirm");

        // The lobby claims the new day at once, and then sends the player back to the title for the day's news.
        Skip(TimeSpan.FromDays(1));
        See("MonthSignInPanel");
        // The cells keep the earlier claims, so day 1 stays marked beside day 2.
        Assert.Equal([1, 2], ClaimedMonthDays());
        Assert.True(Find<MonthSignInPanel>().MonthSignInItemUIList[1].Effect.IsActiveInHierarchy);
        // Agreeing leads to the title, so the title has to be touched again. The month's day 2 was
        // claimed in the lobby already, which is why the first calendar found after that is a
        // week.
        Click("MessageBox/OK");
        TouchTitle();
        var week = Find<WeekSignInPanel>();
        Assert.Equal(2, week.NowWeekSignInData!.SignInDay);
        // The second day comes with the streak's reward.
        Assert.True(week.ContinuousDropItemUIList[0].Lock.IsActiveInHierarchy);
        Click("WeekSignInPanel/Confirm");
        Click("WeekSignInPanel/Confirm");

        // A repeated claim would have over a minute to show itself. The month's requests must stay
        // at two, one for each day, though the player entered the lobby twice on the second day.
        Pass(70);
        Assert.Equal(2, Server.Requests(MonthRoute).Count);
        Assert.Equal(2, Server.Account.MonthSignInData.NowDay);
        Assert.Contains(Server.Account.MailContainer.Mails, mail => mail.StaticID == "SignInStreak");
    }

    [Fact]
    public void PushingAScreenOverACalendarLetsTheChainGoOn()
    {
        StartInLobby(EAccountState.PastPrologue);
        See("MonthSignInPanel");
        // Every push closes the overlays of the top canvas; the walk through the calendars goes on all the same.
        foreach (var next in new[] { "Newbie", "LanternWeek" })
        {
            // The push takes the place of the Confirm click: the first closes the month and brings
            // "Newbie", the second closes that and brings "LanternWeek".
            RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
            Settle();
            Assert.Equal(next, Find<WeekSignInPanel>().NowWeekSignInData!.ActivityID);
        }
        RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        Settle();
        // The third push closes the last calendar. The static process must be null by then, as it
        // would otherwise outlive the chain.
        Assert.Null(WeekSignInPanel.WeekSignInProcess);
        Assert.False(IsShown("WeekSignInPanel"));
        Assert.Equal(2, Server.Requests(WeekRoute).Count);
    }

    [Fact]
    public void TheNoticeBoardOpensTheCalendarsToLook()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("MonthSignInPanel/Confirm");
        Click("WeekSignInPanel/Confirm");
        Click("WeekSignInPanel/Confirm");
        Click("SignIn");
        Click("LobbyAnnouncementPanel/OpenMonthSignInRewardPanel");
        See("MonthSignInPanel");
        Click("MonthSignInPanel/Confirm");
        Click("LobbyAnnouncementPanel/OpenNewbieInRewardPanel");
        See("WeekSignInPanel/'Apprentice'");
        Click("WeekSignInPanel/Confirm");
        // The counts are still those of the first visit, one for the month and two for the weeks:
        // opening a calendar from the board claims nothing.
        Assert.Single(Server.Requests(MonthRoute));
        Assert.Equal(2, Server.Requests(WeekRoute).Count);
    }

    [Fact]
    public void AFailedClaimLetsTheLobbyGoOnAndTriesAgainLater()
    {
        ExpectError("ServerError");
        // The refusal lasts only for this block, so the lobby has to be entered inside it, and the
        // later try meets a server that answers again.
        using (Server.Refuse(MonthRoute, "ServerError"))
        {
            StartInLobby(EAccountState.PastPrologue);
            See("WeekSignInPanel");
        }
        Assert.False(IsShown("MonthSignInPanel"));
        // The refused claim left the account at day 0, so the retry below must bring day 1 and not
        // day 2.
        Assert.Equal(0, Server.Account.MonthSignInData.NowDay);
        Click("WeekSignInPanel/Confirm");
        Click("WeekSignInPanel/Confirm");
        Pass(SecondsAfterAnAnswer);
        See("MonthSignInPanel");
        Assert.Equal(1, Server.Account.MonthSignInData.NowDay);
    }

    [Fact]
    public void ACalendarOfFewerDaysHidesTheWidgetsThatTheLongerOneUsed()
    {
        // Keeps the chain from opening calendars of its own, as the test opens the panel by hand.
        ShowsSignIns = false;
        StartInLobby(EAccountState.PastPrologue);
        var shipped = File.ReadAllText(Path.Combine(App.ContentFolder, "StaticData", "SignInReward.txt")).TrimEnd();
        // Load is given the shipped text again with three rows added, one for each day of a
        // calendar named "Short". Day 2, for example, adds "Week@2@1@Short@2@20@".
        StaticTable
            .Of<SignInRewardStaticData>()
            .Load(shipped + string.Concat(Enumerable.Range(1, 3).Select(day => $"\nWeek@{day}@1@Short@2@{10 * day}@")));
        try
        {
            var newcomer = GameControl.Account.WeekSignInDataContainer.GetSignInDataByActivityID("Newbie")!;
            WeekSignInPanel.ProcessWeekSignInPanel(newcomer, inIsForceShow: true, () => { });
            var panel = Find<WeekSignInPanel>();
            Assert.Equal(7, Count("WeekSignInItemUI"));

            // The same panel is filled a second time, so the seven cells of the longer calendar
            // exist already and four of them must disappear.
            panel.SetData(null, new WeekSignInData { ActivityID = "Short" }, inIsForceShow: true);
            Settle();
            Assert.Equal(3, Count("WeekSignInItemUI"));
            Assert.Equal([1, 2, 3], panel.WeekSignInItemUIList.ConvertAll(day => day.SignInRewardStaticData!.Day));
            Assert.Empty(Server.Requests(WeekRoute));
        }
        finally
        {
            // The table is shared through a static accessor, so the shipped rows go back even when
            // an assertion fails.
            StaticTable.Of<SignInRewardStaticData>().Load(shipped);
        }
    }

    [Fact]
    public void ADayThatNeedsAHigherCaptainLevelStillShowsItsWholeReward()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.Account.Info.LV = 12;
                // Five days are signed and the last login lies a day back, so the calendar has a
                // new day to claim when the lobby opens.
                var lanterns = it.Account.WeekSignInDataContainer.GetSignInDataByActivityID("LanternWeek")!;
                (lanterns.SignInDay, lanterns.LastLoginTime) = (5, TimeHelper.NowTime.AddDays(-1));
            }
        );
        Click("MonthSignInPanel/Confirm");
        Click("WeekSignInPanel/Confirm");
        var week = Find<WeekSignInPanel>();
        Assert.Equal("LanternWeek", week.NowWeekSignInData!.ActivityID);
        // Fails unless exactly one cell shows the level tip, and returns that cell.
        var gated = Assert.Single(week.WeekSignInItemUIList, day => day.LevelTip.IsActiveInHierarchy);

        // The tip takes room from the description, which must still lie whole within its well, clear of the frame.
        var text = gated.Description;
        // The well is drawn in by Space.XS, less half a unit of tolerance for rounding.
        var inside = text.SceneObject.Parent!.WorldRect.Inflate(0.5f - Space.XS);
        var spans = text.SceneObject.WorldRect;
        // Both checks are needed: clipped text can lie within the well, and unclipped text can
        // spill out of it.
        Assert.False(text.IsClipped, text.PlainText);
        Assert.True(spans.Y >= inside.Y && spans.Max.Y <= inside.Max.Y, $"{spans} spills out of {inside}");
    }

    /// <summary>
    /// Claims are spaced by SecondsBetweenClaims; the five seconds more let the retry be sent,
    /// answered and shown.
    /// </summary>
    private const double SecondsAfterAnAnswer = MonthSignInPanel.SecondsBetweenClaims + 5;

    /// <summary>
    /// Reads the claimed days off the open month panel, in the order of its cells, by taking those
    /// whose Lock mark shows. The panel must be open.
    /// </summary>
    private List<int> ClaimedMonthDays() =>
        [
            .. Find<MonthSignInPanel>()
                .MonthSignInItemUIList.Where(day => day.Lock.IsActiveInHierarchy)
                .Select(day => day.SignInRewardStaticData!.Day),
        ];
}
