/*
 * Checks what a piece is worth: its selling and buying price, the fee for taking it off, the
 * experience it passes on, its scores and the set bonuses of the pieces worn. The figures start
 * from the tables in EquipmentTest, with 1001 gold, value 80 and level 27 for Plain, and some
 * tests load a table again to isolate one factor.
 */
namespace Velmora.Game.Tests.Equipment;

public sealed class EquipmentWorthTests : EquipmentTest
{
    [Theory]
    [InlineData(0, 1001, 30_000, 27)]
    [InlineData(1, 1501, 60_000, 40)]
    [InlineData(2, 2002, 90_000, 54)]
    [InlineData(3, 3003, 120_000, 67)]
    [InlineData(4, 5005, 150_000, 94)]
    [InlineData(5, 0, 180_000, 27)]
    public void PricesAndScoresGoByGrade(int grade, int sell, int buy, int score)
    {
        var piece = Piece(grade: grade);

        // Halves are cut off: 1001 x 1.5 = 1501.5 sells for 1501, and 27 x 2.5 = 67.5 scores 67.
        // Grade 5 sells for nothing and scores the bare 27, while its buying price still climbs by
        // 30,000.
        Assert.Equal((sell, buy, score), (piece.SellMoney, piece.GetBuyPrice(), piece.EquipmentScore));
        Assert.Equal(2 * sell, EquipSellRequest.CreateRequest([piece, piece]).SellPrice);
    }

    [Theory]
    [InlineData(0, 7500, 0)]
    [InlineData(14, 7500, 250)]
    [InlineData(26, 7500, 500)]
    [InlineData(44, 68_000, 5000)]
    [InlineData(69, 120_000, 25_000)]
    [InlineData(84, 190_000, 50_000)]
    [InlineData(85, 270_000, 50_000)]
    public void PricesAndFeesGoByTier(int tier, int buy, int fee)
    {
        // With no rows here, the fees cannot come from a configured variable.
        Table<PublicVariableStaticData>("ID");
        Table<EquipmentStaticData>($"ID@EquipLV\nPlain@{tier}");
        var row = Piece().EquipmentStaticData!;

        Assert.Equal((buy, fee, 0), (Piece().GetBuyPrice(), row.EquipTakeOffMoney(false), row.EquipTakeOffMoney(true)));
    }

    [Fact]
    public void AnEatenPiecePassesOnAShareOfItsExperience()
    {
        var piece = Piece(grade: 4);
        (piece.LV, piece.Exp) = (4, 200);

        // Four levels at 200 plus the 200 left over make 1000. Eating the piece gives its item
        // value of 80 plus 70 percent of that.
        Assert.Equal((1000, 80 + 700), (piece.AllEnhanceExp, piece.AllEatEquipExp));
    }

    [Theory]
    [InlineData(5, 12)]
    [InlineData(7, 14)]
    public void TheSubPropertyScoreCapsRatesAndRoundsHalvesToEven(int speed, int score)
    {
        Table<PublicVariableStaticData>("ID@VALUE\nEquipSubScoreSpeed@0.5\nEquipSubScoreCriticalRate@10");

        // The rate of 1.5 counts as 1 and gives 10 points. Speed 5 adds 2.5, and 12.5 rounds to
        // 12; speed 7 adds 3.5, and 13.5 rounds to 14.
        Assert.Equal(
            score,
            Piece("Plain", 2, new(EProperty.SpeedValue, speed), new(EProperty.CriticalRate, 1.5)).GetSubPScore()
        );
    }

    /// <summary>
    /// Pair needs two pieces, so six give it three times. Three of Four are one short, and Gone has
    /// no row in the set table, so it gives nothing however many are worn.
    /// </summary>
    [Theory]
    [InlineData("Pair Pair Pair Pair Pair Pair", "Pair Pair Pair")]
    [InlineData("Four Pair Four Four Pair Four", "Four Pair")]
    [InlineData("Four Four Four Pair Gone Gone", "")]
    public void ASetBonusAppliesOnceForEachCompleteSet(string worn, string active)
    {
        var role = new RoleData
        {
            EquipmentMap = worn.Split(' ')
                .Index()
                .ToDictionary(slot => $"{slot.Index}", slot => new EquipmentData { Set = slot.Item }),
        };

        Assert.Equal(active, string.Join(' ', role.EquipmentSetStringList));
    }
}
