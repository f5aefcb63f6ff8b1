/*
 * Checks two ways of reworking a piece: switching one substat for another kind with a stone, and
 * resetting a strengthened piece to level zero. The success tests compare the answer with the
 * stone, reset item and money that were taken. The refusal tests start from the same prepared
 * piece and spoil one condition each. TopPiece and ReincarnationPiece log in and prepare that
 * piece, so they must run before anything else reads the account.
 */
namespace Velmora.LocalServer.Tests.Equipment;

using static WearingRouteTests;

public sealed class SwitchingRouteTests : RouteTest
{
    private static readonly Route Switch = EquipmentRoutes.SwitchEquipProp;
    private static readonly Route Reset = EquipmentRoutes.ResetEquip;
    private const string ResetItem = "HERC";

    [Fact]
    public void AStoneTurnsASubstatIntoItsKindWithinTheRange()
    {
        var (piece, origin, stone) = TopPiece();
        var before = Account.ItemContainer;

        var result = Call<SwitchEquipPropResult>(
            Switch,
            new SwitchEquipPropRequest
            {
                EquipID = piece._id,
                OriginProp = origin,
                ItemStaticID = stone,
            }
        );

        var target = EquipmentData.SwitchTarget(ItemStaticData.GetStaticData(stone));
        var (min, max) = EquipmentSwitchPropStaticData.GetSwitchPropValueRange(piece, origin, target, 3);
        var switched = result.Equip!;
        // The lower bound is floored to three decimals because the stored value may be rounded
        // down: a minimum of 0.0467 is accepted as 0.046. The upper bound stays exact.
        Assert.InRange(switched.SubProps!.GetDouble(target), Math.Floor(min * 1000) / 1000, max);
        Assert.False(switched.SubProps.Contain(origin));
        // The record must keep the replaced kind together with its old value, taken from the piece
        // as it was before the call, and name the new kind.
        Assert.Equal(
            (origin, piece.SubProps!.GetDouble(origin), target),
            (
                switched.SwitchPropRecord!.OriginProp,
                switched.SwitchPropRecord.OriginValue,
                switched.SwitchPropRecord.SwitchedProp
            )
        );
        var after = Account.ItemContainer;
        Assert.Equal(before.GetItemCount(stone) - 1, after.GetItemCount(stone));
        Assert.Equal(
            before.GetItemCount(ItemStaticData.MoneyItemID) - 100_000,
            after.GetItemCount(ItemStaticData.MoneyItemID)
        );
        // Reads the piece again from the account, which shows that the switch was saved and not
        // just reported.
        Assert.Equal(target, Find(Account, piece).SwitchPropRecord!.SwitchedProp);
    }

    [Theory]
    [InlineData("not at the top", "EquipmentCannotSwitch")]
    [InlineData("not its substat", "EquipmentNoSuchProperty")]
    [InlineData("main kind's stone", "EquipmentWrongStone")]
    [InlineData("not a stone", "EquipmentWrongStone")]
    [InlineData("no stone held", "NotEnoughItem")]
    [InlineData("switched another before", "EquipmentSwitchedElsewhere")]
    public void ASwitchIsRefusedAndSpendsNothing(string inCase, string inError)
    {
        var (piece, origin, stone) = TopPiece();
        // Another substat of the same piece, used to pretend that an earlier switch already
        // produced it.
        var other = piece.SubPropertyKinds.First(kind => kind != origin);
        Edit(ledger =>
        {
            var stored = Stored(ledger, piece);
            // Level 14 is just low enough to fail the top-level condition, while the substats
            // gained on the way up remain, so origin is still a valid choice.
            if (inCase == "not at the top")
                stored.LV = 14;
            if (inCase == "no stone held")
                ledger.SetCount(stone, 0);
            // The record says that other came from an earlier switch, so asking to switch origin
            // now would touch a second substat, which must be refused.
            if (inCase == "switched another before")
                stored.SwitchPropRecord = new() { OriginProp = EProperty.HPValue, SwitchedProp = other };
        });
        var request = new SwitchEquipPropRequest
        {
            EquipID = piece._id,
            OriginProp = origin,
            ItemStaticID = stone,
        };
        if (inCase == "not its substat")
            request.OriginProp = EProperty.HitRate;
        // Looks up the stone that would turn a substat into the kind the piece already has as its
        // main property.
        if (inCase == "main kind's stone")
            request.ItemStaticID = SwitchPropRecord.PropertyAndStoneIDMap[piece.MainProp!.EPropertyType];
        if (inCase == "not a stone")
            request.ItemStaticID = "CH01";

        AssertRefused(inError, Switch, request);
    }

    [Fact]
    public void AResetTakesAPieceBackToZeroAndCountsItself()
    {
        var piece = ReincarnationPiece(level: 6);
        var before = Account.ItemContainer;

        var reset = Call<SwitchEquipPropResult>(Reset, new EquipRequest { EquipID = piece._id }).Equip!;

        Assert.Equal((0, 0, 1), (reset.LV, reset.Exp, reset.EquipResetRecord!.ResetTimes));
        // After the reset the number of substats must equal ClassLV, so those gained by
        // strengthening are gone: a piece with ClassLV 4 would be left with 4.
        Assert.Equal(piece.ClassLV, reset.SubProps!.PropertyValueCloneMap.Count);
        var after = Account.ItemContainer;
        Assert.Equal(before.GetItemCount(ResetItem) - 1, after.GetItemCount(ResetItem));
        Assert.Equal(
            before.GetItemCount(ItemStaticData.MoneyItemID) - EquipmentData.ResetMoney,
            after.GetItemCount(ItemStaticData.MoneyItemID)
        );
    }

    [Theory]
    [InlineData("level 2", "EquipmentLevelTooLow")]
    [InlineData("not reborn", "EquipmentCannotReset")]
    [InlineData("used up", "EquipmentResetUsedUp")]
    [InlineData("no item", "NotEnoughItem")]
    public void AResetIsRefusedAndSpendsNothing(string inCase, string inError)
    {
        var piece = ReincarnationPiece(level: inCase == "level 2" ? 2 : 6);
        var id = piece._id;
        Edit(ledger =>
        {
            // Setting the counter to its maximum means the next reset would exceed it, without
            // having to perform each reset.
            if (inCase == "used up")
                Stored(ledger, piece).EquipResetRecord = new()
                {
                    ResetTimes = PublicVariableStaticData.EquipResetMaxCount,
                };
            if (inCase == "no item")
                ledger.SetCount(ResetItem, 0);
        });
        // Swaps in a piece of another static ID that cannot be reset; the prepared piece is left
        // untouched.
        if (inCase == "not reborn")
            id = Piece(Account, "E0101")._id;

        AssertRefused(inError, Reset, new EquipRequest { EquipID = id });
    }

    /// <summary>A fully strengthened piece of the switching tier, one of its substats, and a stone that may replace it.</summary>
    private (EquipmentData Piece, EProperty Origin, string Stone) TopPiece()
    {
        var account = LogIn(EAccountState.Rich);
        var piece = Piece(account, "E0101");
        // Experience far beyond the need takes the stored piece to its top level, and the
        // following read picks up its new level and substats.
        Edit(ledger => Stored(ledger, piece).AddExp(int.MaxValue));
        piece = Find(Account, piece);
        var origin = piece.SubPropertyKinds[0];
        // The origin's own kind is left out, so the switch visibly changes the kind. The list
        // holds kinds as text, hence the ToString here and the Enum.Parse in the next step.
        var target = piece.GetCanReforgePropList(origin).First(kind => kind != origin.ToString());
        return (piece, origin, SwitchPropRecord.PropertyAndStoneIDMap[Enum.Parse<EProperty>(target)]);
    }

    private EquipmentData ReincarnationPiece(int level)
    {
        var account = LogIn(EAccountState.Rich);
        var piece = Piece(account, "E0401");
        Edit(ledger =>
        {
            // Strengthens step by step on the ledger's own piece until the level is reached. A
            // piece already at or above the level is left as it is, so the "level 2" case relies
            // on it starting no higher than 2.
            var stored = Stored(ledger, piece);
            while (stored.LV < level)
                stored.Strengthen();
        });
        return Find(Account, piece);
    }
}
