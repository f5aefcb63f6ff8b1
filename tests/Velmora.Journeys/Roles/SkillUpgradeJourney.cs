/*
 * Raises the first skill of Ashveil, stored as H076, and follows the upgrade from the cost box
 * through its effects to the stored level. OpenSkills adjusts the account and walks to the screen;
 * StoredSkill then reads the server's copy, while NowSelectSkill is what the panel shows. The
 * request leaves only after the effects, so the tests wait for the stored level before they
 * examine the screen. Other cases cover missing materials, a refusal, a missing card and a visit
 * to the store.
 */
namespace Velmora.Journeys.Roles;

public sealed class SkillUpgradeJourney : HeadlessGame
{
    /// <summary>
    /// Fetched from the server's account at each use, so a wait on its level ends when the upgrade
    /// is stored.
    /// </summary>
    private SkillData StoredSkill =>
        Server.Account.RoleDataContainer.GetRolesByStaticID("H076")[0].Skills.GetSkillData("H076_S1")!;

    [Fact]
    public void ASkillRisesByOneLevelForTheCostItShowed()
    {
        OpenSkills(it =>
        {
            it.SetCount("34", 3);
            it.SetCount(ItemStaticData.MoneyItemID, 5000);
        });
        See("SkillUpgradePanel/CostItemList/'3'");
        Click("Upgrade");
        See("SkillUpgradeCostItemCheckBox/'1000'");
        Click("SkillUpgradeCostItemCheckBox/OK");
        WaitUntil(() => StoredSkill.Level == 2);
        Settle();

        var shown = Find<SkillUpgradePanel>();
        Assert.Equal(("H076_S1", 2), (shown.NowSelectSkill!.StaticID, shown.NowSelectSkill.Level));
        // One of the three materials and 1000 of the 5000 coins are spent, which leaves 2 and
        // 4000.
        Assert.Equal(
            (2L, 4000L),
            (
                Server.Account.ItemContainer.GetItemCount("34"),
                Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID)
            )
        );
        See("SkillUpgradePanel/CostItemList/'2'");
        Assert.False(IsShown("EmptyImageLoadingUI"));
    }

    [Fact]
    public void TheRequestGoesOnceTheLightHasRisenToTheCard()
    {
        OpenSkills(it =>
        {
            it.SetCount("34", 3);
            it.SetCount(ItemStaticData.MoneyItemID, 5000);
        });
        Click("Upgrade");
        // The press is fed by hand, because a settling click would wait until the effects are over
        // and the moment before the request would be missed.
        var ok = Find("SkillUpgradeCostItemCheckBox/OK").ScreenRect.Center;
        Input.FeedPointerDown(ok);
        Pass();
        Input.FeedPointerUp(ok);
        Input.FeedPointerLeave();
        // The level's glow, then the flight to the card, then a second of the card's own glow.
        Pass(1.5);
        Assert.Empty(Server.Requests(RoleRoutes.UpgradeSkill));
        // Still level 1 with the cover up: the upgrade is under way but has not been asked for.
        Assert.Equal((1, true), (StoredSkill.Level, IsShown("EmptyImageLoadingUI")));

        WaitUntil(() => StoredSkill.Level == 2);
        Settle();
        Assert.Equal(2, Find<SkillUpgradePanel>().NowSelectSkill!.Level);
        Assert.False(IsShown("EmptyImageLoadingUI"));
        See("SkillUpgradePanel/CostItemList/'2'");
    }

    [Fact]
    public void WithoutTheMaterialsNothingIsAsked()
    {
        OpenSkills(it => it.SetCount("34", 0));
        Click("Upgrade");
        // The lack is reported before the cost box opens, so there is nothing to confirm and no
        // request.
        See("'Not enough materials.'");
        Assert.False(IsShown("SkillUpgradeCostItemCheckBox"));
    }

    [Fact]
    public void ARefusalSaysNothingMoreAndLeavesTheScreenUsable()
    {
        OpenSkills(it =>
        {
            it.SetCount("34", 3);
            it.SetCount(ItemStaticData.MoneyItemID, 5000);
        });
        var panel = Find<SkillUpgradePanel>();
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleRoutes.UpgradeSkill))
        {
            Click("Upgrade");
            Click("SkillUpgradeCostItemCheckBox/OK");
            WaitUntil(() => Server.Requests(RoleRoutes.UpgradeSkill).Count > 0);
            // Gives the refusal time to be handled while it is still in force, before the cover
            // and the selected skill are checked.
            Pass(1);
        }
        Assert.False(IsShown("MessageBox"));
        Assert.False(IsShown("EmptyImageLoadingUI"));
        Assert.Equal(
            (1, "H076_S1", 1),
            (StoredSkill.Level, panel.NowSelectSkill!.StaticID, panel.NowSelectSkill.Level)
        );
        // Going to another skill and back selects the first anew. That the cost box then opens
        // again shows that the refusal left nothing blocked.
        Click("Skill[1]");
        Click("Skill[0]");
        Click("Upgrade");
        See("SkillUpgradeCostItemCheckBox");
    }

    [Fact]
    public void WithoutItsCardTheUpgradeSkipsTheFlightAndIsStillSent()
    {
        OpenSkills(it =>
        {
            it.SetCount("34", 3);
            it.SetCount(ItemStaticData.MoneyItemID, 5000);
        });
        // Takes away the list that holds the card, so the light has no target; the upgrade must
        // still reach the server and lift its cover.
        Find<SkillUpgradePanel>().RoleSkillListUI = null;
        Click("Upgrade");
        Click("SkillUpgradeCostItemCheckBox/OK");
        WaitUntil(() => StoredSkill.Level == 2);
        Settle();
        Assert.False(IsShown("EmptyImageLoadingUI"));
    }

    [Fact]
    public void ComingBackFromTheStoreFindsTheWardenStandingOnItsSigil()
    {
        OpenSkills(it => it.SetCount("34", 3));
        Click("Currency1/Plus");
        See("MainStorePanel");
        Click("Back");
        See("SkillUpgradePanel");
        Settle();
        // The figure must be there again once the store has been closed, not only on the first
        // opening.
        Assert.NotNull(Find<SkillUpgradePanel>().BattleRoleSpineControl);
    }

    /// <summary>
    /// Opens on the hero's first skill, which is the one that StoredSkill reads. The account must
    /// hold Ashveil for the card to be found.
    /// </summary>
    private void OpenSkills(Action<Ledger> adjust)
    {
        StartInLobby(EAccountState.PastPrologue, adjust);
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("Skills");
        See("SkillUpgradePanel");
    }
}
