/*
 * Follows items that are used up for something else, renaming cards and reward boxes, from the
 * client's panel to the stored account. OpenBox hands a box from the client's account to the
 * matching panel, the tests choose and press Receive, and Held then reads the server's count to
 * show what was really spent or gained. Several tests check the client's account as well, so that
 * both sides agree after success and after refusal. The last test stops before spending and checks
 * that no request left the client.
 */
namespace Velmora.Journeys.Items;

public sealed class BoxJourney : HeadlessGame
{
    private const string ChooseOne = "Box01";
    private const string SetBox = "Box03";

    private long Held(string id) => Server.Account.ItemContainer.GetItemCount(id);

    // The backpack is where a player taps a box; here the box is handed to the panel as the backpack's icon would.
    private void OpenBox(string id, bool isSetBox = false)
    {
        // Taken from the client's account, so the test must have put the box there before the
        // lobby starts; the lookup is assumed to find it.
        var box = GameControl.Account.ItemContainer.GetItemDataByStaticID(id)!;
        if (isSetBox)
            SetSelectedBoxPanel.ShowPanel(null, box);
        else
            SelectedBoxPanel.ShowPanel(null, box);
        Settle();
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void ARenamingCardRenamesOnlyWhileOneIsHeld(int held, bool renames)
    {
        StartInLobby(EAccountState.PastPrologue, it => it.SetCount("Rename", held));
        if (!renames)
            ExpectError("NotEnoughItem");
        // The item shown claims a count of 1 even when the account holds none, so the dialog opens
        // in both cases and the request reaches the server.
        ItemIconUI.ShowChangeName(ItemData.CreateTempItemData("Rename", 1));
        Type("InputBox/Input", "Sorrel");
        Click("InputBox/Confirm");
        Settle();

        // The server decides: a card that is no longer held is refused there, and the name stays. That refusal
        // has no words of the rename's own.
        Assert.Single(Server.Requests(AccountRoutes.ChangeName));
        Assert.False(IsShown("MessageBox"));
        Assert.Equal(renames, Server.Account.Info.Name == "Sorrel");
        // Zero in both cases: the one card held was spent, or there was none to begin with.
        Assert.Equal(0, Server.Account.ItemContainer.GetItemCount("Rename"));
        Assert.Equal(Server.Account.Info.Name, GameControl.Account.Info.Name);
    }

    [Fact]
    public void TwoChooseOneBoxesOpenAtOnceForTheChosenReward()
    {
        // One more than will be opened, so the count left over shows that exactly two were taken:
        // 3 - 2 = 1.
        StartInLobby(EAccountState.MidGame, it => it.SetCount(ChooseOne, 3));
        OpenBox(ChooseOne);
        Assert.True(IsShown("ItemCountSlelectCaver"));

        Click("DropItemResultListUI/DropItemUI[1]/ItemIconUI");
        var reward = Find<SelectedBoxPanel>().Chosen!;
        // The account may already own some of the reward, so the gain is measured from here. Two
        // boxes of a reward with Count 10 would add 20.
        var before = Held(reward.ItemStaticDataID!);
        Click("More");
        Assert.Equal(2, Find<SelectedBoxPanel>().SelectedBoxCount);
        Click("Receive");
        See("TitleRewardBox");

        Assert.Equal((1L, before + 2 * reward.Count), (Held(ChooseOne), Held(reward.ItemStaticDataID!)));
        Assert.Equal(
            before + 2 * reward.Count,
            GameControl.Account.ItemContainer.GetItemCount(reward.ItemStaticDataID!)
        );
        Assert.Equal(0, Count("SelectedBoxPanel"));
    }

    [Fact]
    public void ARefusedOpeningKeepsThePanelAndItsChoice()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(ChooseOne, 2));
        OpenBox(ChooseOne);
        // Pressed with nothing chosen on purpose: the panel asks for a choice first, and the boxes
        // are still there for the attempt that follows.
        Click("Receive");
        See("'Choose a reward first.'");
        Click("DropItemResultListUI/DropItemUI[0]/ItemIconUI");

        ExpectError(Refusal.ServerError);
        using (Server.Refuse(ItemRoutes.LootSelectBox))
            Click("Receive");
        // Unlike the refused rename, this refusal does show a message box, which has to be closed
        // before the panel is checked.
        Click("MessageBox/OK");

        Assert.NotNull(Find<SelectedBoxPanel>().Chosen);
        // Both sides are checked because a client that deducted the box early would disagree with
        // the server here.
        Assert.Equal(2, Held(ChooseOne));
        Assert.Equal(2, GameControl.Account.ItemContainer.GetItemCount(ChooseOne));
    }

    [Fact]
    public void ASetBoxGivesThePieceInTheChosenSet()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(SetBox, 1));
        var pieces = Server.Account.EquipmentContainer.Datas.Count;
        OpenBox(SetBox, isSetBox: true);
        var panel = Find<SetSelectedBoxPanel>();
        // The set is read from the last drop on offer and then clicked by the name its icon
        // displays, so the test is not tied to a particular set.
        var set = panel.DropItemList[^1].Equipment!.Set;
        var icon = panel.EquipSetIconListUI.EquipSetIconUIList.Find(each => each.EquipmentSetStaticData?.ID == set)!;
        Click($"EquipSetIconListUI/'{icon.Name!.Text}'");
        Assert.Equal(set, panel.NowSelectSet);
        Click("DropItemResultListUI/DropItemUI[0]/EquipmentInfoUI");
        Click("Receive");
        See("TitleRewardBox");

        // The granted piece is taken to be the last in the stored list; the set and the count, one
        // more than before, confirm it, and its _id must also turn up on the client.
        var piece = Server.Account.EquipmentContainer.Datas[^1];
        Assert.Equal((pieces + 1, set, 0L), (Server.Account.EquipmentContainer.Datas.Count, piece.Set, Held(SetBox)));
        Assert.Contains(GameControl.Account.EquipmentContainer.Datas, held => held._id == piece._id);
    }

    [Fact]
    public void AReopenedSetBoxHasNoChoiceLeftFromBefore()
    {
        // Cancel spends nothing, so a box remains to open again.
        StartInLobby(EAccountState.MidGame, it => it.SetCount(SetBox, 2));
        OpenBox(SetBox, isSetBox: true);
        var panel = Find<SetSelectedBoxPanel>();
        // Both a set and a piece are chosen before cancelling, so that there is something of each
        // kind that could wrongly survive into the next opening.
        panel.OnSetSelected(
            panel.EquipSetIconListUI.EquipSetIconUIList.Find(icon =>
                icon.EquipmentSetStaticData?.ID == panel.DropItemList[0].Equipment!.Set
            )
        );
        Settle();
        Click("DropItemResultListUI/DropItemUI[0]/EquipmentInfoUI");
        Click("SetSelectedBoxPanel/Cancel");

        OpenBox(SetBox, isSetBox: true);
        // Looked up again after reopening, so the checks read the panel now on screen and not the
        // reference from the cancelled one.
        panel = Find<SetSelectedBoxPanel>();
        Assert.Equal((null, ""), (panel.NowSelectDropItemUI, panel.NowSelectSet));
        Click("Receive");
        // Receive without a choice must stop in the client; a leftover choice would have sent a
        // request here.
        Assert.Empty(Server.Requests(ItemRoutes.LootSetSelectBox));
    }
}
