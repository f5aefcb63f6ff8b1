/*
 * Raises and switches the imprint of hero H076 through the real screens, then compares the
 * server's stored account with what the panels show. The raising tests enter through OpenImprint,
 * which adjusts the account while the lobby starts and stops on the screen where copies are added
 * and confirmed. The switching tests go through the hero list to the setting panel instead. The
 * last test raises nothing: it measures whether a drawn model covers the power figure.
 */
namespace Velmora.Journeys.Roles;

public sealed class ImprintJourney : HeadlessGame
{
    /// <summary>
    /// Looked up in the server's account on each access, so it reflects the latest answered
    /// request. The hero being raised counts too: one granted copy makes two entries, and a
    /// successful imprint leaves one.
    /// </summary>
    private List<RoleData> StoredCopies => Server.Account.RoleDataContainer.GetRolesByStaticID("H076");

    [Fact]
    public void ACopyRaisesTheImprintForThePriceThatWasShown()
    {
        OpenImprint(it =>
        {
            it.Grant("H076");
            it.SetCount(ItemStaticData.MoneyItemID, 10_000);
        });
        // The experience shows from the start, and where it would lead once a copy is chosen.
        Assert.True(IsShown("RoleUpgradePanel/LevelPreviewUI"));
        // Held before a copy is chosen, so both checks look at the same object: first inactive,
        // then active.
        var newLevel = Find<LevelPreviewUI>("RoleUpgradePanel/LevelPreviewUI").NewLv.SceneObject;
        Assert.False(newLevel.IsActiveInHierarchy);
        AddFromList("RoleUpgradePanel/Card");
        Assert.True(newLevel.IsActiveInHierarchy);
        Assert.Equal(("UI03_Icon_Mission_C", "6,250"), (Art("NewImprint/Grade"), Text("ImprintNow/Price")));
        Assert.Equal("UI03_Icon_Mission_2", Art("NewImprint/Kind"));
        // Read before confirming, so the stored level can be held against the level that was
        // promised at that moment.
        var previewed = Find<RoleUpgradePanel>().NewImprintUI.RoleData!.ImprintLV;

        Click("ImprintNow");
        Click("MessageBox/OK");
        See("SuccessImprintMessageBox");

        // Single does two jobs: it proves that the copy was used up, and it hands over the one
        // hero that is left.
        var stored = Assert.Single(StoredCopies);
        Assert.Equal((previewed, 2), (stored.ImprintLV, stored.ImprintLV));
        // The 10,000 coins granted less the shown price of 6,250 leave 3,750.
        Assert.Equal(3_750, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        Assert.Equal(2, Find<RoleUpgradePanel>().NowRoleData!.ImprintLV);
        Assert.Empty(Find<RoleUpgradePanel>().SelectRoleDataList);
    }

    [Fact]
    public void LockedCopiesAreRefusedAndARefusalDrawsTheStoredState()
    {
        OpenImprint(it =>
        {
            // The locked copy is granted first, yet the list puts it behind the free one: below,
            // Card[1] is refused and Card[0] is accepted.
            it.Grant("H076")[0].RoleData!.IsLock = true;
            it.Grant("H076");
            it.SetCount(ItemStaticData.MoneyItemID, 10_000);
        });
        AddFromList("RoleUpgradePanel/Card[1]");
        See("'Warden in use'");
        AddFromList("RoleUpgradePanel/Card[0]");
        Assert.Single(Find<RoleUpgradePanel>().SelectRoleDataList);
        // A chosen copy leaves the list, so of the two copies just the locked one remains in it.
        Assert.Single(Find<RoleUpgradePanel>().RoleListUI.FilterRoleDatas);

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(RoleRoutes.ImprintRole))
        {
            Click("ImprintNow");
            Click("MessageBox/OK");
            // The refusal ends with the using block, so the request must arrive and be answered
            // inside it; ending it sooner could let the imprint through.
            WaitUntil(() => Server.Requests(RoleRoutes.ImprintRole).Count > 0);
            Pass(1);
        }
        Assert.False(IsShown("MessageBox"));
        // The hero and both granted copies are still stored, so the refused imprint consumed
        // nothing.
        Assert.Equal(3, StoredCopies.Count);
        Assert.Empty(Find<RoleUpgradePanel>().SelectRoleDataList);
        Assert.False(IsShown("EmptyImageLoadingUI"));
        // The selection was emptied by the refusal; choosing the free copy again shows that it
        // went back to the list and that the screen still takes input.
        AddFromList("RoleUpgradePanel/Card[0]");
        Assert.Single(Find<RoleUpgradePanel>().SelectRoleDataList);
    }

    [Fact]
    public void TheSelfImprintIsOpenedOnceForItsItemAndThenSwitchedFreely()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.Account.RoleDataContainer.GetRolesByStaticID("H076")[0].ImprintLV = 3;
                it.SetCount(ItemStaticData.OpenSelfImprintItemID, 1);
            }
        );
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("NowRoleInfoUI/ImprintGrade");
        Assert.Equal(6, Count("RoleImprintSettingPanel/RoleImprintPairUI"));
        // With an imprint level of 3, the second of the six pairs is the one marked as used, on
        // the team side at first.
        See("RoleImprintPairUI[1]/Team/Used");

        Click("RoleImprintSettingPanel/Self");
        // The first switch to Self asks for the item in a box. The switch back to Team below is
        // pressed without any box to confirm.
        Click("SingleCostItemCheckBox/OK");
        WaitUntil(() => Server.Account.RoleDataContainer.GetRolesByStaticID("H076")[0].IsSelfImprint);
        See("RoleImprintPairUI[1]/Self/Used");
        Click("RoleImprintSettingPanel/Team");
        WaitUntil(() => !Server.Account.RoleDataContainer.GetRolesByStaticID("H076")[0].IsSelfImprint);

        var stored = Server.Account.RoleDataContainer.GetRolesByStaticID("H076")[0];
        // The opening stays recorded although the hero is back on the team imprint, so it does not
        // depend on which side is in use.
        Assert.Equal((true, 0L), (stored.IsSelfImprintOpen, Server.Account.ItemContainer.GetItemCount("108")));
        // One request for Self and one for Team: opening the self imprint adds no further request
        // on this route.
        Assert.Equal(2, Server.Requests(RoleRoutes.SwitchRoleImprint).Count);
    }

    [Fact]
    public void ARefusedSwitchSaysNothingAndKeepsTheImprintShown()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                // The self imprint is already open here, so pressing Self sends the switch at once
                // instead of asking for the item.
                var hero = it.Account.RoleDataContainer.GetRolesByStaticID("H076")[0];
                (hero.ImprintLV, hero.IsSelfImprintOpen) = (3, true);
            }
        );
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("NowRoleInfoUI/ImprintGrade");
        ExpectError(Refusal.ServerError);
        // The refusal covers this one click, so the request has to reach the server before Click
        // returns.
        using (Server.Refuse(RoleRoutes.SwitchRoleImprint))
            Click("RoleImprintSettingPanel/Self");
        Assert.Single(Server.Requests(RoleRoutes.SwitchRoleImprint));
        Assert.False(IsShown("MessageBox"));
        See("RoleImprintPairUI[1]/Team/Used");
    }

    [Fact]
    public void AWardenWithoutCopiesSaysSoOnce()
    {
        // Nothing is granted, so the account offers no copy to choose; the price stays at 0 and
        // pressing the button brings a passing message instead of a confirmation.
        OpenImprint(_ => { });
        See("'No copies of this Warden'");
        Assert.False(IsShown("'No Warden fits'"));
        Assert.Equal("0", Text("ImprintNow/Price"));
        Click("ImprintNow");
        See("ButtomPopupMessage");
    }

    [Fact]
    public void ACompleteCopyWithMoreStarsIsNamedAndThenTurnedAway()
    {
        OpenImprint(it =>
        {
            // The copy is at the maximum in both respects, so each of the two notices has its
            // cause: the imprint is complete, and the copy has more stars than the hero.
            var copy = it.Grant("H076")[0].RoleData!;
            (copy.ImprintLV, copy.Star) = (RoleImprintStaticData.MaxImprintLV, RoleStaticData.MaxStar);
        });
        AddFromList("RoleUpgradePanel/Card");
        See("MessageBox/'imprint is complete'");
        See("ButtomPopupMessage/'more stars'");
        Assert.Empty(Find<RoleUpgradePanel>().SelectRoleDataList);
    }

    /// <summary>
    /// Gives null for an image without a sprite, so a missing picture fails the comparison instead
    /// of throwing here.
    /// </summary>
    private string? Art(string path) => Find<Image>(path).Sprite?.Name;

    [Theory]
    [InlineData("H076")]
    [InlineData("H011")]
    [InlineData("H012")]
    [InlineData("H013")]
    public void TheWardenStandsClearOfItsPowerFigure(string hero)
    {
        StartInLobby(EAccountState.PastPrologue);
        RolePanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            GameControl.Account.RoleDataContainer.GetRolesByStaticID(hero)[0]
        );
        Click("Imprint");
        See("RoleUpgradePanel");
        // Positions are measured below, so the screen must have come to rest first.
        Settle();
        Pass(1);

        // The figure's digits, as far as they run from the left of their line, and within its middle, where they are inked.
        var caption = Find("RoleUpgradePanel/'Power'");
        // The figure is found as the sibling right after its caption; if the order of the two
        // changes, something else is measured.
        var line = caption.Parent!.Children[caption.SiblingIndex + 1];
        var digits = line.GetAllInChildren<TextLabel>()[0];
        var (whole, scale) = (line.ScreenRect, line.ScreenRect.Width / line.Size.X);
        var figure = new Rect(whole.X, whole.Y, digits.MeasureWidth() * scale, whole.Height);
        var models = Find<RoleUpgradePanel>().SceneObject.GetAllInChildren<Skeleton>();
        // Without a model the loop below would check nothing and the test would pass for no
        // reason.
        Assert.NotEmpty(models);
        foreach (var model in models)
        {
            // Contains is asked in the model's own coordinates, so screen points are carried back
            // through the inverse. A transform that cannot be inverted, such as one scaled to
            // zero, fails the test here.
            Assert.True(Matrix3x2.Invert(model.SceneObject.LocalToScreen, out var back));
            // Tests 33 points per model: eleven columns from the left edge to the right one, and
            // rows at 0.25, 0.5 and 0.75 of the height. With a left edge at 100 and a width of 50,
            // column 3 lies at 115.
            for (var column = 0; column <= 10; column++)
            for (var row = 1; row <= 3; row++)
            {
                var point = figure.Min + figure.Size * new Vector2(column / 10f, row / 4f);
                Assert.False(
                    model.Contains(Vector2.Transform(point, back)),
                    $"{hero} is drawn over its power figure at {point}"
                );
            }
        }
    }

    /// <summary>
    /// The adjustment is handed to the lobby start, so the client loads an account that already has
    /// it. The hero screen is then opened directly on the first stored H076, which the account must
    /// hold.
    /// </summary>
    private void OpenImprint(Action<Ledger> adjust)
    {
        StartInLobby(EAccountState.PastPrologue, adjust);
        RolePanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            GameControl.Account.RoleDataContainer.GetRolesByStaticID("H076")[0]
        );
        Click("Imprint");
        See("RoleUpgradePanel");
        Settle();
    }
}
