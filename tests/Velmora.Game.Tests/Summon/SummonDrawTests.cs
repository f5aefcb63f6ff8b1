/*
 * Checks summon draws against the rates shown to the player, along with the guarantee counter, the
 * chosen target role and the ten-draw batch. The constructor loads one set of tables: an offer
 * names a drop, the drop's rows carry weights, and each row's TagString picks items by tag or by
 * ID. Tests create a record for an offer, set its counter or target if needed, and draw from it.
 * Where luck must be known, a fixed random source is put in place before the draw.
 */
namespace Velmora.Game.Tests.Summon;

public sealed class SummonDrawTests : GameTest
{
    public SummonDrawTests()
    {
        Table<StoreStaticData>("ID@Type\nSummon@Summon");
        Table<ActivityStaticData>("ID@Type\nMystic@MultiSummonMystic\nNewbie@SummonRecord");
        Table<RoleStaticData>(
            "ID@InitStar@Element\nGold@5@Fire\nMoon@5@Light\nDusk@5@Dark\nRare1@4@Ice\nRare2@4@Earth\nPlain@3@Fire"
        );
        Table<ItemStaticData>(
            "ID@ItemType@Tags\nGold@Role@Star5\nMoon@Role@Moonlit\nDusk@Role@Moonlit\nRare1@Role@Star4\n"
                + "Rare2@Role@Star4\nPlain@Role@Star3\nRelic@Artifact@Relic"
        );
        // Banner's weights add up to 1, in steps ending at 0.015, 0.1, 0.65 and 1. A fixed draw of
        // 0 therefore lands on Star5 and 0.5 on Star3, which the tests below depend on; reordering
        // or reweighting these rows changes their results.
        Table<DropStaticData>(
            "DropID@Group@GroupWeight@Rate@TagString\n"
                + "Banner@Draw@0.015@1@Star5\nBanner@Draw@0.085@1@Star4\nBanner@Draw@0.55@1@Star3\nBanner@Draw@0.35@1@Relic\n"
                + "Mystic@Draw@0.1@1@Moon\nMystic@Draw@0.9@1@Star3\nBest@@1@1@Star5\n"
                + "Twin@Draw@0.2@1@Moonlit\nTwin@Draw@0.8@1@Star3"
        );
        // These offer IDs are separate from the item IDs, although "Plain" is used for both.
        Table<CommodityStaticData>(
            "ID@Store@ActivityID@Drops@GuaranteedCount@GuaranteedDropID@GuaranteedRoleIDs\n"
                + "Plain@Summon@@Banner@0@@\nPity@Summon@@Banner@10@Best@\nMystic@Summon@Mystic@Mystic@0@@Moon~Dusk\n"
                + "Newbie@Summon@Newbie@Banner@0@Best@\nTwin@Summon@Mystic@Twin@0@@"
        );
    }

    [Fact]
    public void TheShownRatesAreTheTableWeightsSharedAmongEachRowsItems()
    {
        var sections = SummonRates.For(CommodityRecord.CreateRecord("r", "Plain"), null);

        // Roles make up the first section, 0.015 + 0.085 + 0.55 = 0.65, and the relic the second.
        // Rounding removes the error left by adding floats.
        Assert.Equal([0.65, 0.35], sections.Select(section => Math.Round(section.TotalRate, 6)));
        // The two Star4 roles share their row's 0.085, so each shows 0.0425.
        Assert.Equal(
            [("Gold", 0.015f), ("Rare1", 0.0425f), ("Rare2", 0.0425f), ("Plain", 0.55f), ("Relic", 0.35f)],
            sections
                .SelectMany(section => section.Groups)
                .SelectMany(group => group.Items)
                .Select(item => (item.Row.ID, item.Rate))
        );
    }

    [Fact]
    public void AHundredThousandDrawsLandWithinFourDeviationsOfEachShownRate()
    {
        const int draws = 100_000;
        var record = CommodityRecord.CreateRecord("r", "Plain");
        // An entry without an item is counted under the empty string, because a dictionary key
        // can't be null.
        var drawn = SummonDraw.Draw(record, draws, null).CountBy(entry => entry.ItemStaticDataID ?? "").ToDictionary();

        var shown = SummonRates
            .For(record, null)
            .SelectMany(section => section.Groups)
            .SelectMany(group => group.Items);
        foreach (var (item, rate) in shown)
        {
            // This is the standard deviation of a binomial count. For Gold, 100,000 draws at 0.015
            // give 1500 expected and a deviation of about 38, so roughly 1346 to 1654 passes.
            var deviation = Math.Sqrt(draws * rate * (1 - rate));
            Assert.InRange(
                drawn.GetValueOrDefault(item.ID),
                draws * rate - 4 * deviation,
                draws * rate + 4 * deviation
            );
        }
        Assert.Equal(draws, drawn.Values.Sum());
    }

    [Fact]
    public void TheGuaranteeFiresOnTheDrawItsCounterNamesAndAGoodDrawStartsItAgain()
    {
        var record = CommodityRecord.CreateRecord("r", "Pity");
        // With the guarantee at 10, a counter of 8 leaves one ordinary draw, which raises it to 9;
        // the next draw is the guaranteed one and resets it to 0.
        record.GuaranteedCount = 8;
        using (MathHelper.UseRandom(new FixedDraw(0.5)))
        {
            Assert.Equal("Plain", SummonDraw.Draw(record, 1, null).Single().ItemStaticDataID);
            Assert.Equal(9, record.GuaranteedCount);
            Assert.Equal("Gold", SummonDraw.Draw(record, 1, null).Single().ItemStaticDataID);
            Assert.Equal(0, record.GuaranteedCount);
        }

        // A lucky Gold also resets the counter: an ordinary draw from 0 would have left it at 1.
        using (MathHelper.UseRandom(new FixedDraw(0)))
            Assert.Equal("Gold", SummonDraw.Draw(record, 1, null).Single().ItemStaticDataID);
        Assert.Equal(0, record.GuaranteedCount);
    }

    [Fact]
    public void EveryTenthDrawIsGuaranteedWhenLuckNeverComes()
    {
        var record = CommodityRecord.CreateRecord("r", "Pity");
        using var luckless = MathHelper.UseRandom(new FixedDraw(0.5));
        var drawn = SummonDraw.Draw(record, 30, null).Select(entry => entry.ItemStaticDataID).ToList();
        // Indexes count from zero, so 9, 19 and 29 are the tenth, twentieth and thirtieth draws.
        // The counter lives on the record and runs on within a single call.
        Assert.Equal([9, 19, 29], drawn.Index().Where(each => each.Item == "Gold").Select(each => each.Index));
    }

    [Theory]
    [InlineData("Moon", "Moon")]
    [InlineData("Dusk", "Dusk")]
    [InlineData("", "Moon")]
    public void AMultiMysticSummonGivesItsTargetInPlaceOfAMoonlitRole(string target, string expected)
    {
        var record = CommodityRecord.CreateRecord("r", "Mystic");
        record.SummonRoleID = target;
        // A draw of 0 lands on Mystic's first row, which names Moon by ID. The target then takes
        // its place, and an empty target leaves Moon.
        using var lucky = MathHelper.UseRandom(new FixedDraw(0));
        Assert.Equal(expected, SummonDraw.Draw(record, 1, null).Single().ItemStaticDataID);
    }

    // Each replaced role gives way to the target, so the row's share is still split among as many lines.
    [Theory]
    [InlineData("Gold", "Gold Gold Plain")]
    [InlineData("", "Moon Dusk Plain")]
    public void AMultiMysticSummonsRatesShowItsTargetOnceForEachRoleItReplaces(string target, string expected)
    {
        // Twin's first row picks by the Moonlit tag, so it holds both Moon and Dusk, and its 0.2
        // splits into 0.1 each.
        var record = CommodityRecord.CreateRecord("r", "Twin");
        record.SummonRoleID = target;
        var items = SummonRates
            .For(record, null)
            .SelectMany(section => section.Groups)
            .SelectMany(group => group.Items);
        Assert.Equal(expected, string.Join(' ', items.Select(item => item.Row.ID)));
        Assert.Equal([0.1f, 0.1f, 0.8f], items.Select(item => item.Rate));
    }

    [Fact]
    public void ASelectiveBatchHoldsTenDrawsTheLastFromItsGuaranteedDrop()
    {
        var record = CommodityRecord.CreateRecord("r", "Newbie");
        using var luckless = MathHelper.UseRandom(new FixedDraw(0.5));
        var batch = SummonDraw.DrawBatch(record, null).Select(entry => entry.ItemStaticDataID).ToList();
        // The batch is ten long although Newbie's GuaranteedCount is 0. The fixed 0.5 gives Plain
        // nine times, and Gold can only come from the Best drop.
        Assert.Equal([.. Enumerable.Repeat("Plain", 9), "Gold"], batch);
    }

    /// <summary>
    /// Returns the same value from NextDouble each time, which should lie from 0 up to but not
    /// including 1. Other Random methods are not overridden and run from seed 0, so they repeat as
    /// well.
    /// </summary>
    private sealed class FixedDraw(double draw) : Random(0)
    {
        public override double NextDouble() => draw;
    }
}
