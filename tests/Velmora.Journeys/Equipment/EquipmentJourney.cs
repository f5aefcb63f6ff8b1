/*
 * Plays the equipment screens in a headless game, where pieces are worn, strengthened, reset and
 * have a substat switched, and compares what the panels show with what the server's account
 * stores. OpenSixSlots and OpenWornPieces seed the account through a callback that calls Grant,
 * open the screen and return the IDs of the granted pieces. Those IDs join the two sides:
 * ClickPiece finds a card by ID, and StoredPiece and Worn read the server. A click only starts a
 * request, so the tests wait for the server's state or for the loading cover to go, and often call
 * Settle before they read the screen.
 */
using Velmora.Journeys.Widgets;

namespace Velmora.Journeys.Equipment;

public sealed class EquipmentJourney : HeadlessGame
{
    /// <summary>
    /// Both granted to pieces and compared with the set ID that the panel shows, so it has to be
    /// the ID of a set in the static data.
    /// </summary>
    private const string PairedSet = "Critical";

    [Fact]
    public void APairOfOneSetShowsItsIconAndTheHigherPowerAndGoesOnTogether()
    {
        // Both pieces get the same set, so choosing the second one completes a pair and the panel
        // has a set icon to show.
        var (weapon, head) = OpenSixSlots(it => (Grant(it, "E0101", PairedSet), Grant(it, "E0102", PairedSet)));
        ClickPiece(weapon);
        // ClickPiece only accepts active cards, so the list is turned to the head part before the
        // head piece is looked for.
        Click("Parts/Head");
        ClickPiece(head);

        var panel = Find<EquipSixPanel>();
        Assert.Equal(PairedSet, panel.NewSetList[0].EquipmentSetStaticData?.ID);
        Assert.True(int.Parse(panel.NewFightValue.Text) > int.Parse(panel.OldFightValue.Text));
        Assert.StartsWith(PropertyValueUI.Up, panel.DiffentFightValue.Text);
        Click("Change");
        Click("EquipSixCheckBox/OK");
        // The count of two on the server proves that one confirmation put both pieces on; Settle
        // then lets the panel catch up before it is read.
        WaitUntil(() => Worn().Count == 2);
        Settle();

        Assert.Equal(new[] { head, weapon }.Order(), Worn().Order());
        // What was the new side before the change is now worn, so the set is looked for on the old
        // side.
        Assert.Equal(PairedSet, panel.OldSetList[0].EquipmentSetStaticData?.ID);
        // Cards of empty slots give a null ID, which OfType drops; both lists are sorted because
        // the order of the slots is not what is tested.
        Assert.Equal(
            new[] { head, weapon }.Order(),
            panel.OldEquipSetDisplay1.EquipmentUIList.Select(card => card.EquipmentData?._id).OfType<string>().Order()
        );
        // StoredRole works the power out again from the server's account, so the number on the
        // screen is checked against a separate calculation.
        Assert.Equal($"{StoredRole(panel.RoleData!._id).FightValue}", panel.OldFightValue.Text);
    }

    [Fact]
    public void AnEmptySlotOfTheHeroScreenOpensTheChoiceForItsPart()
    {
        string body = "";
        // The weapon is granted only to be filtered out. The lambda stores the first ID in the
        // outer variable and discards the second.
        StartInLobby(EAccountState.PastPrologue, it => (body, _) = (Grant(it, "E0103", ""), Grant(it, "E0101", "")));
        Click("Heroes");
        Click("SwitchInfo");
        Click("Body");

        var panel = Find<EquipSixPanel>();
        Assert.Equal(EEquipmentPart.Body, panel.EquipFilterInfo.Part);
        // The stat filters stay inside the list's column, at the smallest canvas too.
        Assert.True(
            Find("EquipSixPanel/Substat1").ScreenRect.Max.X <= Find("EquipSixPanel/List").ScreenRect.Max.X + 0.5f
        );
        ClickPiece(body);
        Assert.Equal([body], panel.SelectEquipDataList.Select(piece => piece._id));
    }

    [Fact]
    public void ARefusedChangeStartsOverFromTheStoredState()
    {
        var (weapon, _) = OpenSixSlots(it => (Grant(it, "E0101", PairedSet), ""));
        ClickPiece(weapon);
        ExpectError(Refusal.ServerError);
        // The refusal ends with the block, so the wait for the request stays inside it; otherwise
        // the request could arrive after the refusal was lifted and succeed.
        using (Server.Refuse(EquipmentRoutes.EquipsToRole))
        {
            Click("Change");
            Click("EquipSixCheckBox/OK");
            WaitUntil(() => Server.Requests(EquipmentRoutes.EquipsToRole).Count == 1);
            Settle();
        }

        Assert.False(IsShown("MessageBox"));
        Assert.Empty(Worn());
        Assert.Empty(Find<EquipSixPanel>().SelectEquipDataList);
        // The same steps are repeated once the server accepts again, which shows that the refused
        // attempt left nothing behind that blocks the next one.
        ClickPiece(weapon);
        Click("Change");
        Click("EquipSixCheckBox/OK");
        WaitUntil(() => Worn().Count == 1);
    }

    [Fact]
    public void StrengtheningToThreeGainsOrRaisesASubstat()
    {
        var (weapon, _) = OpenSixSlots(it => (Grant(it, "E0101", PairedSet), ""));
        // Read before the request, because the substats of this earlier state are what the result
        // is compared with.
        var before = StoredPiece(weapon);
        ClickPiece(weapon);
        Click("Enhance");
        See("EquipmentUpgradePanel");
        ClickMaterial("CH07");
        ClickMaterial("CH01");
        // The level gain has to be previewed from the two chosen materials alone, before anything
        // is sent.
        See("EquipmentUpgradePanel/DiffentLvText");
        Click("EquipmentUpgradePanel/Enhance");
        // Waits for at least 3 rather than exactly 3, since the experience of the materials may
        // carry the piece further.
        WaitUntil(() => StoredPiece(weapon).LV >= 3);
        Settle();

        var after = StoredPiece(weapon);
        // The whole substat text is compared, so a new substat and a higher value of an old one
        // both count as a change.
        Assert.NotEqual(before.SubProps!.GetPropertyTextInfo(), after.SubProps!.GetPropertyTextInfo());
        var shown = Find<EquipmentUpgradePanel>().LeftEquipmentInfoUI.EquipmentData!;
        Assert.Equal((after.LV, after.Exp), (shown.LV, shown.Exp));
        Assert.Equal(after.SubProps.GetPropertyTextInfo(), shown.SubProps!.GetPropertyTextInfo());
        Assert.Empty(Find<EquipmentUpgradePanel>().SelectMaterialList);
        Assert.False(IsShown("EmptyImageLoadingUI"));
    }

    [Theory]
    [InlineData(ELostAnswer.Resend)]
    [InlineData(ELostAnswer.GiveUp)]
    public void AStrengtheningLostOnItsWayLeavesNoCoverWhateverTheAnswerToIt(ELostAnswer answer)
    {
        var (weapon, _) = OpenSixSlots(it => (Grant(it, "E0101", PairedSet), ""));
        ClickPiece(weapon);
        Click("Enhance");
        ClickMaterial("CH07");

        // The click runs inside LoseOnce, and the result tells which outcome the rest of the test
        // has to expect.
        var isResent = this.LoseOnce(
            EquipmentRoutes.UpgradeEquipment,
            () => Click("EquipmentUpgradePanel/Enhance"),
            answer
        );

        // Experience must be there exactly when the request was sent again: Resend expects true on
        // both sides, GiveUp false on both.
        Assert.Equal(isResent, StoredPiece(weapon).Exp > 0);
        if (isResent)
        {
            Assert.Equal(StoredPiece(weapon).Exp, Find<EquipmentUpgradePanel>().LeftEquipmentInfoUI.EquipmentData!.Exp);
            // Choosing another material works only if the screen takes clicks again, so this
            // checks that no cover was left over it.
            ClickMaterial("CH07");
            Assert.NotEmpty(Find<EquipmentUpgradePanel>().SelectMaterialList);
        }
    }

    [Fact]
    public void ARefusedStrengtheningKeepsTheMaterialsInTheirSlots()
    {
        var (weapon, _) = OpenSixSlots(it => (Grant(it, "E0101", PairedSet), ""));
        ClickPiece(weapon);
        Click("Enhance");
        ClickMaterial("CH07");
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(EquipmentRoutes.UpgradeEquipment))
        {
            Click("EquipmentUpgradePanel/Enhance");
            // The loading cover is the sign that the request is over, so the refusal is held until
            // it has gone.
            WaitUntil(() => !IsShown("EmptyImageLoadingUI"));
        }

        // The refusal is left to the request layer: the screen adds no box of its own.
        Assert.False(IsShown("MessageBox"));
        Assert.Equal(0, StoredPiece(weapon).LV);
        Assert.Equal("CH07", Find<DropItemUI>("Material0").DropItem?.Item?.StaticID);
        Assert.False(IsShown("EmptyImageLoadingUI"));
        // Clicking a filled slot takes the material out, which shows that the slot still answers
        // after the refusal.
        Click("Material0");
        Assert.Null(Find<DropItemUI>("Material0").DropItem);
    }

    [Fact]
    public void APieceIsResetAndAnotherHasASubstatSwitched()
    {
        var (reborn, helm) = OpenWornPieces();

        Click("Weapon");
        Click("Reset");
        // The preview has no ID of its own, so a redraw of its card keeps it as it would be.
        var preview = Find<ResetEquipmentInfoUI>().EquipmentInfoUI;
        // Raising the event by hand makes the open cards redraw while the preview is on the
        // screen.
        GameControl.Instance.AccountManager.FireDataUpdateEvent(null);
        Settle();
        Assert.Equal(("", 0), (preview.EquipmentData!._id, preview.EquipmentData.LV));
        Click("EquipResetPanel/Reset");
        Click("CostCurrencyCheckBox/OK");
        // The pattern is false while the record is null, so the wait can start before the first
        // reset has been stored.
        WaitUntil(() => StoredPiece(reborn).EquipResetRecord is { ResetTimes: 1 });
        Settle();
        Assert.Equal(0, StoredPiece(reborn).LV);
        Assert.Equal(0, Find<EquipmentInfoPanel>().EquipmentData.LV);
        Assert.False(IsShown("EquipResetPanel"));
        // The reset closes its own panel only; the piece's info panel stays open and has to be
        // closed before another slot is clicked.
        Click("EquipmentInfoPanel/Close");

        Click("Head");
        Click("SwitchProp");
        Click("Substats/SwitchPropertyUI[1]");
        Click("Stones/SwitchPropItemUI[1]");
        Click("Switch");
        Click("CostCurrencyCheckBox/OK");
        // The record is null until the first switch, so its presence marks the moment when the
        // server has finished.
        WaitUntil(() => StoredPiece(helm).SwitchPropRecord is not null);
        Settle();
        var stored = StoredPiece(helm);
        var shown = Find<EquipmentSwitchPropPanel>().LeftEquipmentInfoUI.EquipmentData!;
        Assert.Equal(stored.SubProps!.GetPropertyTextInfo(), shown.SubProps!.GetPropertyTextInfo());
        Assert.Equal(stored.SwitchPropRecord!.SwitchedProp, shown.SwitchPropRecord!.SwitchedProp);
    }

    [Fact]
    public void AStoneCountsOnlyWhileItAndASubstatAreChosen()
    {
        // The callback runs after Grant has filled the purse, so the zero replaces the 5,000,000
        // coins.
        OpenWornPieces(it => it.SetCount(ItemStaticData.MoneyItemID, 0));
        Click("Head");
        Click("SwitchProp");
        var panel = Find<EquipmentSwitchPropPanel>();
        Click("Substats/SwitchPropertyUI[1]");
        Click("Stones/SwitchPropItemUI[1]");
        Assert.NotNull(panel.SwitchItem);

        // Tapping the chosen stone again takes it back: nothing would be spent.
        Click("Stones/SwitchPropItemUI[1]");
        Assert.Null(panel.SwitchItem);
        Click("Switch");
        // With no coins, a switch that got as far as the price would open this box; its absence
        // shows that the missing stone stopped it earlier.
        Assert.False(IsShown("NotEnoughCheckBox"));

        // Short of coins, the player visits the store; back on the screen no substat is chosen, so a stone is refused.
        Click("Stones/SwitchPropItemUI[1]");
        // The substat from the first tap is still chosen and the stone is back, so this time the
        // switch reaches the price and finds no coins.
        Click("Switch");
        Click("NotEnoughCheckBox/'Go to the store'");
        See("MainStorePanel");
        Click("Back");
        See("EquipmentSwitchPropPanel");
        Assert.Equal(EProperty.None, panel.TargetProp);
        Click("Stones/SwitchPropItemUI[1]");
        See("'Choose a substat first.'");
        Assert.Null(panel.SwitchItem);
    }

    [Fact]
    public void AResetShortOfItsItemSaysSoInWordsAndAsksNothing()
    {
        // Replaces the five that Grant has just set, leaving the reset without its item.
        OpenWornPieces(it => it.SetCount("HERC", 0));
        Click("Weapon");
        Click("Reset");
        Click("EquipResetPanel/Reset");
        See("'There is not enough to pay for this.'");
        Assert.False(IsShown("CostCurrencyCheckBox"));
        // The shortage is found on the screen itself, so the server must not have seen a request.
        Assert.Empty(Server.Requests(EquipmentRoutes.ResetEquip));
    }

    [Fact]
    public void AFullyStrengthenedPieceShowsBothBarsFullAndTakesNoMaterial()
    {
        var (weapon, _) = OpenSixSlots(it =>
        {
            var id = Grant(it, "E0101", PairedSet);
            var piece = it.Account.EquipmentContainer.Datas.Find(each => each._id == id)!;
            piece.AddExp(int.MaxValue);
            // With the experience at zero, a bar drawn from it would be empty, so full bars can
            // only come from the piece being at its top level.
            piece.Exp = 0;
            return (id, "");
        });
        // Opened directly instead of through the Enhance button, so the test does not depend on
        // how the six-slot screen treats a piece at its top level.
        EquipmentUpgradePanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            StoredPiece(weapon),
            Find<EquipSixPanel>().RoleData
        );
        See("EquipmentUpgradePanel");
        ClickMaterial("CH07");

        var panel = Find<EquipmentUpgradePanel>();
        Assert.Equal((1f, 1f, ""), (panel.ExpBar.FillAmount, panel.UpgradeValueBar.FillAmount, panel.ExpValue.Text));
        Assert.Empty(panel.SelectMaterialList);
    }

    [Fact]
    public void TheOneSlotScreenReplacesTheWornPieceForItsTakeOffMoney()
    {
        var (worn, spare) = OpenSixSlots(it => (Grant(it, "E0101", PairedSet), Grant(it, "E0161", "")));
        var role = Find<EquipSixPanel>().RoleData!;
        // The piece is marked as worn straight in the server's account, so no request is sent and
        // no fee is paid before the test begins.
        Server.EditAccount(it =>
            it.Account.EquipmentContainer.Datas.Find(piece => piece._id == worn)!.EquipRole = role._id
        );
        // The balance is taken before the change, so the last check measures only what the
        // replacement cost.
        var money = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        EquipPanel.ProcessEquip(LobbyStageControl.LobbyUIRoot, role, EEquipmentPart.Weapon, StoredPiece(worn));
        See("EquipPanel");
        // Picks the spare piece by its ID among the active cards; First throws when there is none,
        // which fails the test at this point.
        Click(
            Find("EquipPanel/Pieces")
                .GetAllInChildren<DropItemUI>()
                .First(card => card.SceneObject.IsActiveInHierarchy && card.DropItem?.Equipment?._id == spare)
                .SceneObject
        );
        // The fee belongs to the piece that comes off, not to the one that takes its place.
        var fee = StoredPiece(worn).EquipmentStaticData!.EquipTakeOffMoney(false);
        Assert.Equal($"{fee}", Find<EquipPanel>().WearMoneyCost.Text);
        Click("EquipPanel/Equip");
        Click("CostCurrencyCheckBox/OK");
        WaitUntil(() => StoredPiece(spare).EquipRole == role._id);

        Assert.False(StoredPiece(worn).IsEquiped);
        Assert.Equal(money - fee, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));
        Assert.False(IsShown("EquipPanel"));
    }

    [Fact]
    public void InTheArmoryWeekTheToolbarPromisesThatEquipmentComesOffFreeAndItDoes()
    {
        var (worn, spare) = OpenSixSlots(it => (Grant(it, "E0101", PairedSet), Grant(it, "E0161", "")));
        var roleID = Find<EquipSixPanel>().RoleData!._id;
        Server.EditAccount(it =>
            it.Account.EquipmentContainer.Datas.Find(piece => piece._id == worn)!.EquipRole = roleID
        );
        // Checked before the time jump, so that the label seen later is known to come from the
        // special week.
        Assert.False(IsShown("'Free unequip'"));

        Skip(TimeSpan.FromDays(21));
        Restart();
        TouchTitle();
        See("'Free unequip'");
        var money = Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID);
        // The role is fetched again because the game has restarted; only its ID was kept from
        // before.
        var role = GameControl.Account.RoleDataContainer.GetRoleByID(roleID)!;
        EquipPanel.ProcessEquip(LobbyStageControl.LobbyUIRoot, role, EEquipmentPart.Weapon, StoredPiece(worn));
        See("EquipPanel");
        Click(
            Find("EquipPanel/Pieces")
                .GetAllInChildren<DropItemUI>()
                .First(card => card.SceneObject.IsActiveInHierarchy && card.DropItem?.Equipment?._id == spare)
                .SceneObject
        );
        Assert.Equal("0", Find<EquipPanel>().WearMoneyCost.Text);
        Click("EquipPanel/Equip");
        // No price box is confirmed here, unlike in the test with a fee, because a cost of 0
        // leaves nothing to ask.
        WaitUntil(() => StoredPiece(spare).EquipRole == roleID);
        Assert.Equal(money, Server.Account.ItemContainer.GetItemCount(ItemStaticData.MoneyItemID));

        // Once the week is over the promise is gone, and so, by the next day, is the free take-off.
        Skip(TimeSpan.FromDays(8));
        // By now 29 days have been skipped in all, 21 and then 8, and the restart makes the lobby
        // load at the new date.
        Restart();
        TouchTitle();
        WaitUntil(() => !IsShown("'Free unequip'"));
        Assert.False(Server.Account.StatusContainer.IsFreeDressUp);
    }

    [Fact]
    public void TheMainStatButtonNarrowsTheListAndLeavingClearsTheNewMarks()
    {
        var (weapon, head) = OpenSixSlots(it => (Grant(it, "E0101", PairedSet), Grant(it, "E0102", PairedSet)));
        var panel = Find<EquipSixPanel>();
        // With the filter on all parts the head is in the list too, so its later absence is the
        // work of the main stat filter.
        Click("Parts/All");
        Assert.Contains(head, panel.EquipDataList.Select(piece => piece._id));
        Click("EquipSixPanel/MainStat");
        Click("EquipPropertySelectTipPanel/AttackValue");

        Assert.Equal(EProperty.AttackValue, panel.EquipFilterInfo.MainProperty);
        Assert.Equal([weapon], panel.EquipDataList.Select(piece => piece._id));
        // Looking at the list does not clear the mark; it must last until the screen is left.
        Assert.True(StoredPiece(weapon).IsNew);
        Click("Back");
        WaitUntil(() => !StoredPiece(weapon).IsNew && !StoredPiece(head).IsNew);
    }

    [Fact]
    public void TheOneSlotScreenWithNothingChosenClosesAndSendsNothing()
    {
        OpenSixSlots(it => (Grant(it, "E0101", PairedSet), ""));
        EquipPanel.ProcessEquip(
            LobbyStageControl.LobbyUIRoot,
            Find<EquipSixPanel>().RoleData!,
            EEquipmentPart.Weapon,
            null
        );
        See("EquipPanel");
        Assert.Equal("0", Find<EquipPanel>().TakeOffMoneyCost.Text);
        // Nothing is worn, so taking off is a click without effect, and Equip then finds no
        // difference to send and just closes.
        Click("EquipPanel/TakeOff");
        Click("EquipPanel/Equip");

        Assert.False(IsShown("EquipPanel"));
        Assert.Empty(Server.Requests(EquipmentRoutes.EquipToRole));
    }

    /// <summary>The Warden screen of the leader, who wears a reborn weapon above +3 and a helm of the switching tier at the top.</summary>
    private (string Reborn, string Helm) OpenWornPieces(Action<Ledger>? inSetUp = null)
    {
        // Filled in by the setup callback, so they hold the real IDs only once StartInLobby has
        // returned.
        string reborn = "",
            helm = "";
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                var leader = it.Account.RoleDataContainer.Leader!;
                (leader.Star, leader.LV) = (RoleStaticData.MaxStar, leader.MaxLV);
                (reborn, helm) = (Grant(it, "E0401", ""), Grant(it, "E0102", PairedSet));
                // 3000 experience lifts the weapon part of the way, while int.MaxValue carries the
                // helm as far as it can go.
                foreach (var (id, exp) in new[] { (reborn, 3000), (helm, int.MaxValue) })
                {
                    var piece = it.Account.EquipmentContainer.Datas.Find(each => each._id == id)!;
                    (piece.EquipRole, _) = (leader._id, piece.AddExp(exp));
                }
                // The role's figures are worked out after both pieces are on, so that they take
                // them into account.
                leader.IntegrateData(it.Account);
                // Runs last, so a test can overrule the counts that Grant has set, for example
                // with zero coins.
                inSetUp?.Invoke(it);
            }
        );
        Click("Heroes");
        Click("SwitchInfo");
        return (reborn, helm);
    }

    [Fact]
    public void ARefusedResetOrSwitchLeavesThePieceAndTheScreenAsTheyWere()
    {
        var (reborn, helm) = OpenWornPieces();
        // Remembered before the refused reset, because the test has to find the very same level
        // afterwards.
        var level = StoredPiece(reborn).LV;
        ExpectError(Refusal.ServerError);
        Click("Weapon");
        Click("Reset");
        using (Server.Refuse(EquipmentRoutes.ResetEquip))
        {
            Click("EquipResetPanel/Reset");
            Click("CostCurrencyCheckBox/OK");
            WaitUntil(() => !IsShown("EmptyImageLoadingUI"));
        }
        Assert.False(IsShown("MessageBox"));
        Assert.Equal(level, StoredPiece(reborn).LV);
        Assert.True(IsShown("EquipResetPanel"));
        Assert.False(IsShown("EmptyImageLoadingUI"));
        // The reset panel lies over the info panel, so they are closed in that order to get back
        // to the slots.
        Click("EquipResetPanel/Cancel");
        Click("EquipmentInfoPanel/Close");

        Click("Head");
        Click("SwitchProp");
        Click("Substats/SwitchPropertyUI[1]");
        Click("Stones/SwitchPropItemUI[1]");
        using (Server.Refuse(EquipmentRoutes.SwitchEquipProp))
        {
            Click("Switch");
            Click("CostCurrencyCheckBox/OK");
            WaitUntil(() => Server.Requests(EquipmentRoutes.SwitchEquipProp).Count == 1);
            Settle();
        }
        Assert.False(IsShown("MessageBox"));
        Assert.Null(StoredPiece(helm).SwitchPropRecord);
        Assert.Null(Find<EquipmentSwitchPropPanel>().LeftEquipmentInfoUI.EquipmentData!.SwitchPropRecord);
        // Neither a substat nor a stone is chosen again: the price box can only come up if the
        // refusal left both choices in place.
        Click("Switch");
        See("CostCurrencyCheckBox");
    }

    [Theory]
    [InlineData(ELostAnswer.Resend)]
    [InlineData(ELostAnswer.GiveUp)]
    public void AResetLostOnItsWayLeavesNoCoverWhateverTheAnswerToIt(ELostAnswer answer)
    {
        var (reborn, _) = OpenWornPieces();
        var level = StoredPiece(reborn).LV;
        Click("Weapon");
        Click("Reset");

        // Both clicks belong to the action, since the reset is sent only after its price is
        // confirmed.
        var isResent = this.LoseOnce(
            EquipmentRoutes.ResetEquip,
            () =>
            {
                Click("EquipResetPanel/Reset");
                Click("CostCurrencyCheckBox/OK");
            },
            answer
        );

        // A request sent again brings the level down to 0; one given up leaves the level read at
        // the start.
        Assert.Equal(isResent ? 0 : level, StoredPiece(reborn).LV);
        if (isResent)
        {
            Assert.Equal(0, Find<EquipmentInfoPanel>().EquipmentData.LV);
            Click("EquipmentInfoPanel/Close");
        }
    }

    /// <summary>Opens the six-slot screen of the leader, with coins, charms and stones, and the pieces that the setup grants.</summary>
    private (string, string) OpenSixSlots(Func<Ledger, (string, string)> grant)
    {
        (string, string) ids = default;
        // The callback hands the IDs out through the captured variable, which is a pair of nulls
        // until it has run.
        StartInLobby(EAccountState.PastPrologue, it => ids = grant(it));
        Click("Heroes");
        Click("SwitchInfo");
        Click("EquipSix");
        See("EquipSixPanel");
        return ids;
    }

    /// <summary>
    /// Sets the counts instead of adding to them, so granting two pieces still leaves 5,000,000
    /// coins and five of each item. Returns the new piece's own ID, which differs from the static
    /// ID passed in.
    /// </summary>
    private static string Grant(Ledger inLedger, string inStaticID, string inSet)
    {
        inLedger.SetCount(ItemStaticData.MoneyItemID, 5_000_000);
        foreach (var item in new[] { "CH01", "CH07", "HERC" }.Concat(SwitchPropRecord.PropertyAndStoneIDMap.Values))
            inLedger.SetCount(item, 5);
        var piece = inLedger.Grant(inStaticID)[0].Equipment!;
        // An empty set name leaves the piece with whatever set the grant gave it.
        if (inSet != "")
            piece.Set = inSet;
        return piece._id;
    }

    /// <summary>
    /// Matches the piece's own ID and skips hidden cards. A piece that the current filter leaves
    /// out makes First throw, so choose the right part first.
    /// </summary>
    private void ClickPiece(string inID) =>
        Click(
            Find("EquipSixPanel/List")
                .GetAllInChildren<EquipmentInfoUI>()
                .First(card => card.SceneObject.IsActiveInHierarchy && card.EquipmentData?._id == inID)
                .SceneObject
        );

    /// <summary>
    /// Matches by static ID, since materials are stacks and not single pieces; the same material
    /// can therefore be clicked again.
    /// </summary>
    private void ClickMaterial(string inItemID) =>
        Click(
            Find("EquipmentUpgradePanel/Materials")
                .GetAllInChildren<DropItemUI>()
                .First(card => card.SceneObject.IsActiveInHierarchy && card.DropItem?.Item?.StaticID == inItemID)
                .SceneObject
        );

    /// <summary>
    /// The power is derived from the role's account, so the role is integrated with it before the
    /// caller reads any figure.
    /// </summary>
    private RoleData StoredRole(string inID)
    {
        var account = Server.Account;
        var role = account.RoleDataContainer.GetRoleByID(inID)!;
        role.IntegrateData(account);
        return role;
    }

    /// <summary>
    /// Reads the server anew on every call, so it can be polled in WaitUntil. The order is that of
    /// the container, so callers sort before comparing.
    /// </summary>
    private List<string> Worn() =>
        [.. Server.Account.EquipmentContainer.Datas.Where(piece => piece.IsEquiped).Select(piece => piece._id)];

    /// <summary>
    /// Also reads the account anew each time. Find returns null for an unknown ID and the ! does
    /// not check it, so a wrong ID fails where the result is used.
    /// </summary>
    private EquipmentData StoredPiece(string inID) =>
        Server.Account.EquipmentContainer.Datas.Find(piece => piece._id == inID)!;
}
