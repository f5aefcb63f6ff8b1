/*
 * Drives the artifact screens by clicks and compares what the panels show with what the server's
 * account holds, for upgrades, for wearing and for the price of a change. Most tests begin with
 * StartWithTwoCopies, which dresses one hero in the first of two equal artifacts and leaves the
 * second spare. OpenThePicker and OpenUpgrade both go through OpenAshveilsArtifact from the lobby,
 * so they are called once the lobby is up.
 */
using Velmora.Journeys.Widgets;

namespace Velmora.Journeys.Artifacts;

public sealed class ArtifactJourney : HeadlessGame
{
    /// <summary>
    /// Has to be the hero whose card reads 'Ashveil', since the setup finds him by this ID and the
    /// screens by that name.
    /// </summary>
    private const string Hero = "H076";

    /// <summary>
    /// Reads the server's account anew at each call, so it can be polled in a wait. An ID that is
    /// no longer stored yields null despite the mark, which is why a consumed copy is looked up
    /// directly instead.
    /// </summary>
    private ArtifactData Stored(string id) => Server.Account.Artifacts.GetArtifactByID(id)!;

    [Fact]
    public void AFedCopyRaisesTheLevelCapOnScreenAndInTheStore()
    {
        var (worn, copy) = StartWithTwoCopies();
        OpenUpgrade();

        Click("MaterialDropItemListUI/DropItemUI[0]");
        var chosen = Find<ArtifactUpgradePanel>();
        // The preview has to name the cap before anything is sent: one copy takes Enhance from 0
        // to 1, and the stored cap is then checked to be the same 18.
        Assert.Equal("18", chosen.NewMaxLvText.Text);
        Settle();
        var (bar, text) = (chosen.UpgradeValueBar.SceneObject.ScreenRect, chosen.ExpValue.SceneObject.ScreenRect);
        // Only the horizontal edges are compared: the text may start no further left and end no
        // further right than the bar.
        Assert.True(text.Max.X <= bar.Max.X && text.X >= bar.X, $"The experience {text} runs past its bar {bar}");
        Click("Upgrade");
        WaitUntil(() => Stored(worn).Enhance == 1);
        Settle();

        var panel = Find<ArtifactUpgradePanel>();
        // The stored cap and the panel's own artifact are both checked, so a screen that kept its
        // old data fails even though the server has upgraded.
        Assert.Equal((18, 1), (Stored(worn).NowMaxLV, panel.Artifact!.Enhance));
        Assert.Equal(Stored(worn).NowMaxLV, panel.Artifact.NowMaxLV);
        Assert.Null(Server.Account.Artifacts.GetArtifactByID(copy));
        Assert.Empty(panel.SelectCostMaterialList);
    }

    [Fact]
    public void ARefusedUpgradeKeepsTheChosenMaterialsInTheirSlots()
    {
        var (worn, copy) = StartWithTwoCopies();
        OpenUpgrade();
        Click("MaterialDropItemListUI/DropItemUI[0]");

        ExpectError(Refusal.ServerError);
        // Only upgrades asked for inside this block are refused, so the wait for the loading cover
        // to go has to stay inside it too.
        using (Server.Refuse(ArtifactRoutes.Upgrade))
        {
            Click("Upgrade");
            WaitUntil(() => !IsShown("EmptyImageLoadingUI"));
        }

        // The refusal is left to the request layer: the screen adds no box of its own.
        Assert.False(IsShown("MessageBox"));
        var panel = Find<ArtifactUpgradePanel>();
        Assert.Equal(copy, panel.CostMaterialDropItemUIList[0].DropItem?.Artifact?._id);
        // Neither Enhance nor level has moved from the values given at setup, 0 and 15.
        Assert.Equal((0, 15), (Stored(worn).Enhance, panel.Artifact!.LV));
        // A tap on the filled slot takes the material out again, which shows that the slot still
        // answers after the refusal.
        Click("Slot[0]/ArtifactInfoUI");
        Assert.Empty(panel.SelectCostMaterialList);
    }

    [Fact]
    public void ACopyTakenBackTakesItsPendingLimitBreakMarkWithIt()
    {
        StartWithTwoCopies();
        OpenUpgrade();
        var panel = Find<ArtifactUpgradePanel>();
        Click("MaterialDropItemListUI/DropItemUI[0]");
        // Proves that the mark was playing at all; without this the check for no playing marks at
        // the end would pass on a screen that never set one.
        Assert.True(panel.EnhanceAnimatorList[0].GetBool("Play"));

        Click("Slot[0]/ArtifactInfoUI");

        Assert.Equal(0, panel.PendingEnhance);
        Assert.DoesNotContain(panel.EnhanceAnimatorList, mark => mark.GetBool("Play"));
    }

    [Theory]
    [InlineData(ELostAnswer.Resend)]
    [InlineData(ELostAnswer.GiveUp)]
    public void AnUpgradeLostOnItsWayLeavesNoCoverWhateverTheAnswerToIt(ELostAnswer answer)
    {
        var (worn, _) = StartWithTwoCopies();
        OpenUpgrade();
        Click("MaterialDropItemListUI/DropItemUI[0]");

        // In this branch the upgrade has gone through and the panel is still open. Back has to
        // close it, which a cover left on top would prevent.
        if (this.LoseOnce(ArtifactRoutes.Upgrade, () => Click("Upgrade"), answer))
        {
            Assert.Equal(1, Find<ArtifactUpgradePanel>().Artifact!.Enhance);
            Click("Back");
            Assert.False(IsShown("ArtifactUpgradePanel"));
        }
        // A resent upgrade counts once, giving Enhance 1 and not 2; one given up leaves the stored
        // artifact at 0.
        Assert.Equal(answer == ELostAnswer.Resend ? 1 : 0, Stored(worn).Enhance);
    }

    [Fact]
    public void AnEmptySlotOpensThePickerAndTheChoiceIsWorn()
    {
        // The ID exists only once the setup callback has granted the artifact, so it is carried
        // out through this variable.
        string spare = "";
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                spare = it.Grant("A002")[0].Artifact!._id;
                it.SetCount(ItemStaticData.MoneyItemID, 10_000);
            }
        );
        OpenAshveilsArtifact();
        See("SelectArtifactPanel");
        Click("SelectArtifactPanel/Confirm");
        WaitUntil(() => Stored(spare).IsEquiped);
        Settle();

        var hero = Server.Account.RoleDataContainer.GetRolesByStaticID(Hero)[0];
        // The link is checked from both ends: the stored artifact names the hero, and the hero's
        // equipment slot shows the artifact.
        Assert.Equal(hero._id, Stored(spare).EquipRole);
        Assert.Equal(spare, Find<RoleEquipmentSetUI>().ArtifactInfoUI!.ArtifactData?._id);
        Assert.Equal(0, Count("SelectArtifactPanel"));
    }

    /// <summary>The artifact that the role wears shows no price, yet is asked for as any other choice; the server refuses it.</summary>
    [Fact]
    public void ConfirmingTheArtifactAlreadyWornIsAskedForAndRefused()
    {
        var (worn, _) = StartWithTwoCopies();
        // The tile to tap is found through the picker's own list, so the test does not depend on
        // how the artifacts are sorted.
        var picker = OpenThePicker();
        // A tap chooses the candidate and opens its card over the picker.
        Click($"SelectArtifactPanel/Artifact[{picker.ArtifactDataList.FindIndex(artifact => artifact._id == worn)}]");
        Click("ArtifactCardPanel/Close");
        Assert.False(picker.CostItemUI.SceneObject.IsActive);

        ExpectError("ArtifactAlreadyWorn");
        Click("SelectArtifactPanel/Confirm");
        Click("CostCurrencyCheckBox/OK");

        // One recorded request shows that the refusal came from the server and that the client did
        // not stop the choice itself.
        WaitUntil(() => Server.Requests(ArtifactRoutes.Equip).Count == 1);
        See("SelectArtifactPanel");
    }

    [Fact]
    public void ATapOnTheDetailScreensPictureOpensTheArtifactsCard()
    {
        var (worn, _) = StartWithTwoCopies();
        OpenAshveilsArtifact();
        Click("ArtifactPanel/ArtifactInfoUI");
        Assert.Equal(worn, Find("ArtifactCardPanel/ArtifactInfoUI").Get<ArtifactInfoUI>()!.ArtifactData?._id);
    }

    /// <summary>A filter that leaves nothing to list keeps the last choice, priced at the role's own take-off only.</summary>
    [Fact]
    public void AnEmptiedListKeepsTheChoiceAndPricesOnlyTheRolesOwnTakeOff()
    {
        // Both copies are locked so that hiding locked artifacts empties the list; this relies on
        // the account owning no unlocked one.
        var (worn, copy) = StartWithTwoCopies(isLocked: true);
        var picker = OpenThePicker();
        Click($"SelectArtifactPanel/Artifact[{picker.ArtifactDataList.FindIndex(artifact => artifact._id == copy)}]");
        Click("ArtifactCardPanel/Close");

        Click("SelectArtifactPanel/Filter");
        Click("ArtifactFilterTipPanel/'Hide locked'");
        Click("ArtifactFilterTipPanel/Close");

        Assert.Empty(picker.ArtifactDataList);
        Assert.True(picker.CostItemUI.SceneObject.IsActive);
        // The spare copy is worn by nobody, so the price is the take-off cost of the worn artifact
        // alone.
        Assert.Equal(Stored(worn).StaticData!.GetTakeOffMoney(false), picker.CostItemUI.ItemData!.Count);

        Click("SelectArtifactPanel/Confirm");
        Click("CostCurrencyCheckBox/OK");
        // The confirmed choice is the one made before the filter hid it, and it replaces the worn
        // artifact.
        WaitUntil(() => Stored(copy).IsEquiped);
        Assert.False(Stored(worn).IsEquiped);
    }

    [Fact]
    public void AtTheTopLevelBothBarsAreFullAndNoExperienceIsShown()
    {
        string top = "";
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                var artifact = it.Grant("A001")[0].Artifact!;
                (artifact.LV, artifact.Enhance, top) = (
                    ArtifactStaticData.MaxLevel,
                    ArtifactStaticData.MaxEnhance,
                    artifact._id
                );
            }
        );
        // The panel is opened directly, since this artifact is worn by no hero and the usual way
        // in goes through a hero's slot.
        ArtifactUpgradePanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            GameControl.Account.Artifacts.GetArtifactByID(top)!
        );
        Settle();

        var panel = Find<ArtifactUpgradePanel>();
        // Full bars are 1, and the experience text has to be empty rather than show a figure.
        Assert.Equal((1f, 1f, ""), (panel.ExpBar.Value, panel.UpgradeValueBar.Value, panel.ExpValue.Text));
    }

    /// <summary>
    /// Returns the IDs of the worn artifact and the spare. The worn one is at level 15, and both
    /// share the lock state asked for. The tests count on the spare being the first material
    /// offered in the upgrade panel.
    /// </summary>
    private (string Worn, string Copy) StartWithTwoCopies(bool isLocked = false)
    {
        string worn = "",
            copy = "";
        StartInLobby(
            EAccountState.MidGame,
            it =>
            {
                var hero = it.Account.RoleDataContainer.GetRolesByStaticID(Hero)[0];
                var pair = it.Grant("A001", 2);
                (pair[0].Artifact!.LV, pair[0].Artifact!.EquipRole) = (15, hero._id);
                (worn, copy) = (pair[0].Artifact!._id, pair[1].Artifact!._id);
                (pair[0].Artifact!.IsLock, pair[1].Artifact!.IsLock) = (isLocked, isLocked);
                it.SetCount(ItemStaticData.MoneyItemID, 1_000_000);
                it.SetCount("CH09", 0);
                // Comes last, when the artifact already names this hero as its wearer, so that the
                // hero's data is brought together with the artifact included.
                hero.IntegrateData(it.Account);
            }
        );
        return (worn, copy);
    }

    /// <summary>Opens the artifact slot of Ashveil's detail, from the lobby.</summary>
    private void OpenAshveilsArtifact()
    {
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("SwitchInfo");
        Click("RoleEquipmentSetUI/Artifact");
    }

    /// <summary>
    /// Returns the open panel, which callers keep and read again after later clicks to see its list
    /// and price change.
    /// </summary>
    private SelectArtifactPanel OpenThePicker()
    {
        OpenAshveilsArtifact();
        Click("ArtifactPanel/Exchange");
        return Find<SelectArtifactPanel>();
    }

    private void OpenUpgrade()
    {
        OpenAshveilsArtifact();
        See("ArtifactPanel");
        Click("ArtifactPanel/Enhance");
        See("ArtifactUpgradePanel");
    }
}
