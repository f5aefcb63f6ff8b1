/*
 * Tests the two routes that open boxes from which the player picks the content: one for a plain
 * choice of item, one for a piece of equipment together with its set. Each test first puts boxes
 * into the account, then builds its request from the choices that the game's own tables offer, so
 * that the expected drop follows those tables. Successful openings are checked in the answer and
 * in the account; bad ones must end in the named refusal.
 */
namespace Velmora.LocalServer.Tests.Items;

public sealed class BoxRouteTests : RouteTest
{
    private const string ChooseOne = "Box01";
    private const string SetBox = "Box03";

    [Fact]
    public void OpeningTwoChooseOneBoxesGivesTheChoiceTwice()
    {
        LogIn(EAccountState.MidGame, it => it.SetCount(ChooseOne, 3));
        // The choices are read after the login because they depend on the account's activity
        // schedule.
        var choice = Choices()[1];
        var held = Account.ItemContainer.GetItemCount(choice.ItemStaticDataID!);

        var result = Call(ItemRoutes.LootSelectBox, Request(ChooseOne, 2, choice));

        Assert.Equal(held + 2 * choice.Count, Account.ItemContainer.GetItemCount(choice.ItemStaticDataID!));
        Assert.Equal(1, Account.ItemContainer.GetItemCount(ChooseOne));
        // The drop is one entry for both boxes, and its NowItem carries the whole stack after the
        // opening, not the amount gained.
        Assert.Equal(held + 2 * choice.Count, result.Drop.Items.Single().NowItem!.Count);
    }

    [Fact]
    public void ASetBoxMakesThePieceInTheChosenSet()
    {
        LogIn(EAccountState.MidGame, it => it.SetCount(SetBox, 2));
        var (pieceID, set) = ItemHandler.SetBoxChoices(ItemStaticData.GetStaticData(SetBox)!)[^1];

        var result = Call(
            ItemRoutes.LootSetSelectBox,
            new LootSetSelectBoxRequest
            {
                LootBoxData = ItemData.CreateTempItemData(SetBox, 1),
                SelectBoxCount = 2,
                SelectDropItem = new() { Equipment = EquipmentData.CreateDisplayEquipment(pieceID) },
                EquipSet = set,
            }
        );

        Assert.Equal(
            [(pieceID, set), (pieceID, set)],
            result.Drop.Items.Select(entry => (entry.Equipment!.StaticID, entry.Equipment.Set))
        );
        // Counting the account's pieces by the ids in the answer shows that two separate pieces
        // were stored: entries sharing one id would find a single piece.
        Assert.Equal(
            2,
            Account.EquipmentContainer.Datas.Count(piece =>
                result.Drop.Items.Any(entry => entry.Equipment!._id == piece._id)
            )
        );
    }

    /// <summary>
    /// Three boxes are held, so 101 shows that the range is checked before the stock, while 4 is
    /// within the range and fails for want of boxes. Box02 is held too, so it is its kind that is
    /// refused. The row without a box name opens ChooseOne but asks for an item that it does not
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(ChooseOne, 0, "BoxCountOutOfRange")]
    [InlineData(ChooseOne, -1, "BoxCountOutOfRange")]
    [InlineData(ChooseOne, 101, "BoxCountOutOfRange")]
    [InlineData(ChooseOne, 4, "NotEnoughItem")]
    [InlineData("Box02", 1, "ItemNotUsable")]
    [InlineData("", 1, "NotInBox")]
    public void ABadOpeningIsRefused(string box, int count, string error)
    {
        LogIn(
            EAccountState.MidGame,
            it =>
            {
                it.SetCount(ChooseOne, 3);
                it.SetCount("Box02", 3);
            }
        );
        var choice = box == "" ? DropItem.CreateTempDropItemByStaticItem("2", 1) : Choices()[0];

        AssertRefused(error, ItemRoutes.LootSelectBox, Request(box == "" ? ChooseOne : box, count, choice));
    }

    [Fact]
    public void ASetBoxRefusesASetThatThePieceCannotHave()
    {
        LogIn(EAccountState.MidGame, it => it.SetCount(SetBox, 1));
        var (pieceID, set) = ItemHandler.SetBoxChoices(ItemStaticData.GetStaticData(SetBox)!)[0];
        // Only the pair is known to be missing from the box; the set itself may be offered with
        // another piece. The route must therefore check piece and set together.
        var other = EquipmentSetStaticData
            .GetSetIDList()
            .First(id => !ItemHandler.SetBoxChoices(ItemStaticData.GetStaticData(SetBox)!).Contains((pieceID, id)));

        AssertRefused(
            "NotInBox",
            ItemRoutes.LootSetSelectBox,
            new LootSetSelectBoxRequest
            {
                LootBoxData = ItemData.CreateTempItemData(SetBox, 1),
                SelectBoxCount = 1,
                SelectDropItem = new() { Equipment = EquipmentData.CreateDisplayEquipment(pieceID) },
                EquipSet = other,
            }
        );
    }

    private List<DropItem> Choices() =>
        DropStaticData.CreateShowDropItems(
            ItemStaticData.GetStaticData(ChooseOne)!.ItemFun,
            Account.ActivityDBSettingContainer
        );

    /// <summary>
    /// The box data always says one; how many to open is told by SelectBoxCount alone.
    /// </summary>
    private static LootSelectBoxRequest Request(string box, int count, DropItem choice) =>
        new()
        {
            LootBoxData = ItemData.CreateTempItemData(box, 1),
            SelectBoxCount = count,
            SelectDropItem = choice,
        };
}
