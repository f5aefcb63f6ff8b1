/*
 * Covers the equipment bag: filtering and sorting it, the automatic choice by ranges, replacing
 * pieces, counting room and finding a piece by identifier. Most tests share a bag of four pieces
 * whose one-letter identifiers are joined into a string, so a result such as "cdba" shows both
 * which pieces were kept and their order. The large sorting test instead builds 600 pieces and
 * compares FilterList with a plain LINQ sort. Since xUnit creates a new instance for each test
 * case, changes to the bag do not carry over.
 */
namespace Velmora.Game.Tests.Equipment;

public sealed class EquipmentListTests : EquipmentTest
{
    /// <summary>
    /// Piece a is worn and has level 9, b is the only Fixed one, and d has neither a main property
    /// nor sub properties, so filters on properties must cope with null. Adding a piece or changing
    /// a level alters the expected strings of several tests.
    /// </summary>
    private readonly EquipmentContainer bag = new()
    {
        Datas =
        [
            new()
            {
                _id = "a",
                StaticID = "Plain",
                LV = 9,
                Set = "Pair",
                EquipRole = "r",
                SubProps = new() { SourceValues = [new(EProperty.SpeedValue, 2)] },
            },
            new()
            {
                _id = "b",
                StaticID = "Fixed",
                Set = "Four",
                MainProp = new(EProperty.AttackValue),
            },
            new()
            {
                _id = "c",
                StaticID = "Plain",
                Set = "Pair",
                SubProps = new() { SourceValues = [new(EProperty.SpeedValue, 5), new(EProperty.HPRate, 0.1)] },
            },
            new()
            {
                _id = "d",
                StaticID = "Plain",
                Set = "Pair",
                MainProp = null,
                SubProps = null,
            },
        ],
    };

    /// <summary>
    /// Sorting is descending unless IsAscension is set. Without a filter a comes before c through
    /// its level, but with SpeedValue as Sub2Property c leads with 5 against 2, so the sub
    /// property's value outranks the extra sort keys.
    /// </summary>
    [Theory]
    [InlineData("{}", "badc")]
    [InlineData("{SortType:'EnhanceLV',IsAscension:true}", "cdba")]
    [InlineData("{SortType:'FightValue'}", "dcba")]
    [InlineData("{IsHideEquipped:true,EquipSets:['Pair']}", "dc")]
    [InlineData("{Sub2Property:'SpeedValue'}", "ca")]
    [InlineData("{Sub1Property:'SpeedValue',Sub2Property:'HPRate'}", "c")]
    [InlineData("{MainProperty:'AttackValue'}", "b")]
    [InlineData("{Part:'Ring'}", "")]
    public void ListsAreFilteredAndSorted(string filter, string order) =>
        Assert.Equal(order, IDs(StaticDataHelper.LoadJsonData<EquipFilterInfo>(filter)!.FilterList(bag.Datas)));

    // Many ties in every key but the last, and identifiers that repeat, so that only a stable sort on all the keys in
    // turn gives this order.
    [Theory]
    [InlineData(ESortType.EnhanceLV, EProperty.None, false)]
    [InlineData(ESortType.EquipLV, EProperty.SpeedValue, false)]
    [InlineData(ESortType.ClassLV, EProperty.None, true)]
    [InlineData(ESortType.Set, EProperty.HPRate, false)]
    [InlineData(ESortType.Time, EProperty.None, true)]
    [InlineData(ESortType.EquipSubPScore, EProperty.None, false)]
    [InlineData(ESortType.FightValue, EProperty.SpeedValue, true)]
    public void ABigBagIsOrderedByEachKeyInTurnAndTiesKeepTheirPlaces(ESortType sort, EProperty sub, bool isAscension)
    {
        // The fixed seed gives the same pieces on each run. Adding, removing or reordering a draw
        // changes the pieces that follow.
        var dice = new Random(7);
        string[] sets = ["Pair", "Four", ""];
        var pieces = Enumerable
            .Range(0, 600)
            .Select(_ =>
            {
                var piece = Piece(
                    dice.Next(2) == 0 ? "Plain" : "Fixed",
                    dice.Next(3),
                    new(EProperty.SpeedValue, dice.Next(3)),
                    new(EProperty.HPRate, dice.Next(2) / 10.0)
                );
                (piece._id, piece.LV, piece.Set) = ($"{(char)('a' + dice.Next(26))}", dice.Next(4), sets[dice.Next(3)]);
                return piece;
            })
            .ToList();

        // Key and Text split one sort key in two: a kind ordered by number gets an empty text, and
        // a kind ordered by text gets 0, so the half that does not apply ties for every piece.
        double Key(EquipmentData piece, ESortType kind) =>
            kind switch
            {
                ESortType.EnhanceLV => piece.LV,
                ESortType.EquipLV => piece.EquipLV,
                ESortType.ClassLV => piece.ClassLV,
                ESortType.EquipSubPScore => piece.GetSubPScore(),
                _ => 0,
            };
        string Text(EquipmentData piece, ESortType kind) =>
            kind switch
            {
                ESortType.Set => piece.Set,
                ESortType.EnhanceLV or ESortType.EquipLV or ESortType.ClassLV or ESortType.EquipSubPScore => "",
                _ => piece._id,
            };
        // Ordinal comparison keeps the order free of the machine's culture. False sorts before
        // true, so Plain pieces come before Fixed ones when the earlier keys tie.
        var expected = pieces
            .OrderBy(piece => Key(piece, sort))
            .ThenBy(piece => Text(piece, sort), StringComparer.Ordinal)
            .ThenBy(piece => piece.SubProps!.GetDouble(sub))
            .ThenBy(piece => piece.StaticID == "Fixed");
        // The extra sorters are appended in their given order, so they decide only between pieces
        // that are still equal.
        foreach (var extra in EquipFilterInfo.GetExtraSorters(sort))
            expected = expected
                .ThenBy(piece => Key(piece, extra))
                .ThenBy(piece => Text(piece, extra), StringComparer.Ordinal);
        var ordered = new EquipFilterInfo
        {
            SortType = sort,
            Sub1Property = sub,
            IsAscension = isAscension,
        }.FilterList(pieces);

        // The LINQ query runs only here, after FilterList, so the test relies on FilterList
        // leaving the order of pieces alone. Descending is the exact reverse, which means that
        // full ties come out in reversed bag order too.
        Assert.Equal(isAscension ? [.. expected] : expected.Reverse().ToList(), ordered);
    }

    /// <summary>
    /// Ranges of one kind are alternatives, but each kind that is set must match. Level 27 of Plain
    /// fits neither Max 5 nor 28 to 44, while 44 of Fixed fits because the upper end counts. With
    /// no range set, nothing is chosen.
    /// </summary>
    [Theory]
    [InlineData("{}", "")]
    [InlineData("{EnhanceRangeList:[{Max:3}]}", "bcd")]
    [InlineData("{EnhanceRangeList:[{Max:3}],EquipLVRangeList:[{Max:5},{Min:28,Max:44}]}", "b")]
    public void TheAutomaticChoiceNeedsEveryKindOfRangeThatIsSet(string setting, string chosen) =>
        Assert.Equal(
            chosen,
            IDs(bag.Datas.Where(StaticDataHelper.LoadJsonData<AutoEquipSelectSetting>(setting)!.Check))
        );

    [Fact]
    public void RefreshedPiecesMoveToTheEnd()
    {
        // The old a and c are returned, last one first; x was not in the bag, so it is added
        // without replacing anything. The new pieces follow b and d in the order they were passed.
        var replaced = bag.RefreshEquipments([new() { _id = "a" }, new() { _id = "x" }, new() { _id = "c" }]);

        Assert.Equal(("ca", "bdaxc"), (IDs(replaced), IDs(bag.Datas)));
    }

    /// <summary>
    /// Three of the four pieces count, since a is worn, and a bag is full as soon as the count
    /// equals its size.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void WornPiecesTakeNoRoom(int size, bool isFull) =>
        Assert.Equal(isFull, bag.IsEquipFull(new() { AccountSaveData = { EquipPackMaxCount = size } }));

    [Fact]
    public void APieceIsFoundAsTheBagHoldsItNowAfterItMovesIsReplacedOrGoes()
    {
        // Looking b up before the changes matters: a position remembered from this call would be
        // out of date afterwards.
        Assert.Same(bag.Datas[1], bag.Find("b"));
        var answered = new EquipmentData
        {
            _id = "b",
            StaticID = "Fixed",
            LV = 3,
        };
        // The answer goes to the end and c moves up into place 1.
        bag.RefreshEquipment(answered);
        Assert.Equal(("b", 3), (bag.Find("b")!._id, bag.Find("b")!.LV));
        Assert.Same(answered, bag.Find("b"));
        Assert.Same(bag.Datas[1], bag.Find("c"));

        bag.RemoveEquipment(answered);
        // Writing to the list directly goes past the container's own methods, and Find must still
        // return the new object.
        bag.Datas[0] = new() { _id = "a", StaticID = "Plain" };

        Assert.Null(bag.Find("b"));
        Assert.Same(bag.Datas[0], bag.Find("a"));
        Assert.Null(bag.Find("nobody's"));
    }

    private static string IDs(IEnumerable<EquipmentData> pieces) => string.Concat(pieces.Select(piece => piece._id));
}
