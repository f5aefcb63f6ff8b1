namespace Velmora.Game.Tests.Equipment;

public sealed class EquipmentListTests : EquipmentTest
{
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
        var replaced = bag.RefreshEquipments([new() { _id = "a" }, new() { _id = "x" }, new() { _id = "c" }]);

        Assert.Equal(("ca", "bdaxc"), (IDs(replaced), IDs(bag.Datas)));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void WornPiecesTakeNoRoom(int size, bool isFull) =>
        Assert.Equal(isFull, bag.IsEquipFull(new() { AccountSaveData = { EquipPackMaxCount = size } }));

    [Fact]
    public void APieceIsFoundAsTheBagHoldsItNowAfterItMovesIsReplacedOrGoes()
    {
        Assert.Same(bag.Datas[1], bag.Find("b"));
        var answered = new EquipmentData
        {
            _id = "b",
            StaticID = "Fixed",
            LV = 3,
        };
        bag.RefreshEquipment(answered);
        Assert.Equal(("b", 3), (bag.Find("b")!._id, bag.Find("b")!.LV));
        Assert.Same(answered, bag.Find("b"));
        Assert.Same(bag.Datas[1], bag.Find("c"));

        bag.RemoveEquipment(answered);
        bag.Datas[0] = new() { _id = "a", StaticID = "Plain" };

        Assert.Null(bag.Find("b"));
        Assert.Same(bag.Datas[0], bag.Find("a"));
        Assert.Null(bag.Find("nobody's"));
    }

    private static string IDs(IEnumerable<EquipmentData> pieces) => string.Concat(pieces.Select(piece => piece._id));
}
