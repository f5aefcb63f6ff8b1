/*
 * Checks what a switch stone does to one sub property: which value it rolls, where it puts the
 * result and what it records. FixedDraw sets the roll to a chosen point of the range, and its
 * using block covers just the switches. The record matters for later switches, because their range
 * is worked out from the property and value first given up.
 */
namespace Velmora.Game.Tests.Equipment;

public sealed class EquipmentSwitchTests : EquipmentTest
{
    // HPValue 300 is level 1 of the switch table.
    [Theory]
    [InlineData(EProperty.AttackValue, 3, 0.999, 77)] // 50 to 77.4, whole points only
    [InlineData(EProperty.AttackValue, 2, 0, 42)] // the lesser table of a rank-2 stone
    [InlineData(EProperty.CriticalRate, 3, 0.5, 0.047)] // 0.03 to 0.064, to a tenth of a percent
    [InlineData(EProperty.HPValue, 3, 1, 336)] // the same kind rolled again
    public void ASwitchRollsTheTargetInItsRangeAndKeepsTheSubstatsPlace(
        EProperty inTarget,
        int inRank,
        double inDraw,
        double inExpected
    )
    {
        // HPValue stands in the middle, so a result that was appended or put first would change
        // the described order.
        var piece = Piece(
            subs: [new(EProperty.SpeedValue, 3), new(EProperty.HPValue, 300), new(EProperty.CriticalDamageRate, 0.05)]
        );
        // A draw of 0.999 gives 50 + 27.4 x 0.999 = 77.37, cut to 77; a draw of 0.5 gives 0.03 +
        // 0.034 x 0.5 = 0.047.
        using (MathHelper.UseRandom(new FixedDraw(inDraw)))
            piece.SwitchSubProperty(EProperty.HPValue, inTarget, inRank);

        Assert.Equal(
            $"SpeedValue:3 {inTarget}:{inExpected.ToString(System.Globalization.CultureInfo.InvariantCulture)} CriticalDamageRate:0.05",
            Describe(piece.SubProps!.PropertyValueCloneMap.Values)
        );
        Assert.Equal(
            (EProperty.HPValue, 300.0, inTarget),
            (
                piece.SwitchPropRecord!.OriginProp,
                piece.SwitchPropRecord.OriginValue,
                piece.SwitchPropRecord.SwitchedProp
            )
        );
    }

    [Fact]
    public void ASecondSwitchIsJudgedByTheValueFirstGivenUp()
    {
        var piece = Piece(subs: [new(EProperty.HPValue, 300)]);
        using (MathHelper.UseRandom(new FixedDraw(0)))
        {
            // The second call has to name SpeedValue, as that is what the piece holds by then. Its
            // range still comes from HPValue 300, and a draw of 0 takes the low end, 0.07.
            piece.SwitchSubProperty(EProperty.HPValue, EProperty.SpeedValue, 3);
            piece.SwitchSubProperty(EProperty.SpeedValue, EProperty.HPRate, 3);
        }

        Assert.Equal("HPRate:0.07", Describe(piece.SubProps!.PropertyValueCloneMap.Values));
        Assert.Equal(
            (EProperty.HPValue, 300.0),
            (piece.SwitchPropRecord!.OriginProp, piece.SwitchPropRecord.OriginValue)
        );
    }

    /// <summary>
    /// Rank 2 is the single cheaper case; rank 1 costs as much as rank 3.
    /// </summary>
    [Theory]
    [InlineData(2, 80_000)]
    [InlineData(3, 100_000)]
    [InlineData(1, 100_000)]
    public void AStoneOfRankTwoCostsLess(int inRank, int inMoney) =>
        Assert.Equal(inMoney, EquipmentData.SwitchPropMoney(inRank));

    private sealed class FixedDraw(double draw) : Random(0)
    {
        public override double NextDouble() => draw;
    }
}
