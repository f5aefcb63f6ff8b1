/*
 * Starts the game against a test server and follows it from the bulletin over the login to the
 * title and the lobby. Tests of the start-up set the bulletin, clock or failure before Start,
 * since the game meets them on its way up; others raise their errors on a running game. Confirm
 * checks a message box against its text key before pressing OK, and App.IsQuitting tells whether
 * the game then ended.
 */
namespace Velmora.Journeys.Account;

public sealed class StartUpJourney : HeadlessGame
{
    private static readonly Route Login = AccountRoutes.Login;
    private static readonly Route Bulletin = GameServerDBSettingRoutes.QueryBulletinInfoResult;

    [Fact]
    public void AFirstStartLeadsOverTheTitleIntoTheLobbyAndARestartFindsTheAccount()
    {
        Start();
        See("GameLogoTitle");
        var number = $"{Server.Account.Info.CUID}";
        Assert.Equal(number, Text("CUID"));
        Assert.Equal((1, true), (Mixer.MasterVolume, BGMControl.Instance.NowBGM?.IsPlaying));
        Assert.False(IsShown("UpdateVersionButton") || IsShown("LoadingTip") || TutorialGameControl.IsInTutorial);

        TouchTitle();
        Assert.False(LoadingUI.IsShow);
        Assert.Single(Server.Requests(Login));

        // While the login is held, the restarted title already shows the number, so it does not
        // come from the answer, and the game must not call itself ready yet.
        using (Hold(Login))
        {
            Restart();
            Assert.Equal(number, Text("CUID"));
            Assert.False(GameControl.IsGameReady || IsShown("TouchToLobby"));
        }

        See("TouchText");
        Assert.Equal(number, $"{GameControl.Account.Info.CUID}");
    }

    [Fact]
    public void ARedirectIsFollowedOnce()
    {
        // Each server sends this version on to the other. The game goes from the first to the
        // second and logs in there; following the second redirect too would lead it round in a
        // circle.
        var (first, second) = (Server, AddServer());
        first.EditBulletin(info => (info.RedirectVersion, info.RedirectURL) = (App.Version, second.Url));
        second.EditBulletin(info => (info.RedirectVersion, info.RedirectURL) = (App.Version, first.Url));
        Start();
        See("TouchText");
        Assert.Equal((0, 1), (first.Requests(Login).Count, second.Requests(Login).Count));
        Assert.Single(first.Requests(Bulletin));
    }

    [Fact]
    public void ARedirectWithoutAnAddressIsPassedOver()
    {
        // RedirectURL is not set here, so the game stays with this server and reaches the title.
        Server.EditBulletin(info => info.RedirectVersion = App.Version);
        Start();
        See("TouchText");
    }

    [Fact]
    public void MaintenanceEndsInItsMessage()
    {
        Server.EditBulletin(info => info.IsOpen = false);
        Start();
        Confirm("UI_ServerMaintain");
        Assert.True(App.IsQuitting);
        Assert.Empty(Server.Requests(Login));
    }

    [Fact]
    public void AnOutdatedVersionLeadsToTheDownloadEvenDuringMaintenance()
    {
        // Two reasons to refuse at once: the server is closed and the running version is not on
        // the list. The version message has to win.
        Server.EditBulletin(info =>
            (info.IsOpen, info.AvailableVersions, info.NewVersionURL) = (false, ["99.0"], "https://example.test/get")
        );
        Start();
        Confirm("UI_VersionError");
        Assert.Equal("https://example.test/get", $"{Assert.Single(Device.Opened)}");
        Assert.False(GameControl.IsGameReady);
    }

    [Fact]
    public void ANewerVersionIsOfferedOnTheTitle()
    {
        // The running version is still listed, so the newer one is only offered and the title is
        // reached.
        Server.EditBulletin(info =>
            (info.AvailableVersions, info.NewVersionURL) = ([App.Version, "99.0"], "https://example.test/get")
        );
        Start();
        Click("UpdateVersionButton");
        Assert.Single(Device.Opened);
    }

    /// <summary>
    /// The offset counts in both directions: 3.9 minutes pass, while 4.1 ahead and 4.1 behind each
    /// bring the message and end in quitting.
    /// </summary>
    [Theory]
    [InlineData(3.9, true)]
    [InlineData(4.1, false)]
    [InlineData(-4.1, false)]
    public void TheClockMayBeOffByLessThanFourMinutes(double minutes, bool isLetIn)
    {
        Server.ClockAhead = TimeSpan.FromMinutes(minutes);
        Start();
        if (!isLetIn)
            Confirm("UI_ServerClientTimeNotMatch");
        Assert.Equal((isLetIn, !isLetIn), (GameControl.IsGameReady, App.IsQuitting));
    }

    [Fact]
    public void WithoutABulletinTheMessageLeadsToAFreshStart()
    {
        ExpectError(Bulletin.Name);
        using (Server.Fail(Bulletin))
        {
            Start();
            See($"'{GameInitProcessor.FirstNetworkError}'");
        }

        Assert.Equal("Confirm", Text("MessageBox/OK"));
        // The failure has ended with the scope above, so this new start gets its bulletin.
        Click("MessageBox/OK");
        See("TouchText");
    }

    [Fact]
    public void ASecondLoginEndsThisSessionWithOneMessage()
    {
        Start(EAccountState.PastPrologue);
        Server.LogInElsewhere();
        ExpectError(GameServerErrorControl.DuplicateLogin);
        // The callback shows the error as well, so a second box would appear here if the two were
        // not made one.
        GameControl.Instance.AccountManager.ChangeDialog("Hello", (error, _) => ErrorNotice.Show(error));
        Settle();
        Assert.Equal(1, Count("MessageBox"));
        Confirm("UI_DuplicateLogin");
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void WithTheServerGoneARequestIsOfferedAgainUntilItGetsThrough()
    {
        Start(EAccountState.PastPrologue);
        Server.Stop();
        ExpectError("WWW Error");
        List<WWWError?> outcomes = [];
        GameControl.Instance.AccountManager.ChangeDialog("Hello", (error, _) => outcomes.Add(error));
        Confirm(GameServerErrorControl.NetworkErrorMessageKey);

        See("MessageBox");
        // The first confirmation sent the request to a stopped server and brought the message
        // back; the server runs again before the second. The callback hears only the end, once and
        // without an error.
        Server.Start();
        Confirm(GameServerErrorControl.NetworkErrorMessageKey);
        Assert.Null(Assert.Single(outcomes));
        Assert.Equal("Hello", Server.Account.Info.Dialog);
    }

    [Fact]
    public void GivingUpOnTheServerQuits()
    {
        ExpectError("WWW Error");
        // Lasts to the end of the method, so the login still fails while the box is answered.
        using var _ = Server.Fail(Login);
        Start();
        Click("MessageBox/Cancel");
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void ALobbyThatFailsToLoadAddsNothingAndAFurtherTouchLoadsNoSecondOne()
    {
        Start();
        var lobby = GameSettingControl.Instance.LobbySceneName;
        GameSettingControl.Instance.LobbySceneName = "Scenes/Nowhere";
        ExpectError("Scenes/Nowhere");
        Click("TouchToLobby");
        Settle();
        Assert.True(LoadingUI.IsShow);
        Assert.False(IsShown("ButtomPopupMessage") || IsShown("MessageBox"));

        // The cover keeps the touch area from hands; the title answers a touch all the same.
        GameSettingControl.Instance.LobbySceneName = lobby;
        Find<LoginStageControl>().OnEnterLobby();
        Settle();
        // The right scene name is back, yet the second touch loads nothing: the cover stays and no
        // lobby exists.
        Assert.True(LoadingUI.IsShow);
        Assert.Null(LobbyStageControl.Instance);
    }

    [Fact]
    public void ThePrologueIsReportedAsPassed()
    {
        Start(EAccountState.New, it => it.Account.TutorialInfoContainer.TutorialInfoList.Clear());
        GameControl.Instance.TutorialGameControl!.CompleteSceneTutorial();
        Settle();
        Assert.True(GameControl.Account.HasReachedLobby && Server.Account.HasReachedLobby);
    }

    [Fact]
    public void ChoosingALanguageAsksAndThenStartsAgainFromTheTitle()
    {
        Start();
        Use<LocalizationSettingPanel>().Sorted(1).SceneObject.Clone();
        Click("LanguageUIItem");
        Click("MessageBox/Cancel");
        // Cancelling sends no new login; the second one below comes from the confirmed restart.
        Assert.Single(Server.Requests(Login));

        Click("LanguageUIItem");
        Confirm("UI_ChangeLanguageExitApp");
        See("TouchText");
        Assert.Equal(2, Server.Requests(Login).Count);
    }

    private void Confirm(string key)
    {
        See("MessageBox");
        Assert.Equal(LocalizationText.KeyTextMap[key], Find<MessageBox>().Message.Text);
        Click("MessageBox/OK");
    }
}
