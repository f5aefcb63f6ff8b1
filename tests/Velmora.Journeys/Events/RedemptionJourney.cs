using System.Text.RegularExpressions;
using Velmora.Client.Features.Events.Redemption;
using Velmora.LocalServer.Events;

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
    [InlineData("-1", "not a code")]
    [InlineData("CD-12", "not a code")]
    [InlineData("WRONG123", "not a code")]
    public void BlankOrMalformedInputIsRefusedBeforeItIsSent(string typed, string told)
    {
        StartInLobby();
        OpenThePanel();
        Type("InputCode", typed);
        Click("RedemptionNumberPanel/Comfirm");
        See($"ButtomPopupMessage/'{told}'");
        Assert.Empty(Server.Requests(Route));
    }

    // A character that no code holds is taken out as it is typed, and the player is told, rather than kept unseen.
    [Theory]
    [InlineData("GIFT-\U0001F600M2XD", "GIFT-M2XD")]
    [InlineData("守望者", "")]
    public void ACharacterThatNoCodeHoldsIsRefusedWithAWord(string typed, string kept)
    {
        StartInLobby();
        OpenThePanel();
        Type("InputCode", typed);
        See("ButtomPopupMessage/'only letters, digits and dashes'");
        Assert.Equal(kept, Find<RedemptionNumberPanel>().InputText.Text);
    }

    [Fact]
    public void TheExampleThatAMistypedCodeIsShownIsNoCodeThatPays()
    {
        StartInLobby();
        OpenThePanel();
        Type("InputCode", "-1");
        Click("RedemptionNumberPanel/Comfirm");
        var example = Regex.Match(Text("ButtomPopupMessage"), @"\w+(-\w+)+").Value;
        Assert.True(RedemptionNumberDBSetting.IsWellFormed(example));
        Assert.Null(Server.Read(database => RedemptionCodes.Find(database, example)));
    }

    [Fact]
    public void AnUnknownCodeIsToldAndTheInputStays()
    {
        StartInLobby();
        OpenThePanel();
        Type("InputCode", "WRONG-CODE-123");
        ExpectError("NoSerialNumber");
        Click("RedemptionNumberPanel/Comfirm");
        See("TitleMessageBox/'no such code'");
        Click("TitleMessageBox/Close");
        Assert.Equal("WRONG-CODE-123", Find<RedemptionNumberPanel>().InputText.Text);
    }

    private void OpenThePanel()
    {
        Click("Settings");
        Click("PlayerSettingPanel/Account");
        Click("OpenRedemptionNumberPanel");
        See("RedemptionNumberPanel");
    }
}
