/*
 * Runs the developer panel's single commands through the real screen and checks their effect on
 * the server, in the saved preferences or in the panel's own text. OpenPanel takes the menu's way
 * in, while one test uses the G key instead. Commands read the shared ID and value fields, so each
 * test types into those before it clicks, and a protected command reads the password field as
 * well.
 */
namespace Velmora.Journeys.GM;

public sealed class GMPanelJourney : HeadlessGame
{
    private static readonly Route ResetWar = GuildWarGMRoutes.GMResetWar;

    private void OpenPanel()
    {
        Click("Menu");
        Click("LobbyFunctionTab/GMEntry");
        See("GMPanel");
    }

    /// <summary>In the development environment the G key opens the panel when it comes up, not while it is held.</summary>
    [Fact]
    public void TheGKeyOpensThePanelAsItComesUp()
    {
        App.IsDevelopment = true;
        StartInLobby();
        Input.FeedKey(EKey.G, isDown: true);
        // The key is held for half a second, long enough for a panel that opened on the press to
        // be seen.
        Pass(0.5);
        Assert.False(IsShown("GMPanel"));
        Input.FeedKey(EKey.G, isDown: false);
        See("GMPanel");
    }

    [Fact]
    public void AnItemAddedFromThePanelShowsItsRewardAndTheFieldsReturnAtTheNextStart()
    {
        App.IsDevelopment = true;
        StartInLobby(EAccountState.MidGame, it => it.SetCount("1", 100));
        OpenPanel();
        Type("GMPanel/IDInput", "1");
        Type("GMPanel/ValueInput", "250");
        Click("GMPanel/AddItem");

        See("DropResultMessagePanel");
        // The typed amount is added to the stock: 100 at the start and 250 more make 350.
        Assert.Equal(350, Server.Account.ItemContainer.GetItemCount("1"));
        Click("DropResultMessagePanel/Close");
        Click("GMPanel/Close");

        Restart();
        TouchTitle();
        OpenPanel();
        // The inputs are read from a panel opened after the restart, so they must have outlived
        // the first run of the game.
        Assert.Equal(("1", "250"), (Text("GMPanel/IDInput"), Text("GMPanel/ValueInput")));
        Assert.Equal(58, Find<GMPanel>().FunctionButtons.Count);
        Assert.Equal("新增友情點數", Text("GMPanel/GMCommand1"));
        Assert.Equal("設定RTA季賽連敗數", Text("GMPanel/GMCommand58"));
    }

    /// <summary>A debut is dated back only for an activity of the player's and a known Warden; else nothing is written, and the panel says so.</summary>
    [Theory]
    [InlineData(true, "成功")]
    [InlineData(false, "失敗")]
    public void ADebutIsShownAgainOnlyForAKnownActivity(bool isKnown, string said)
    {
        App.IsDevelopment = true;
        StartInLobby(EAccountState.MidGame);
        var activity = isKnown ? GameControl.Account.ActivityDBSettingContainer.SettingList[0].ActivityID : "Ended";
        // The key joins the activity and the Warden, for example Ended_H012DebutTime for the
        // unknown activity. It is filled beforehand so that an untouched value can be told from
        // one dated back.
        var key = $"{activity}_H012DebutTime";
        Preferences.SetString(key, "1/1/2027");
        OpenPanel();
        Type("GMPanel/IDInput", activity);
        Type("GMPanel/ValueInput", "H012");
        Click("GMPanel/'重置活動角色大廳出場動畫'");

        See($"MessageBox/'{said}'");
        Assert.Equal(isKnown ? DateTime.MinValue.ToShortDateString() : "1/1/2027", Preferences.GetString(key));
    }

    [Fact]
    public void TheTutorialListingShowsTheRunningStepAndThePassedLessons()
    {
        App.IsDevelopment = true;
        StartInLobby(EAccountState.MidGame);
        OpenPanel();
        Click("GMPanel/'列出目前完成教學ID'");

        // No lesson is running here, so both names in the first line are blank, and the passed
        // lessons follow one to a line.
        var shown = Find<GMPanel>().InfoText.Text;
        Assert.StartsWith("NowTuto: NowStep:\n", shown);
        Assert.Contains(TutorialStaticData.LobbyActiveID, shown.Split('\n'));
    }

    [Fact]
    public void ASecondFieldOfTheWrongKindCountsAsOneAndAnUnknownItemIsNotSent()
    {
        App.IsDevelopment = true;
        StartInLobby(EAccountState.MidGame, it => it.SetCount("1", 100));
        OpenPanel();
        Type("GMPanel/IDInput", "1");
        Type("GMPanel/ValueInput", "lots");
        Click("GMPanel/AddItem");

        See("DropResultMessagePanel");
        // The word lots is not a number and counts as one, so 100 becomes 101.
        Assert.Equal(101, Server.Account.ItemContainer.GetItemCount("1"));
        Click("DropResultMessagePanel/Close");

        Type("GMPanel/IDInput", "no such thing");
        Type("GMPanel/ValueInput", "5");
        Click("GMPanel/AddItem");
        Pass(1);
        // The one request is that of the first item; the unknown ID added none, though its amount
        // was a valid number.
        Assert.Single(Server.Requests(ItemRoutes.GMAddItem));
    }

    [Fact]
    public void AProtectedCommandIsRefusedWithoutTheCodeAndRunsWithIt()
    {
        App.IsDevelopment = true;
        StartInLobby(EAccountState.MidGame);
        OpenPanel();

        // A trailing space is enough to make the code wrong, so the input is compared without
        // trimming.
        Type("GMPanel/PasswordInput", GameSettingControl.Instance.GMPassword + " ");
        Click("GMPanel/'重設公會戰役'");
        See($"'{GMPanel.WrongPasswordMessage}'");
        Assert.Empty(Server.Requests(ResetWar));
        // A wrong code stays in the field to be corrected, whereas the right one is cleared once
        // used, as the end of this test checks.
        Assert.Equal(GameSettingControl.Instance.GMPassword + " ", Find<GMPanel>().PasswordInput.Text);
        Click("MessageBox/OK");

        Type("GMPanel/PasswordInput", GameSettingControl.Instance.GMPassword);
        ExpectError("NoAuthority");
        // The server is made to refuse the command, so the right code is shown to let the request
        // out without a war being reset. The refusal's name then appears in brackets after the
        // command's.
        using (Server.Refuse(ResetWar, "NoAuthority"))
        {
            Click("GMPanel/'重設公會戰役'");
            See("'重設公會戰役[NoAuthority]'");
        }
        Assert.Single(Server.Requests(ResetWar));
        Assert.Equal("", Find<GMPanel>().PasswordInput.Text);
    }

    /// <summary>The menu's entry is the lobby's to place; no build or account is kept from it.</summary>
    [Fact]
    public void OutsideTheDevelopmentEnvironmentTheMenuStillOpensThePanel()
    {
        StartInLobby();
        OpenPanel();
    }
}
