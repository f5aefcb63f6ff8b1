/*
 * Plays the Artisan's craft of a made-to-measure piece through its panel, from the choice of a set
 * to the claim, and compares the screen with the server's account. The helpers build on one
 * another: ChooseASet, then ReachTheMainProperties for the piece, then CraftUpToTheClaim for the
 * property and the substats. Each presses a button, confirms the box and waits for the panel's
 * stage to change before the next press. They start from a screen where the Artisan button can be
 * clicked, so a test already inside the panel returns by Home first.
 */
using Velmora.Journeys.Widgets;

namespace Velmora.Journeys.Equipment;

public sealed class CustomizedEquipJourney : HeadlessGame
{
    /// <summary>
    /// The item that pays for the craft. Tests that go through with it start with 2,000, well above
    /// the 1,250 that a whole craft costs.
    /// </summary>
    private const string Points = ItemStaticData.CustomizedEquipAPItem;

    /// <summary>
    /// Looked up at each use, so a test that leaves the panel and opens it again reads the one now
    /// on screen.
    /// </summary>
    private CustomizedEquipPanel Panel => Find<CustomizedEquipPanel>();

    [Fact]
    public void MarksBuyAMadeToMeasureRingThatLandsInTheBag()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        var pieces = Server.Account.EquipmentContainer.Datas.Count;
        var (set, main) = CraftUpToTheClaim();
        Click("RewardCutomizedEquip");
        Click("CustomizedEquipCheckBox/Claim");
        // The server's list grows first; the settling after it lets the game take in the answer
        // and show it.
        WaitUntil(() => Server.Account.EquipmentContainer.Datas.Count == pieces + 1);
        Settle();

        var piece = Server.Account.EquipmentContainer.Datas[^1];
        Assert.Equal((EEquipmentPart.Ring, set.ID, main), (piece.Part, piece.Set, piece.MainProp!.EPropertyType));
        Assert.Contains(GameControl.Account.EquipmentContainer.Datas, held => held._id == piece._id);
        // The steps cost 500, 400, 300 and 50, or 1,250 together, which leaves 750.
        Assert.Equal(2_000 - 500 - 400 - 300 - 50, Server.Account.ItemContainer.GetItemCount(Points));
        Assert.Equal(ECustomizedStage.Rewarded, Panel.CustomizedEquipData!.Stage);

        // The claim shows the piece that was won; once it is put away the piece waits in the backpack.
        Assert.Equal(piece._id, Find<SteelStoreDropResultPanel>().EquipmentData!._id);
        Click("SteelStoreDropResultPanel/OK");
        Click("Home");
        Click("OpenBackpack");
        Click("EquipBackpackPanel/Ring");
        // Only a card that is active on screen counts; a hidden one that carries the same piece
        // would prove nothing to the player.
        Assert.Contains(
            Find("EquipBackpackPanel").GetAllInChildren<EquipmentInfoUI>(),
            card => card.SceneObject.IsActiveInHierarchy && card.EquipmentData?._id == piece._id
        );
    }

    [Fact]
    public void BothScoreButtonsHoldTheScoreTipsBesideThemWhilePressed()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        Click("Artisan");
        foreach (var button in new[] { "ScoreTips", "ScoreTips2" })
        {
            // The first button is on the title page and the second on the craft page, which
            // StartCraft opens.
            if (button == "ScoreTips2")
                Click("StartCraft");
            var pressed = Find($"CustomizedEquipPanel/{button}").ScreenRect;
            Input.FeedPointerDown(pressed.Center);
            Pass(0.1);
            // The tips open at a side of the button while it is held, and close as it is let go.
            var tips = Find<CustomizedEquipScoreTips>().SceneObject.ScreenRect;
            // The tips may stand on either side. For a button from 100 to 140 they must begin at
            // about 140 or end at about 100, to within 1.
            Assert.True(
                MathF.Abs(tips.X - pressed.Max.X) < 1 || MathF.Abs(tips.Max.X - pressed.X) < 1,
                $"the tips {tips} lie apart from {button} {pressed}"
            );
            Input.FeedPointerUp(pressed.Center);
            Settle();
            Assert.False(IsShown("CustomizedEquipScoreTips"));
        }
    }

    [Fact]
    public void TheSetStepShowsAMarkUntilASetIsChosenAndThenThatSetsIcon()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        Click("Artisan");
        Click("StartCraft");
        var progress = Panel.CustomizedEquipDataUI2;
        Assert.Equal(
            (true, false),
            (progress.NoSetIcon.IsActiveInHierarchy, progress.EquipSetIconUI.SceneObject.IsActiveInHierarchy)
        );

        // Takes the first set that has at least one piece to offer, as the list pattern requires.
        var set = EquipmentSetStaticData.Rows.First(row => CustomizedEquipData.GetSetStaticIDList(row.ID) is [_, ..]);
        Click($"EquipSetIconListUI/'{LocalizationText.GetText(set.Name)}'");
        Click("ChooseSet");
        Click("MessageBox/OK");
        WaitUntil(() => Panel.Stage == ECustomizedStage.ChoosePart);
        var icon = progress.EquipSetIconUI;
        // The sprite can arrive later than the change of stage, so it is awaited on its own before
        // the icon is checked.
        WaitUntil(() => icon.Icon!.Sprite is not null);
        Assert.Equal(
            (false, true, set.ID),
            (
                progress.NoSetIcon.IsActiveInHierarchy,
                icon.Icon!.SceneObject.IsActiveInHierarchy,
                icon.EquipmentSetStaticData?.ID
            )
        );
        // The way back to the sets is the set's icon on the step row; the piece area offers only its own step.
        Assert.Equal(
            ["ChoosePart"],
            Find("CustomizedEquipPanel/ChoosePart")
                .Parent!.GetAllInChildren<Button>()
                .Select(button => button.SceneObject.Name)
        );
    }

    [Fact]
    public void OnlyTheCraftPagesStepRowLeadsBackToAStep()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        // The set is chosen and the panel left and opened again, which shows that the craft is
        // kept and that both pages draw the row from it.
        ChooseASet();
        Click("Home");
        Click("Artisan");

        // The title page's row shows the chosen set and takes no press; the craft page's leads back.
        See("CustomizedEquipDataUI/SetStep");
        var title = Find("CustomizedEquipPanel/CustomizedEquipDataUI");
        Assert.DoesNotContain(Reach.Clickables(), each => each.IsUnder(title));
        Click("StartCraft");
        var craft = Find("CustomizedEquipPanel/CustomizedEquipDataUI2");
        // Sorted by name, so the comparison does not hang on the order in which the buttons are
        // found.
        Assert.Equal(
            ["PropStep", "SetStep"],
            Reach.Clickables().Where(each => each.IsUnder(craft)).Select(each => each.Name).Order()
        );
        Click("CustomizedEquipDataUI2/SetStep");
        See($"MessageBox/'{LocalizationText.GetText("UI_CustomizedEquip_ChangeSetIntro")}'");
    }

    [Fact]
    public void TheStepRowStandsStillAsItsLinesLightUp()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        Click("Artisan");
        Click("StartCraft");
        // Measured before any step is done, as the measure for the same row after the craft. Home
        // then leads back to where CraftUpToTheClaim begins.
        var unlit = StepPlaces();
        Click("Home");

        // Three lines are lit and the piece's tile shows by the time the substats are rolled.
        CraftUpToTheClaim();
        Settle();
        Assert.Equal(unlit, StepPlaces());
    }

    [Fact]
    public void TooFewMarksSendNothing()
    {
        // The set step costs 500, so 499 is one mark too few.
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 499));
        Click("Artisan");
        Click("StartCraft");
        // Pressed with no set selected, this must leave the stage as it was. The later press has a
        // set but lacks the marks, and the empty request list at the end covers both.
        Click("ChooseSet");
        Assert.Equal(ECustomizedStage.ChooseSet, Panel.Stage);
        var set = EquipmentSetStaticData.Rows.First(row => CustomizedEquipData.GetSetStaticIDList(row.ID) is [_, ..]);
        Click($"EquipSetIconListUI/'{LocalizationText.GetText(set.Name)}'");
        Click("ChooseSet");
        Assert.Empty(Server.Requests(CustomizedEquipRoutes.ChooseSet));
    }

    [Theory]
    [InlineData(ELostAnswer.Resend)]
    [InlineData(ELostAnswer.GiveUp)]
    public void AClaimLostOnItsWayLeavesNoCoverWhateverTheAnswerToIt(ELostAnswer answer)
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        var pieces = Server.Account.EquipmentContainer.Datas.Count;
        CraftUpToTheClaim();

        // Loses the answer to the claim once and then picks the given reply. The result says
        // whether the claim was sent again, and so whether a piece is to be expected.
        var isResent = this.LoseOnce(
            CustomizedEquipRoutes.RewardEquip,
            () =>
            {
                Click("RewardCutomizedEquip");
                Click("CustomizedEquipCheckBox/Claim");
            },
            answer
        );

        // A claim sent again must add one piece, not two; one given up adds none.
        Assert.Equal(pieces + (isResent ? 1 : 0), Server.Account.EquipmentContainer.Datas.Count);
        if (isResent)
        {
            Click("SteelStoreDropResultPanel/OK");
            Assert.Equal(ECustomizedStage.Rewarded, Panel.CustomizedEquipData!.Stage);
        }
    }

    [Fact]
    public void ARefusedClaimIsLeftToTheRequestLayerAndThePieceStillWaitsToBeClaimed()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        var pieces = Server.Account.EquipmentContainer.Datas.Count;
        CraftUpToTheClaim();
        ExpectError(Refusal.ServerError);
        using (Server.Refuse(CustomizedEquipRoutes.RewardEquip))
        {
            Click("RewardCutomizedEquip");
            Click("CustomizedEquipCheckBox/Claim");
            // Both waits stay inside the block, so the refusal is still in force when the claim
            // reaches the server and the loading cover has gone before the checks.
            WaitUntil(() => Server.Requests(CustomizedEquipRoutes.RewardEquip).Count == 1);
            WaitUntil(() => !IsShown("EmptyImageLoadingUI"));
        }

        // The effect stays until the next redraw.
        Assert.False(IsShown("MessageBox"));
        Assert.Equal(pieces, Server.Account.EquipmentContainer.Datas.Count);
        Assert.True(Panel.CraftEffect.IsActive);
        Assert.Equal(ECustomizedStage.RefreshSubProp, Panel.Stage);
        // The refusal has ended and the stage is unchanged, so the claim can be opened again from
        // the same button.
        Click("RewardCutomizedEquip");
        See("CustomizedEquipCheckBox/Claim");
    }

    [Fact]
    public void AWeaponsMainPropertyIsDrawnForItAndMarkedInTheList()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        // Piece 0 is the weapon. Unlike the ring in the other tests, it has its property selected
        // without a click.
        ReachTheMainProperties(piece: 0);

        // A weapon can only have flat Attack, the first of the list: it is marked, shown as chosen and sent.
        Assert.Equal(EProperty.AttackValue, Panel.NowSelectedPropUI.Prop);
        Assert.Equal(
            [true, false, false],
            Enumerable.Range(0, 3).Select(i => IsShown($"EquipPropIconListUI/EquipPropIconUI[{i}]/Select"))
        );
        Click("ChooseMainProp");
        Click("MessageBox/OK");
        WaitUntil(() => Panel.Stage == ECustomizedStage.RefreshSubProp);
        Assert.Equal(EProperty.AttackValue, Panel.CustomizedEquipData!.MainProp);
    }

    [Fact]
    public void BackAtTheMainPropertiesNothingIsChosenUntilAPropertyIsPickedAgain()
    {
        StartInLobby(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        ReachTheMainProperties(piece: 4);
        // Index 1 is Attack(%), which a ring may have.
        Click("EquipPropIconListUI/EquipPropIconUI[1]");
        Click("ChooseMainProp");
        Click("MessageBox/OK");
        WaitUntil(() => Panel.Stage == ECustomizedStage.RefreshSubProp);

        // Going back by the step row asks for a confirmation and drops the earlier choice, so the
        // selection must read None and its mark must be gone.
        Click("CustomizedEquipDataUI2/PropStep");
        Click("MessageBox/OK");
        WaitUntil(() => Panel.Stage == ECustomizedStage.ChooseProp);
        Assert.Equal(EProperty.None, Panel.NowSelectedPropUI.Prop);
        Assert.False(IsShown("EquipPropIconListUI/EquipPropIconUI[1]/Select"));
        // With nothing chosen the step asks for nothing and sends nothing.
        Click("ChooseMainProp");
        Assert.False(IsShown("MessageBox"));
        // The one request comes from the first choice, so the press with nothing selected has sent
        // none.
        Assert.Single(Server.Requests(CustomizedEquipRoutes.ChooseProp));
    }

    private string[] StepPlaces()
    {
        // The four steps' rectangles are turned into text, so that two layouts compare as plain
        // strings and a failure shows which step has moved.
        var row = Panel.CustomizedEquipDataUI2;
        return
        [
            .. ((Animator[])[row.SetAnimator, row.PartAnimator, row.PropAnimator, row.SubPropAnimator]).Select(step =>
                step.SceneObject.ScreenRect.ToString()
            ),
        ];
    }

    /// <summary>Opens the craft from the title page and chooses the first set that has pieces to offer.</summary>
    private EquipmentSetStaticData ChooseASet()
    {
        Click("Artisan");
        Click("StartCraft");
        var set = EquipmentSetStaticData.Rows.First(row => CustomizedEquipData.GetSetStaticIDList(row.ID) is [_, ..]);
        Click($"EquipSetIconListUI/'{LocalizationText.GetText(set.Name)}'");
        Click("ChooseSet");
        Click("MessageBox/OK");
        // The stage moves on only after the confirmed choice has been handled, so returning
        // earlier would let the caller click on a step that is not open yet.
        WaitUntil(() => Panel.Stage == ECustomizedStage.ChoosePart);
        return set;
    }

    /// <summary>Chooses a set and the piece at an index, in the order weapon, head, body, necklace, ring, shoes.</summary>
    private EquipmentSetStaticData ReachTheMainProperties(int piece)
    {
        var set = ChooseASet();

        // The index counts from 0, so 0 is the weapon and 4 the ring.
        Click($"Piece[{piece}]");
        Click("ChoosePart");
        Click("MessageBox/OK");
        WaitUntil(() => Panel.Stage == ECustomizedStage.ChooseProp);
        return set;
    }

    /// <summary>Chooses a set, a ring, its main property and its substats at the Artisan's, up to the claim.</summary>
    private (EquipmentSetStaticData Set, EProperty Main) CraftUpToTheClaim()
    {
        var set = ReachTheMainProperties(piece: 4);

        // The main properties stand in a fixed order; a ring may have Attack(%), the second, and not flat Attack.
        Assert.Equal([.. CustomizedEquipPanel.MainProperties], Panel.EquipPropIconListUI.PropList);
        // Flat Attack is not open to a ring, so this click must select nothing; the next one, on
        // Attack(%), must.
        Click("EquipPropIconListUI/EquipPropIconUI[0]");
        Assert.Equal(EProperty.None, Panel.NowSelectedPropUI.Prop);
        Click("EquipPropIconListUI/EquipPropIconUI[1]");
        var main = Panel.NowSelectedPropUI.Prop;
        Assert.Equal(EProperty.AttackRate, main);
        // The hint under the list must name the selected property in the player's language.
        Assert.Equal(
            LocalizationText.GetFormat(
                "UI_CustomizedEquip_ChoosedMainProp",
                PropertyValue.GetPropertyDisplayName(main)
            ),
            Find("CustomizedEquipPanel/SelectedPropTips").Get<TextLabel>()!.Text
        );
        Click("ChooseMainProp");
        Click("MessageBox/OK");
        WaitUntil(() => Panel.Stage == ECustomizedStage.RefreshSubProp);

        Click("RefreshSubProps");
        // The stage is already RefreshSubProp before the button is pressed, so it cannot tell when
        // the roll is done; the first substats to appear do.
        WaitUntil(() => Panel.CustomizedEquipData!.CustomizedEquip!.SubProps is { PropertyValueCloneMap.Count: > 0 });
        return (set, main);
    }
}
