/*
 * Plays the login form, the logout and failed logins through a headless game and checks what is
 * shown, stored, sent and logged. A test first writes override files through Ship and prepares the
 * device, server or preferences, because the game takes them up during Start; only then does it
 * type and click. Entered waits for the form and reads both fields, and the requests counted on
 * the Login route tell how often a login was really sent.
 */
namespace Velmora.Journeys.Account;

public sealed class LoginJourney : HeadlessGame
{
    private static readonly Route Login = AccountRoutes.Login;
    private const string PasswordKey = "BuildinLoginPanelSavePassword";

    private readonly ShippedContent shipped = new();

    [Fact]
    public void TheFormRemembersItsLoginUntilALogout()
    {
        Ship(LoginTypeSetting.FileName, "ID_Password\n");
        Start();
        Type("IDInput", "rook");
        Click("BuildinLoginPanel/Login");
        Assert.Empty(Server.Requests(Login));

        Type("PasswordInput", "lantern");
        Click("BuildinLoginPanel/Login");
        See("TouchText");
        // The password is not kept under this key, yet the restart below fills in both fields, so
        // the remembered login comes from another place.
        Assert.False(Preferences.HasKey(PasswordKey));

        Restart();
        Assert.Equal(("rook", "lantern"), Entered());
        Click("BuildinLoginPanel/Login");
        Click("LogoutButton");
        Click("MessageBox/OK");
        Assert.Equal(("", ""), Entered());
    }

    [Fact]
    public void NoPasswordOrSessionIsLogged()
    {
        List<string> log = [];
        Log.Sink += (_, line) => log.Add(line);
        Ship(LoginTypeSetting.FileName, "ID_Password");
        Start();
        Type("IDInput", "rook");
        Type("PasswordInput", "wick-and-oil");
        Click("BuildinLoginPanel/Login");
        See("TouchText");

        ExpectError("QueryAccountInfo");
        using (Server.Fail())
        {
            GameControl.Instance.AccountManager.QueryAccountInfo(null);
            See("MessageBox");
        }

        Assert.DoesNotContain(log, line => line.Contains("wick-and-oil") || line.Contains(WWWManager.Session));
    }

    [Fact]
    public void AWrongPasswordIsExplainedAndTheFormComesBack()
    {
        Ship(LoginTypeSetting.FileName, "0");
        Server.CreateAccount(EAccountState.New, login: GameAccountControl.CreateBuildinLoginInfo("rook", "lantern"));
        // A password left under this key is taken into the form at the start and the key is
        // removed. No ID is stored with it, so the form opens with an empty ID and candle.
        Preferences.SetString(PasswordKey, "candle");
        Start();
        Assert.Equal(("", "candle"), Entered());
        Assert.False(Preferences.HasKey(PasswordKey));

        ExpectError(LoginInfo.PasswordError);
        // Only the ID is typed, so the login goes out with candle against an account made with
        // lantern and is refused.
        Type("IDInput", "rook");
        Click("BuildinLoginPanel/Login");
        Assert.Contains("password", Text("MessageBox/Message"));
        Click("MessageBox/OK");
        See("BuildinLoginPanel");
        Type("PasswordInput", "lantern");
        Click("BuildinLoginPanel/Login");
        See("TouchText");
    }

    [Fact]
    public void ALogoutWipesThePreferencesButNotTheDevicesAccount()
    {
        Start();
        var number = Text("CUID");
        Preferences.SetInt("Volume", 3);
        Click("LogoutButton");
        Click("MessageBox/Cancel");
        Assert.True(Preferences.HasKey("Volume"));

        Click("LogoutButton");
        Click("MessageBox/OK");
        See("TouchText");
        // The two logins are the one of Start and the one after the confirmed logout; the same
        // number comes back though the preferences are gone.
        Assert.Equal((false, number, 2), (Preferences.HasKey("Volume"), Text("CUID"), Server.Requests(Login).Count));
    }

    [Fact]
    public void AFailedLoginLeavesNoStartUpBehindAndNoIdentifierInTheLog()
    {
        List<string> log = [];
        Log.Sink += (_, line) => log.Add(line);
        App.DeviceId = "a-secret-device";
        ExpectError(Refusal.ServerError);
        // The refusal covers only Start, so the attempt after OK gets through. Had the failed
        // start-up lived on, the finish line would be logged twice.
        using (Server.Refuse(Login))
            Start();

        Click("MessageBox/OK");
        See("TouchText");
        Assert.Single(log, line => line.StartsWith("LoginStage Init Finish", StringComparison.Ordinal));
        Assert.DoesNotContain(log, line => line.Contains(App.DeviceId));
    }

    [Fact]
    public void ARoadThatEndsWithoutASessionDoesNotMakeTheGameReady()
    {
        Ship(LoginTypeSetting.FileName, "Steam");
        PublisherStandIn.LoginOutcome = EStandInOutcome.Fail;
        Start();
        Assert.Equal(LocalizationText.GetText("UI_SDKLoginError"), Text("MessageBox/Message"));
        Assert.False(GameControl.IsGameReady || IsShown("TouchToLobby") || LoadingUI.IsShow);

        Click("MessageBox/OK");
        See("MessageBox");
        // The outcome stays Fail, so OK runs the start-up anew, asks for the bulletin a second
        // time and ends in a message again.
        Assert.Equal(2, Server.Requests(GameServerDBSettingRoutes.QueryBulletinInfoResult).Count);
        Assert.False(GameControl.IsGameReady);
    }

    [Fact]
    public void TheDevelopersPromptSendsEvenWhenCancelledAndAsksAgain()
    {
        Ship(LoginTypeSetting.FileName, "GMCUID");
        Start();
        Assert.Equal("100000000", Find<InputField>().Text);
        ExpectError("_");
        // Cancel sends the login all the same; after the error the prompt returns, now empty
        // instead of holding 100000000.
        Click("InputBox/Cancel");
        Click("MessageBox/OK");
        Assert.Single(Server.Requests(Login));
        Assert.Equal("", Find<InputField>().Text);
    }

    /// <summary>
    /// Lower-case steam and a blank text both end in DeviceID. A kit of true with a small t does
    /// not count as new, while True followed by a space and a line break does.
    /// </summary>
    [Theory]
    [InlineData("steam", "true", false)]
    [InlineData(" \n", "True \n", true)]
    public void TheShippedFilesAreTrimmedAndReadInExactCase(string mode, string kit, bool isNewKit)
    {
        Ship(LoginTypeSetting.FileName, mode);
        Ship(NewSDKSetting.FileName, kit);
        Start();
        Assert.Equal((ELoginType.DeviceID, isNewKit), (GameSettingControl.Instance.LoginMode, NewSDKSetting.IsNewSDK));
    }

    public override void Dispose()
    {
        // The game is shut down before the folder it reads from is deleted.
        base.Dispose();
        shipped.Dispose();
    }

    private (string, string) Entered()
    {
        See("BuildinLoginPanel");
        return (Find<InputField>("IDInput").Text, Find<InputField>("PasswordInput").Text);
    }

    private void Ship(string file, string text) => shipped.Ship(file, text);
}
