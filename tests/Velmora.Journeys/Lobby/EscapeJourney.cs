namespace Velmora.Journeys.Lobby;

/// <summary>Escape closes the box in front wherever the player is, as its close button would.</summary>
public sealed class EscapeJourney : HeadlessGame
{
    // A box that spends has a Cancel and no close button; Escape is its Cancel, and nothing is spent.
    [Fact]
    public void EscapeCancelsTheBoxesThatSpend()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount("2", 1000);
                it.SetCount("5", 12);
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
            }
        );
        Click("Quests");
        Click("QuestPanel/VIP");
        Click("VIPInfoUI/BuyGift");
        See("SingleCostItemCheckBox/'Confirm purchase'");
        Press(EKey.Escape);
        Assert.False(IsShown("SingleCostItemCheckBox"));
        See("VIPInfoUI");

        Click("Home");
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Click("Draw10");
        See("SingleCostItemCheckBox/'Spend this to summon'");
        Press(EKey.Escape);
        Assert.False(IsShown("SingleCostItemCheckBox"));
        See("SummonPanel");

        Settle();
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));
        Assert.Equal(
            (1000, 12),
            (Server.Account.ItemContainer.GetItemCount("2"), Server.Account.ItemContainer.GetItemCount("5"))
        );
    }

    // A letter that must be read before its gift is taken closes by its own button, and its Receive is still there.
    [Fact]
    public void EscapeClosesALetterAsItsCloseButtonWouldAndTheGiftWaits()
    {
        StartInLobby();
        Click("Mail");
        Click(Letter().ReceiveButton!);
        See("MailMessageUI/'The Beacon Keepers'");

        Press(EKey.Escape);

        Assert.False(IsShown("MailMessageUI"));
        See("MailPanel");
        Assert.DoesNotContain(Server.Account.MailContainer.Mails, mail => mail.IsReceived);
        Click(Letter().ReceiveButton!);
        Click("ReceiveMessage");
        See("DropResultMessagePanel");
    }

    private MailItemUI Letter()
    {
        See("MailItemUI/'Welcome, Captain.'");
        return Find("MailPanel")
            .GetAllInChildren<MailItemUI>()
            .First(each => each.MailData?.StaticID == MailStaticData.WelcomeMailID && each.ReceiveButton is not null);
    }

    [Fact]
    public void EscapeClosesTheBattlesPauseBoxAndTheBattleGoesOn()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetTeamLevel(10));
        PrepareBattle("1_1_1");
        Click("Fight");
        WaitForTurn();
        Click("BattleHUD/Pause");
        See("BattlePausePanel");

        Press(EKey.Escape);

        Assert.False(IsShown("BattlePausePanel"));
        Assert.True(BattleStageControl.IsInBattleStage);
        See("BattleHUD/Pause");
    }

    [Fact]
    public void EscapeClosesTheStoryLogAndLeavesTheStoryOpen()
    {
        StartInLobby();
        DialogPanel.ShowDialog("PipsVersion", isOnlyHighLight: false, null);
        Click("DialogPanel/Next");
        Click("Log");
        See("DialogLogPanel");

        Press(EKey.Escape);

        Assert.False(IsShown("DialogLogPanel"));
        See("DialogPanel/Next");
    }

    [Fact]
    public void EscapeClosesTheLobbyMenuAndTheNextTapReachesTheHomeScreen()
    {
        StartInLobby(EAccountState.PastPrologue);
        var settings = Find("Settings").ScreenRect.Center;
        Click("Menu");

        Press(EKey.Escape);
        Assert.False(IsShown("LobbyFunctionTab"));
        Pass(1.5);
        ClickAt(settings);

        See("PlayerSettingPanel");
    }
}
