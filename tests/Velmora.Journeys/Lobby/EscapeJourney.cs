/*
 * Presses Escape over open boxes, letters, menus and battle screens and checks that each is still
 * there. Each test opens its screen by the buttons a player would use, apart from the story
 * dialog, which is started directly. Where something could be spent or received, the server's
 * account is checked as well, since a screen that looks unchanged does not prove that nothing was
 * sent.
 */
namespace Velmora.Journeys.Lobby;

/// <summary>
/// The game has no key of its own: a box, a screen or a menu closes by its buttons, and Escape leaves it as it is.
/// A text field keeps its own keys.
/// </summary>
public sealed class EscapeJourney : HeadlessGame
{
    [Fact]
    public void EscapeLeavesTheBoxesThatSpendOpenAndSpendsNothing()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                // Known counts of both items are set here, so that the comparison at the end shows
                // any spending.
                it.SetCount("2", 1000);
                it.SetCount("5", 12);
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
            }
        );
        Click("Quests");
        Click("VIPInfoUI/BuyGift");
        See("SingleCostItemCheckBox/'Confirm purchase'");
        Press(EKey.Escape);
        See("SingleCostItemCheckBox/'Confirm purchase'");
        Click("SingleCostItemCheckBox/Cancel");
        Assert.False(IsShown("SingleCostItemCheckBox"));
        See("VIPInfoUI");

        Click("Home");
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Click("Draw10");
        See("SingleCostItemCheckBox/'Spend this to summon'");
        Press(EKey.Escape);
        See("SingleCostItemCheckBox/'Spend this to summon'");

        // Requests still on their way must arrive first, or a purchase set off by Escape could be
        // missed.
        Settle();
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));
        Assert.Equal(
            (1000, 12),
            (Server.Account.ItemContainer.GetItemCount("2"), Server.Account.ItemContainer.GetItemCount("5"))
        );
    }

    [Fact]
    public void EscapeLeavesALetterOpenAndItsCloseButtonClosesIt()
    {
        StartInLobby();
        Click("Mail");
        Click(Letter().ReceiveButton!);
        See("MailMessageUI/'The Beacon Keepers'");

        Press(EKey.Escape);
        See("MailMessageUI/'The Beacon Keepers'");

        Click("CloseMessage");
        Assert.False(IsShown("MailMessageUI"));
        Assert.DoesNotContain(Server.Account.MailContainer.Mails, mail => mail.IsReceived);
    }

    /// <summary>
    /// Finds the welcome letter's row by its mail ID. First throws when no row matches, so See
    /// checks beforehand that the letter is on the screen.
    /// </summary>
    private MailItemUI Letter()
    {
        See("MailItemUI/'Welcome, Captain.'");
        return Find("MailPanel")
            .GetAllInChildren<MailItemUI>()
            .First(each => each.MailData?.StaticID == MailStaticData.WelcomeMailID && each.ReceiveButton is not null);
    }

    [Fact]
    public void EscapeLeavesTheBattlesPauseBoxOpen()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(10));
        PrepareBattle("1_1_1");
        Click("Fight");
        // The pause button is pressed once a turn has come, when the battle is really running.
        WaitForTurn();
        Click("BattleHUD/Pause");
        See("BattlePausePanel");

        Press(EKey.Escape);

        See("BattlePausePanel");
        Assert.True(BattleStageControl.IsInBattleStage);
    }

    [Fact]
    public void EscapeLeavesTheStoryLogAndTheLobbyMenuOpen()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Menu");
        Press(EKey.Escape);
        // The wait gives a menu that was closing the time to disappear before the check.
        Pass(1.5);
        See("LobbyFunctionTab");

        DialogPanel.ShowDialog("PipsVersion", isOnlyHighLight: false, null);
        Click("DialogPanel/Next");
        Click("Log");
        See("DialogLogPanel");
        Press(EKey.Escape);
        See("DialogLogPanel");
    }
}
