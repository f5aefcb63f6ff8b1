/*
 * Feeds and promotes Ashveil, stored as H076, on the level-up screen. OpenAshveilsLevelUp adjusts
 * the account and walks to the screen, and ChooseExperienceForAshveil builds on it to leave a
 * level-up ready to send. StoredHero gives the server's side and the panel's RoleData the
 * client's; comparing them tells an accepted request from a lost or refused one. Whatever a press
 * will change, such as price, level or selection, is read before that press.
 */
using Velmora.Journeys.Widgets;

namespace Velmora.Journeys.Roles;

public sealed class LevelUpJourney : HeadlessGame
{
    /// <summary>
    /// A fresh lookup each time, which lets WaitUntil see the level change; a hero kept in a local
    /// might be out of date after an answer.
    /// </summary>
    private RoleData StoredHero => Server.Account.RoleDataContainer.GetRolesByStaticID("H076")[0];

    /// <summary>Starts in the lobby with the stored account so adjusted, and opens Ashveil's level-up.</summary>
    private void OpenAshveilsLevelUp(Action<Ledger> adjust)
    {
        StartInLobby(EAccountState.PastPrologue, adjust);
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("LevelUp");
    }

    /// <summary>Opens Ashveil's level-up with three experience items and the coins for them, chosen automatically.</summary>
    private void ChooseExperienceForAshveil()
    {
        OpenAshveilsLevelUp(it =>
        {
            it.SetCount(ItemStaticData.ExpItemID_B, 3);
            it.SetCount(ItemStaticData.MoneyItemID, 100_000);
        });
        Click("SelectAuto");
    }

    [Fact]
    public void AHeroIsFedToItsCapAndPromotedForWhatThePreviewSaid()
    {
        OpenAshveilsLevelUp(it =>
        {
            // The two other experience items are set to zero, so the automatic choice has only the
            // forty of one kind to draw on.
            it.SetCount(ItemStaticData.ExpItemID_S, 0);
            it.SetCount(ItemStaticData.ExpItemID_M, 0);
            it.SetCount(ItemStaticData.ExpItemID_B, 40);
            it.SetCount(ItemStaticData.UpgradeItemID_M, 20);
            it.SetCount(ItemStaticData.MoneyItemID, 400_000);
        });
        var panel = Find<ExpItemRoleUpgradePanel>();
        Assert.Equal("0", Text("AddExp/Price"));
        Click("SelectAuto");
        Assert.NotEqual("0", Text("AddExp/Price"));
        // Both values are what the screen promises before the press; the stored level and the
        // coins spent are checked against them afterwards.
        var (level, price) = (Find<LevelPreviewUI>().NewLv.Text, panel.AllCostMoney);
        // Below its cap the preview counts the experience of the level reached, even when that is the cap.
        var reached = panel.RoleData!.Clone();
        // The experience is added to a clone, so working out the expected text does not raise the
        // hero that the panel is showing.
        reached.AddExp(panel.AllSelectItemExp);
        Assert.True(reached.IsMaxLV);
        Assert.Equal($"{reached.Exp}/{reached.GetNextEXP()}", Find<LevelPreviewUI>().ExpText.Text);
        var coins = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);

        Click("AddExp");
        WaitUntil(() => StoredHero.LV > 1);
        Settle();
        // Two checks in one: the stored level is the one previewed, and it equals the cap.
        Assert.Equal((level, StoredHero.MaxLV), ($"{StoredHero.LV}", StoredHero.LV));
        Assert.Equal(coins - price, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        Assert.Equal(StoredHero.LV, panel.RoleData!.LV);

        // Taken while the hero still has its old star, because this is the cost that the promotion
        // is about to charge.
        var cost = StoredHero.GetUpgradeCost()!;
        Click("Promote");
        See("SuccessUpgradeMessageBox");
        // Promotion keeps the level at 40 and raises the cap above it, so the hero no longer
        // counts as being at its maximum.
        Assert.Equal((5, 40, false), (StoredHero.Star, StoredHero.LV, StoredHero.IsMaxLV));
        // The 20 is the amount granted of UpgradeItemID_M, so the sum works only while the cost
        // names that item.
        Assert.Equal(20 - cost.Count, Server.Account.ItemContainer.GetItemCount(cost.ID));
        Assert.Equal(5, panel.RoleData!.Star);
    }

    [Fact]
    public void EachPressOfAQuickPairChoosesOneMoreUnit()
    {
        OpenAshveilsLevelUp(it => it.SetCount(ItemStaticData.ExpItemID_S, 5));

        DoubleClick("Item0");

        var chosen = Find<ExpItemRoleUpgradePanel>().SelectItems;
        // Single also requires both presses to add to one entry; two entries of one unit each
        // would fail.
        Assert.Equal((ItemStaticData.ExpItemID_S, 2), (chosen.Single().StaticID, chosen.Single().Count));
    }

    [Theory]
    [InlineData(ELostAnswer.Resend)]
    [InlineData(ELostAnswer.GiveUp)]
    public void ALevelUpLostOnItsWayLeavesNoCoverWhateverTheAnswerToIt(ELostAnswer answer)
    {
        ChooseExperienceForAshveil();

        var isResent = this.LoseOnce(RoleRoutes.AddRoleExp, () => Click("AddExp"), answer);

        // Ashveil starts at level 1, so a stored level above 1 means that the level-up took
        // effect. It must do so after a resend and must not after giving up.
        Assert.Equal(isResent, StoredHero.LV > 1);
        if (isResent)
        {
            Assert.Equal(StoredHero.LV, Find<ExpItemRoleUpgradePanel>().RoleData!.LV);
            Click("Back");
        }
    }

    /// <summary>
    /// Pairs each button with the route it calls. The test also branches on the button's name,
    /// since the two need different accounts.
    /// </summary>
    public static TheoryData<string, Route> Refusals =>
        new() { { "AddExp", RoleRoutes.AddRoleExp }, { "Promote", RoleRoutes.UpgradeRole } };

    /// <summary>The request layer has its say about a refusal; the screen only lifts its cover and keeps its choice.</summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusalLiftsTheCoverAndLeavesTheScreenAsItWas(string button, Route route)
    {
        if (button == "Promote")
        {
            OpenAshveilsLevelUp(it =>
            {
                var hero = it.Account.RoleDataContainer.GetRolesByStaticID("H076")[0];
                // Promotion belongs to a hero at its level cap, so the level is put there directly
                // instead of being fed up to it.
                hero.LV = hero.MaxLV;
                it.SetCount(ItemStaticData.UpgradeItemID_M, 20);
                it.SetCount(ItemStaticData.MoneyItemID, 400_000);
            });
        }
        else
            ChooseExperienceForAshveil();
        var panel = Find<ExpItemRoleUpgradePanel>();
        // ToList copies the selection. Keeping the panel's own list would compare it with itself
        // later, and an emptied selection would go unnoticed.
        var (chosen, level, star) = (panel.SelectItems.ToList(), StoredHero.LV, StoredHero.Star);

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(route))
        {
            Click(button);
            WaitUntil(() => Server.Requests(route).Count > 0);
            // Leaves time for the refusal to be handled before the screen is examined.
            Pass(1);
        }

        Assert.False(IsShown("MessageBox") || IsShown("ButtomPopupMessage") || IsShown("EmptyImageLoadingUI"));
        Assert.Equal(chosen, panel.SelectItems);
        Assert.Equal((level, star), (StoredHero.LV, StoredHero.Star));
        Assert.Equal((level, star), (panel.RoleData!.LV, panel.RoleData.Star));
    }

    [Fact]
    public void OnceEveryUnitIsChosenAnotherPressOffersTheMaterialBox()
    {
        OpenAshveilsLevelUp(it =>
        {
            it.SetCount(ItemStaticData.ExpItemID_S, 0);
            it.SetCount(ItemStaticData.ExpItemID_M, 0);
            it.SetCount(ItemStaticData.ExpItemID_B, 2);
        });
        Click("Item2");
        Click("Item2");
        Assert.Equal(2, Find<ExpItemRoleUpgradePanel>().SelectItems.Single().Count);

        // Both units are already chosen, so the third press asks for more than is owned: the box
        // opens and the count stays at 2.
        Click("Item2");
        See("NotEnoughCheckBox");
        Assert.Equal(2, Find<ExpItemRoleUpgradePanel>().SelectItems.Single().Count);
    }
}
