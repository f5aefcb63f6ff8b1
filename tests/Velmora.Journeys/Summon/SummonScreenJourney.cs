/*
 * Checks what the summon screen itself shows around a draw: currencies, the list and its
 * selection, rates, the milestone and the background. The tests open the screen as a player past
 * the lesson, pick an offer, then read the panel's own lists or the visible text. None of them
 * completes a draw.
 */
namespace Velmora.Journeys.Summon;

public sealed class SummonScreenJourney : HeadlessGame
{
    [Fact]
    public void AnOfferWhoseDrawsGiveASecondCurrencyShowsItAndLeadsToItsStore()
    {
        StartInLobby(EAccountState.MidGame, it => it.PassTutorial(TutorialStaticData.NormalSummonTutorialID));
        Click("Summon");
        Click("Offer/'Standard Summon'");
        Assert.False(IsShown("ExtraCurrency"));
        Click("SpecialOffer/'Moonrise'");
        // The amount comes from the server's account; N0 groups its digits and drops decimals, as
        // the label must.
        var coins = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        See($"ExtraCurrency/'{coins:N0}'");
        Click("ExtraCurrency");
        See("MainStorePanel");
    }

    [Fact]
    public void SpecialOffersComeFirstAndOneSelectionClearsTheOthers()
    {
        StartInLobby(EAccountState.MidGame, it => it.PassTutorial(TutorialStaticData.NormalSummonTutorialID));
        Click("Summon");
        var panel = Find<SummonPanel>();
        // Sibling indexes give the order on screen, so an ascending sequence means that the
        // panel's list runs the same way.
        var kinds = panel.AllSummonItemUIList.Select(button => button.SceneObject.SiblingIndex).ToList();
        Assert.Equal(kinds.Order(), kinds);
        Click("Offer/'Friendship'");
        var selected = panel.AllSummonItemUIList.Where(button => button.Get<ToggleButton>()!.IsSelect).ToList();
        // Comparing whole lists proves two things: just one button is selected, and it is the
        // panel's current one.
        Assert.Equal([panel.NowSummonItemUI!], selected);
    }

    // The list holds every open offer of the summon store, whatever its drops; the milestone's reward is none.
    [Fact]
    public void AnOfferIsListedWhateverItsDropsAndTheMilestoneIsNoOffer()
    {
        StartInLobby(EAccountState.MidGame, it => it.PassTutorial(TutorialStaticData.NormalSummonTutorialID));
        var friendship = CommodityStaticData.GetStaticData("FriendSummon")!;
        var drops = friendship.Drops;
        try
        {
            // Emptied before the screen opens, so the list is built from the changed row. The row
            // comes from a static lookup, so it is put back even on failure, or later tests could
            // read the empty value.
            friendship.Drops = "";
            Click("Summon");
            See("Offer/'Friendship'");
        }
        finally
        {
            friendship.Drops = drops;
        }
        var listed = Find<SummonPanel>().AllSummonItemUIList.Select(button => button.CommodityRecord?.StaticID);
        Assert.DoesNotContain("SummonMile", listed);
    }

    // A weight of 0.3 is no exact single-precision number: its group still reads as the table has it.
    [Fact]
    public void AGroupsRateReadsAsTheTableWritesIt()
    {
        StartInLobby(EAccountState.MidGame, it => it.PassTutorial(TutorialStaticData.NormalSummonTutorialID));
        Click("Summon");
        Click("SpecialOffer/'Morrow'");
        Click("Rates");
        See("SummonRatePanel/'30%'");
        // As a single-precision number 0.3 is about 0.30000001, so the percentage is slightly over
        // 30 and would read 30.0000 if four decimals were written out.
        Assert.False(IsShown("SummonRatePanel/'30.0000'"));
    }

    [Fact]
    public void TheMilestoneClaimIsDimmedShortOfItsPointsAndSaysWhatIsMissing()
    {
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                it.PassTutorial(TutorialStaticData.NormalSummonTutorialID);
                it.SetCount(ItemStaticData.RecruitMileageItemID, 1);
            }
        );
        Click("Summon");
        Click("Offer/'Standard Summon'");
        See("SummonMilePanel/'1 / 40'");
        Assert.False(Find<Button>("SummonMilePanel/Milestone").CanAct);
        // The dimmed button still takes a press: it answers with the reason, and no purchase is
        // sent.
        Click("SummonMilePanel/Milestone");
        See("MessageBox/'There is not enough to pay for this.'");
        Assert.Empty(Server.Requests(StoreRoutes.BuyCommodity));
    }

    // Only a pick-up says how long it has left; an offer without a background of its own leaves the last one shown.
    [Fact]
    public void OnlyAPickUpCountsDownAndAnOfferWithoutABackgroundKeepsTheLastOne()
    {
        StartInLobby(EAccountState.MidGame, it => it.PassTutorial(TutorialStaticData.NormalSummonTutorialID));
        Click("Summon");
        // Exactly one special offer may carry a time left; the predicate fails on none as well as
        // on two.
        Assert.Single(Texts("SpecialOffer"), text => text.Contains(" left", StringComparison.Ordinal));

        Click("Offer/'Friendship'");
        WaitUntil(() => Background().EndsWith("Bg_Toadstools", StringComparison.Ordinal));
        Click("SpecialOffer/'Moonrise'");
        // Lets a wrong background finish loading first; checked at once, the old one would still
        // be there in any case.
        Settle();
        Assert.EndsWith("Bg_Toadstools", Background(), StringComparison.Ordinal);
    }

    /// <summary>
    /// Gives an empty name while no sprite is set, so a wait on it goes on polling instead of
    /// failing.
    /// </summary>
    private string Background() => Find<Image>("SummonPanel/Background").Sprite?.Name ?? "";
}
