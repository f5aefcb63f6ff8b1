/*
 * Checks the staged building of a customized piece, which is paid for with points. The stages run
 * in order: choose a set, a part and a main property, roll the sub-properties, then claim the
 * piece. Build walks through them up to the first roll and leaves the claim to its caller. The
 * other tests stop part way to check refusals, resets and the choice between two rolls, so the
 * points granted at login must cover the steps they take.
 */
namespace Velmora.LocalServer.Tests.Equipment;

public sealed class CustomizedEquipRouteTests : RouteTest
{
    private const string Points = ItemStaticData.CustomizedEquipAPItem;

    [Fact]
    public void EveryStepSpendsItsPointsAndTheClaimedPieceJoinsTheBag()
    {
        LogIn(EAccountState.MidGame, it => it.SetCount(Points, 1_400));

        var piece = Build(EEquipmentPart.Ring);
        var claimed = Call<CustomizedEquipResult>(CustomizedEquipRoutes.RewardEquip);

        var granted = Assert.Single(claimed.Drop.Items).Equipment!;
        Assert.Equal(
            (ECustomizedStage.Rewarded, piece.StaticID),
            (claimed.CustomizedEquipData!.Stage, granted.StaticID)
        );
        Assert.Contains(Account.EquipmentContainer.Datas, held => held._id == granted._id && held.Set == piece.Set);
        // The four charges come to 1,250, leaving 150. The 500 belongs to choosing the set; the
        // later steps make up the other 750.
        Assert.Equal(1_400 - 500 - 400 - 300 - 50, Account.ItemContainer.GetItemCount(Points));
        Assert.True(granted.SubProps!.PropertyValueCloneMap.Count > 0);
    }

    [Fact]
    public void ASecondRollWaitsUntilThePlayerKeepsOneOfTheTwo()
    {
        LogIn(EAccountState.MidGame, it => it.SetCount(Points, 2_000));
        // Kept as text so that it can be compared by value after further rolls.
        var kept = Build(EEquipmentPart.Weapon).SubProps!.ToJson().ToWireText();

        // The first roll, inside Build, goes straight onto the piece. This second one is held in
        // SubPropsCopy, and both claiming and rolling again are refused until a choice is made.
        var waiting = Call<CustomizedEquipResult>(CustomizedEquipRoutes.RefreshSubProp).CustomizedEquipData!;
        AssertRefused("CustomizedWrongStage", CustomizedEquipRoutes.RewardEquip);
        AssertRefused("CustomizedWrongStage", CustomizedEquipRoutes.RefreshSubProp);
        var rolled = waiting.SubPropsCopy!.ToJson().ToWireText();
        var taken = Call<CustomizedEquipResult>(
            CustomizedEquipRoutes.ChooseSubProp,
            new CustomizedEquipRequest { IsChangeSubProps = true }
        ).CustomizedEquipData!;

        Assert.Equal(ECustomizedStage.ChooseSubProp, waiting.Stage);
        // Checked after the new roll was taken, so the earlier reply must still show the old
        // sub-properties on the piece.
        Assert.Equal(kept, waiting.CustomizedEquip!.SubProps!.ToJson().ToWireText());
        // With IsChangeSubProps true the waiting roll replaces the old one, the copy is emptied
        // and the stage returns to RefreshSubProp.
        Assert.Equal(
            (ECustomizedStage.RefreshSubProp, rolled, null),
            (taken.Stage, taken.CustomizedEquip!.SubProps!.ToJson().ToWireText(), taken.SubPropsCopy)
        );
    }

    [Fact]
    public void AResetGoesBackOnlyToAChoiceAlreadyMade()
    {
        LogIn(EAccountState.MidGame, it => it.SetCount(Points, 900));
        Call<CustomizedEquipResult>(
            CustomizedEquipRoutes.ChooseSet,
            new CustomizedEquipRequest { SetString = FirstSet() }
        );
        // Only the set has been chosen, so the main property stage lies ahead and cannot be a
        // reset target. A request that names no stage is refused too.
        AssertRefused(
            "CustomizedResetNotAllowed",
            CustomizedEquipRoutes.ResetCustomizedEquipStage,
            ResetCustomizedEquipRequest.Create(ECustomizedStage.ChooseProp)
        );
        AssertRefused(
            "CustomizedResetNotAllowed",
            CustomizedEquipRoutes.ResetCustomizedEquipStage,
            new ResetCustomizedEquipRequest()
        );

        var back = Call<CustomizedEquipResult>(
            CustomizedEquipRoutes.ResetCustomizedEquipStage,
            ResetCustomizedEquipRequest.Create(ECustomizedStage.ChooseSet)
        );

        Assert.Equal(
            (ECustomizedStage.ChooseSet, ""),
            (back.CustomizedEquipData!.Stage, back.CustomizedEquipData.CustomizedEquip!.Set)
        );
        // The set cost 500 of the 900 points. The reset clears the set but neither refunds nor
        // charges anything.
        Assert.Equal(400, Account.ItemContainer.GetItemCount(Points));
    }

    /// <summary>
    /// 499 is one point short of the price of a set. The other rows hold 5,000, more than a whole
    /// build costs, so lack of points cannot be the reason for their refusals.
    /// </summary>
    public static TheoryData<int, Route, bool, string> AStepOutOfTurnOrUnpaidIsRefusedCases =>
        new()
        {
            { 499, CustomizedEquipRoutes.ChooseSet, false, "NotEnoughItem" },
            { 5_000, CustomizedEquipRoutes.ChoosePart, false, "CustomizedWrongStage" },
            { 5_000, CustomizedEquipRoutes.RewardEquip, false, "CustomizedWrongStage" },
            { 5_000, CustomizedEquipRoutes.ChooseSet, true, "CustomizedSetUnknown" },
        };

    [Theory]
    [MemberData(nameof(AStepOutOfTurnOrUnpaidIsRefusedCases))]
    public void AStepOutOfTurnOrUnpaidIsRefused(int points, Route step, bool isUnknownSet, string error)
    {
        LogIn(EAccountState.MidGame, it => it.SetCount(Points, points));
        // Set and part are both filled in whatever the step, so a step out of turn is not refused
        // merely for a missing field.
        var request = new CustomizedEquipRequest
        {
            SetString = isUnknownSet ? "NoSuchSet" : FirstSet(),
            Part = EEquipmentPart.Head,
        };

        AssertRefused(error, step, request);
    }

    [Fact]
    public void AMainPropertyThatThePieceCannotHaveIsRefused()
    {
        LogIn(EAccountState.MidGame, it => it.SetCount(Points, 5_000));
        Call<CustomizedEquipResult>(
            CustomizedEquipRoutes.ChooseSet,
            new CustomizedEquipRequest { SetString = FirstSet() }
        );
        var piece = Call<CustomizedEquipResult>(
            CustomizedEquipRoutes.ChoosePart,
            new CustomizedEquipRequest { Part = EEquipmentPart.Weapon }
        ).CustomizedEquipData!.CustomizedEquip!;
        // The allowed list depends on the piece, which gets its part in the step above, so set and
        // part have to be chosen first.
        var allowed = EquipMainPropertyStaticData
            .GetNewMainProperties(piece.EquipmentStaticData!)
            .ConvertAll(main => main.EPropertyType);
        // None is skipped so that the request names a real property that this piece cannot have,
        // rather than no property.
        var barred = Enum.GetValues<EProperty>().First(kind => kind != EProperty.None && !allowed.Contains(kind));

        AssertRefused(
            "CustomizedPropNotAllowed",
            CustomizedEquipRoutes.ChooseProp,
            new CustomizedEquipRequest { MainProp = barred }
        );
    }

    /// <summary>
    /// The list pattern matches a list with at least one entry, so sets without any pieces are
    /// passed over. First throws if no set qualifies.
    /// </summary>
    private static string FirstSet() =>
        EquipmentSetStaticData.GetSetIDList().First(set => CustomizedEquipData.GetSetStaticIDList(set) is [_, ..]);

    /// <summary>
    /// Takes the steps in the order the routes accept, spending 1,250 points, and returns the piece
    /// as it stands after its first roll, still unclaimed.
    /// </summary>
    private EquipmentData Build(EEquipmentPart part)
    {
        Call<CustomizedEquipData>(CustomizedEquipRoutes.QueryCustomizedEquipData);
        Call<CustomizedEquipResult>(
            CustomizedEquipRoutes.ChooseSet,
            new CustomizedEquipRequest { SetString = FirstSet() }
        );
        var piece = Call<CustomizedEquipResult>(
            CustomizedEquipRoutes.ChoosePart,
            new CustomizedEquipRequest { Part = part }
        ).CustomizedEquipData!.CustomizedEquip!;
        // Any allowed main property will do, so the first one listed for this piece is used.
        var kind = EquipMainPropertyStaticData
            .GetNewMainProperties(piece.EquipmentStaticData!)
            .ConvertAll(main => main.EPropertyType)
            .First();
        Call<CustomizedEquipResult>(CustomizedEquipRoutes.ChooseProp, new CustomizedEquipRequest { MainProp = kind });
        return Call<CustomizedEquipResult>(CustomizedEquipRoutes.RefreshSubProp).CustomizedEquipData!.CustomizedEquip!;
    }
}
