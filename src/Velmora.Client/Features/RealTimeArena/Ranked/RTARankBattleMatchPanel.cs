/*
 * Shows the ranked season's name and dates, and starts a match. OnStart writes the labels once
 * from the activity settings. A press on the button asks about the season again, requests a room
 * from RTARankBattleManager and then enters it through RTARoomNetControl. A refused match shows
 * the error's text, while a failed join goes to OnJoinFailed.
 */
namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>The ranked page's season and its match button.</summary>
public sealed class RTARankBattleMatchPanel : SessionScreen
{
    private TextLabel SeasonName,
        SeasonTimeRang;
    private SceneObject NoSeasonTip,
        CanNotMatchTodayTip;

    private AccountData Account => Session.Account;

    /// <summary>
    /// May be null, and having a season here does not mean that it is running; IsSeasonRunning is
    /// asked separately for that.
    /// </summary>
    private ActivityDBSetting? Season =>
        Account.ActivityDBSettingContainer.GetLastOpenedActivitySettingByType(EActivityType.RTASeason);

    /// <summary>
    /// Worked out at each read. If the answer changes while the page stays open, the button follows
    /// the new answer, but the labels keep what OnStart wrote.
    /// </summary>
    private bool IsSeasonRunning => RTARankPlayerInfo.CanNowMatchBattle(Account.ActivityDBSettingContainer);

    public void OnStartMatch()
    {
        if (!IsSeasonRunning)
        {
            MessageBox.ShowMessage(LocalizationText.GetText(RTARankPlayerInfo.RTASeasonNotOpenError));
            return;
        }
        LoadingUI.ShowSmallLoading();
        Session.AccountManager.RTARankBattleManager.Match(
            (error, room) =>
            {
                // Comes before the checks, so that each way out of the callback has removed the
                // loading sign.
                LoadingUI.Hide();
                if (error is not null)
                {
                    MessageBox.ShowMessage(ErrorNotice.TextOfMessage(error));
                    return;
                }
                // An answer with neither an error nor a room ends here without a message.
                if (room is null)
                    return;
                // Whatever kept the room from being joined, the end box says no more than that the duel is over.
                RTARoomNetControl.EnterRTARoom(room, OnJoinFailed);
            }
        );
    }

    /// <summary>A duel that could not be joined ends with the room's end box; the page stays as it was.</summary>
    public static void OnJoinFailed(WWWError? inError) => MessageBox.ShowMessage("RTA結束");

    protected override void OnStart()
    {
        // Read once, so that the name and both dates come from the same season.
        var season = Season;
        if (IsSeasonRunning && season is not null)
        {
            SeasonName.Text = season.ActivityStaticData?.ShowNameText ?? "";
            CanNotMatchTodayTip.SetActive(!RTARankPlayerInfo.CanMatchBattleToday);
            // The season was found running just above, so this hides the tip.
            NoSeasonTip.SetActive(!IsSeasonRunning);
            SeasonTimeRang.Text = TimeHelper.GetDateTimeRangeString(season.ActivityStartTime, season.ActivityEndTime);
            return;
        }
        // A null season does not match the pattern, so it gets the same text as one that is not in
        // its remaining phase.
        SeasonName.Text = LocalizationText.GetText(
            season is { IsRemain: true }
                ? RTARankPlayerInfo.RTASeasonRemainTextKey
                : RTARankPlayerInfo.RTASeasonNotOpenError
        );
        CanNotMatchTodayTip.SetActive(false);
        SeasonTimeRang.Text = "";
        NoSeasonTip.SetActive(true);
    }

    public static Node Area() =>
        Part<RTARankBattleMatchPanel>(ui =>
            Box()
                .On(Surface.Panel)
                .Clip()
                .Over(
                    Picture("UI/Image/RTA/Duel.png").Cover().Fill(),
                    Column(
                            Label(Style.Display.Gold).Outlined().As(out ui.SeasonName),
                            Row(Icon(EIcon.Calendar, 32).Tint(Theme.Muted), Label(Style.Body).As(out ui.SeasonTimeRang))
                                .Gap(Space.S),
                            Spacer(),
                            Label("UI_RTA_NoSeasonTip", Style.Body.Danger).As(out ui.NoSeasonTip).Hidden(),
                            Label("UI_RTA_CanNotMatchToday", Style.Body.Danger).As(out ui.CanNotMatchTodayTip).Hidden(),
                            PrimaryButton("UI_RTA_StartMatch").Named("StartMatch").Guarded().OnClick(ui.OnStartMatch)
                        )
                        .Gap(Space.M)
                        .Fill(Space.XL)
                )
        );
}
