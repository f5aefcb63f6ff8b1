using Velmora.Client.Features.Events.Redemption;

namespace Velmora.Journeys.Events;

public sealed class RedemptionJourney : HeadlessGame
{
    private static readonly Route Route = RedemptionNumberRoutes.CovertRedemptionNumber;

    [Fact]
    public void ACodeIsRedeemedByMailAndASecondTryIsToldItIsUsed()
    {
        StartInLobby();
        OpenThePanel();
        Type("InputCode", " velmora - dawn ");
        Click("RedemptionNumberPanel/Comfirm");
        See("TitleMessageBox/'The code worked'");
        Assert.Equal("velmora-dawn", (string)Server.Requests(Route)[0]["Number"]!);
        Click("TitleMessageBox/Close");
        WaitUntil(() => GameControl.Account.MailContainer.Mails.Exists(mail => mail.StaticID == "RedemptionReward"));

        ExpectError("SerialNumberAlreadyUsed");
        Click("RedemptionNumberPanel/Comfirm");
        See("TitleMessageBox/'used already'");
        Click("TitleMessageBox/Close");
        Assert.Single(Server.Account.MailContainer.Mails, mail => mail.StaticID == "RedemptionReward");
    }

    [Theory]
    [InlineData("   ", "Please type a code")]
    [InlineData("\u00A0\u00A0", "That code is blank")]
    public void BlankInputIsRefusedBeforeItIsSent(string typed, string told)
    {
        StartInLobby();
        OpenThePanel();
        Type("InputCode", typed);
        Click("RedemptionNumberPanel/Comfirm");
        See($"ButtomPopupMessage/'{told}'");
        Assert.Empty(Server.Requests(Route));
    }

    // Whether a text can be a code at all is the server's to say, as it says whether the code exists. The server
    // allows an account a few tries at once, so the journeys of this panel send few.
    [Theory]
    [InlineData("CD-12", "CD-12")]
    [InlineData("守望 \U0001F600-M2XD", "守望\U0001F600-M2XD")]
    public void AnyOtherTextIsSentAsTypedAndTheServerRefusesIt(string typed, string sent)
    {
        StartInLobby();
        OpenThePanel();
        Type("InputCode", typed);
        Assert.Equal(typed, Find<RedemptionNumberPanel>().InputText.Text);
        ExpectError("NoSerialNumber");
        Click("RedemptionNumberPanel/Comfirm");
        See("TitleMessageBox/'no such code'");
        Assert.Equal(sent, (string)Server.Requests(Route).Single()["Number"]!);
    }

    [Fact]
    public void AReasonThatHasNoTextShowsItsKey()
    {
        StartInLobby();
        OpenThePanel();
        Type("InputCode", "VELMORA-DAWN");
        ExpectError("CodesPaused");
        // The redemption route names its reason in the message as well, which is what the panel reads.
        using (Server.Refuse(Route, "CodesPaused_CodesPaused"))
            Click("RedemptionNumberPanel/Comfirm");
        See("TitleMessageBox/'UI_GoldFlow_CodesPaused'");
    }

    [Fact]
    public void AnUnknownCodeIsToldAndTheInputStays()
    {
        StartInLobby();
        OpenThePanel();
        // The field takes a code of any length; the server is the one to say that there is no such code.
        const string Code = "ABCD-EFGH-EFGH-EFGH-EFGH-EFGH-EFGH-EFGH-EFGH-EFGH-EFGH-EFGH-EFGH-EFGH-WXYZ";
        Type("InputCode", Code);
        ExpectError("NoSerialNumber");
        Click("RedemptionNumberPanel/Comfirm");
        See("TitleMessageBox/'no such code'");
        Click("TitleMessageBox/Close");
        Assert.Equal(Code, Find<RedemptionNumberPanel>().InputText.Text);
        Assert.Equal(Code, (string)Server.Requests(Route).Single()["Number"]!);
    }

    private void OpenThePanel()
    {
        Click("Settings");
        Click("PlayerSettingPanel/Account");
        Click("OpenRedemptionNumberPanel");
        See("RedemptionNumberPanel");
    }
}
