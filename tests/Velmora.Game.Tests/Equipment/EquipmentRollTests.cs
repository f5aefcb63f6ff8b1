/*
 * Follows a piece through its random life: creation from a drop, levelling, rerolling, resetting
 * and the choices for a property switch. Exact results come from Halves, installed through
 * MathHelper.UseRandom until the test disposes it; the test of 200 rounds uses ordinary draws and
 * checks limits instead. Expected numbers come from the small tables that EquipmentTest loads, so
 * a change there must be carried over here. Describe turns properties into one string, which also
 * fixes their order.
 */
namespace Velmora.Game.Tests.Equipment;

public sealed class EquipmentRollTests : EquipmentTest
{
    [Fact]
    public void ADroppedPieceRollsItsMainPropertySubPropertiesAndSet()
    {
        using var dice = MathHelper.UseRandom(new Halves());

        var piece = EquipmentData.CreateRandomEquipment(DropItem.CreateTempDropItemByStaticItem("Plain", 1), "e")!;

        // The grade is 2 because the table's lowest and highest are both 2. Plain names no set, so
        // one is drawn from Pair and Four, and the middle draw, Next(0, 2) = 1, takes the second.
        Assert.Equal(("e", 2, "Four"), (piece._id, piece.ClassLV, piece.Set));
        // Grade 2 gives two sub properties, listed before the main one. Speed from 2 to 5 rolls 3.
        Assert.Equal("CriticalRate:0.05 SpeedValue:3 HPValue:500", Describe(piece.EquipmentProperty.SourceValues));
        Assert.Null(EquipmentData.CreateRandomEquipment(DropItem.CreateTempMoneyItem(1), "e"));
    }

    [Fact]
    public void EveryThirdLevelAddsASubPropertyUntilThereAreFour()
    {
        using var dice = MathHelper.UseRandom(new Halves());
        var piece = Piece();
        // Fifteen levels at 100 each need 1500 experience, so 1499 falls one short.
        Assert.Equal((false, true), (piece.IsCanStrengthenToMaxLV(1499), piece.IsCanStrengthenToMaxLV(1500)));

        var changed = piece.AddExp(1750);

        // Levels 3, 6, 9 and 12 each add a kind. Level 15 finds four and raises one instead:
        // HPRate goes from 0.06 to 0.12.
        Assert.Equal("HPValue:48 CriticalRate:0.05 HPRate:0.06 SpeedValue:3 HPRate:0.12", Describe(changed));
        // Of 1750 points 1500 are spent and 250 stay on the piece. The main attack is 100 + 10 x
        // 15 = 250, and the top level has no further cost.
        Assert.Equal((15, 250, 250, 0), (piece.LV, piece.Exp, piece.MainProp!.IntValue, piece.StrengthenCost));
    }

    [Fact]
    public void RollsNeverRepeatAKindOrChangeTheTable()
    {
        var table = EquipMainPropertyStaticData
            .Rows.Select(row => row.PropertySetting.GetDouble(EProperty.AttackValue))
            .ToList();
        for (var round = 0; round < 200; round++)
        {
            var piece = Piece(grade: 4);
            piece.RefreshSubProps();
            // Speed is checked before the experience is added, as later upgrades may lift it above
            // 4.
            Assert.InRange(piece.SubProps!.GetDouble(EProperty.SpeedValue), 2, 4);

            // At grade 4 a level costs 200, so 3000 reaches level 15 and passes five upgrade
            // levels.
            Assert.Equal(5, piece.AddExp(3000).Count);
            // Overwriting the piece's main value would show up in the table comparison below if
            // the piece shared its value with the table.
            piece.MainProp!.Value = 0;

            Assert.Equal(
                [EProperty.HPValue, EProperty.HPRate, EProperty.SpeedValue, EProperty.CriticalRate],
                piece.SubPropertyKinds.Order()
            );
        }
        Assert.Equal(
            table,
            EquipMainPropertyStaticData.Rows.Select(row => row.PropertySetting.GetDouble(EProperty.AttackValue))
        );
    }

    [Fact]
    public void ADisplayPieceShowsOnlyWhatIsCertain()
    {
        var plain = EquipmentData.CreateDisplayEquipment("Plain").Clone();
        var certain = EquipmentData.CreateDisplayEquipment("Fixed");

        // Plain draws its properties and its set, so nothing can be promised and they stay empty.
        // Fixed uses its own group, which has no lower limits, and lists a single set.
        Assert.Equal((null, null, "", 0), (plain.MainProp, plain.SubProps, plain.Set, plain.GetSubPScore()));
        Assert.Empty(plain.EquipmentProperty.SourceValues);
        Assert.Equal(
            "SpeedValue:5 CriticalRate:0.05 HPValue:200 AttackValue:125",
            Describe(certain.EquipmentProperty.SourceValues)
        );
        Assert.Equal("Four", certain.Set);
    }

    [Fact]
    public void AResetRestoresTheFixedPropertiesAndCountsOnlyForThatCopy()
    {
        // Seven resets still leave one more. The preview uses it up, while the owned piece can be
        // reset only as long as the clone has a record of its own.
        var owned = Piece("Fixed", 2, new PropertyValue(EProperty.HPRate, 0.3));
        (owned.LV, owned.Exp, owned.SwitchPropRecord, owned.EquipResetRecord) = (9, 5, new(), new() { ResetTimes = 7 });
        var preview = owned.Clone();

        preview.ResetEquip();

        Assert.Equal(
            "SpeedValue:5 CriticalRate:0.05 AttackValue:100",
            Describe(preview.EquipmentProperty.SourceValues)
        );
        Assert.Equal((0, 0, null), (preview.LV, preview.Exp, preview.SwitchPropRecord));
        Assert.Equal((false, true), (preview.CanReset, owned.CanReset));
    }

    [Theory]
    [InlineData(EProperty.CriticalRate, 0.05, EProperty.HPRate, 3, 0.04, 0.084)]
    [InlineData(EProperty.CriticalRate, 0.06, EProperty.HPRate, 2, 0.05, 0.084)]
    [InlineData(EProperty.HPValue, 300, EProperty.AttackValue, 1, 50, 77.4)]
    [InlineData(EProperty.SpeedValue, 4, EProperty.SpeedValue, 3, 2, 4.4)]
    [InlineData(EProperty.SpeedValue, 40, EProperty.HPValue, 3, 602, 685.4)]
    public void ASwitchRangeFollowsTheValueFirstGivenUp(
        EProperty origin,
        double value,
        EProperty target,
        int rank,
        double min,
        double max
    )
    {
        // The DefenceValue of 120 must not count: the recorded origin has to give the same range
        // as a piece that still holds the origin property.
        var switchedBefore = Piece(subs: new PropertyValue(EProperty.DefenceValue, 120));
        switchedBefore.SwitchPropRecord = new() { OriginProp = origin, OriginValue = value };

        Assert.Equal(
            (min, max),
            EquipmentSwitchPropStaticData.GetSwitchPropValueRange(
                Piece(subs: new PropertyValue(origin, value)),
                origin,
                target,
                rank
            )
        );
        Assert.Equal(
            (min, max),
            EquipmentSwitchPropStaticData.GetSwitchPropValueRange(switchedBefore, EProperty.DefenceValue, target, rank)
        );
    }

    /// <summary>
    /// The chosen property may be rolled again, but HPValue drops out because the piece keeps it.
    /// With None chosen both stay in the list. AttackValue is missing in both rows as it is the
    /// main property.
    /// </summary>
    [Theory]
    [InlineData(EProperty.SpeedValue, "CriticalRate HPRate SpeedValue")]
    [InlineData(EProperty.None, "CriticalRate HPRate HPValue SpeedValue")]
    public void AStoneCannotDoubleAKindThatThePieceKeeps(EProperty chosen, string targets) =>
        Assert.Equal(
            targets.Split(' '),
            Piece("Plain", 2, new(EProperty.SpeedValue, 3), new(EProperty.HPValue, 50))
                .GetCanReforgePropList(chosen)
                .Order(StringComparer.Ordinal)
        );

    /// <summary>Dice that always land in the middle of their range.</summary>
    private sealed class Halves() : Random(0)
    {
        /// <summary>
        /// Only these two methods are replaced. Next rounds down, so Next(2, 5) gives 3.
        /// </summary>
        public override double NextDouble() => 0.5;

        public override int Next(int minValue, int maxValue) => (minValue + maxValue) / 2;
    }
}
