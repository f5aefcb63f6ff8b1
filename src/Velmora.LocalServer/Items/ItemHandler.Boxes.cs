/*
 * Opens boxes from which the player picks the reward. Both routes run the same way: HeldBox checks
 * the box and the count, the pick is looked up among what the box's tables offer, Open takes the
 * boxes, and a grant hands over the reward. The request only names a choice, while the tables
 * decide whether it is on offer.
 */
namespace Velmora.LocalServer.Items;

public sealed partial class ItemHandler
{
    /// <summary>Opens up to 100 choose-one boxes for one of the rewards that the box lists, in the amount that the table gives.</summary>
    public LootSelectBoxResult LootSelectBox(LootSelectBoxRequest inRequest)
    {
        var box = HeldBox(inRequest.LootBoxData, inRequest.SelectBoxCount, EItemType.SelectBox);
        var chosen = DropStaticData
            .CreateShowDropItems(box.ItemFun, Schedule)
            .Find(choice => choice.ItemStaticDataID == inRequest.SelectDropItem?.ItemStaticDataID);
        // A missing or unlisted pick ends here, before any box is spent.
        Require(chosen is not null, "NotInBox");
        Open(box, inRequest.SelectBoxCount, chosen.CanStack);
        // The amount per box is the table's, not the request's: a choice of 20 from 3 boxes grants
        // 60.
        Grant(chosen.ItemStaticDataID!, chosen.Count * inRequest.SelectBoxCount);
        return Answer(new LootSelectBoxResult(), EServerEvent.LootSelectBox);
    }

    /// <summary>Opens set boxes for one piece, made in the chosen set.</summary>
    public LootSetSelectBoxResult LootSetSelectBox(LootSetSelectBoxRequest inRequest)
    {
        var box = HeldBox(inRequest.LootBoxData, inRequest.SelectBoxCount, EItemType.SetEquipSelectBox);
        var (pieceID, set) = (inRequest.SelectDropItem?.ItemStaticDataID, inRequest.EquipSet ?? "");
        // Piece and set are compared as a pair, so a listed piece with a set that it cannot have
        // is refused.
        Require(SetBoxChoices(box).Contains((pieceID ?? "", set)), "NotInBox");
        Open(box, inRequest.SelectBoxCount, false);
        // One drop carries the count of boxes, and its replacement JSON names the chosen set.
        Grant(
            new DropItem
            {
                Item = ItemData.CreateTempItemData(pieceID!, inRequest.SelectBoxCount),
                ReplaceDropFun = new JObject { [nameof(DropFunctionInfo.EquipSet)] = set }.ToWireText(),
            }
        );
        return Answer(new LootSetSelectBoxResult(), EServerEvent.LootSetSelectBox);
    }

    /// <summary>Every piece that the box's first drop names by tag, once for each set that the piece can have.</summary>
    public static List<(string PieceID, string Set)> SetBoxChoices(ItemStaticData inBox) =>
        DropStaticData.GetStaticDatas(StaticDataHelper.GetListStrings(inBox.ItemFun).FirstOrDefault() ?? "")
            is [var first, ..]
            ?
            [
                .. ItemStaticData
                    .GetItemIDListByTag(first.TagString)
                    .SelectMany(
                        id => EquipmentData.CreateDisplayEquipmentAllSetList(id),
                        (id, piece) => (id, piece.Set)
                    ),
            ]
            : [];

    private ItemStaticData HeldBox(ItemData? named, int count, EItemType kind)
    {
        var box = ItemStaticData.GetStaticData(named?.StaticID);
        // An unknown box gives null, which equals no kind, so box is not null from here on.
        Require(box?.ItemType == kind, "ItemNotUsable");
        // The lower bound matters to the next check, which a zero or negative count would pass.
        Require(count is >= 1 and <= CommodityStaticData.Maximum_LootSelectiveBox, "BoxCountOutOfRange");
        Require(StackOf(box.ID).Count >= count, "NotEnoughItem");
        return box;
    }

    private void Open(ItemStaticData box, int count, bool staysInStacks)
    {
        // The room is checked before the boxes are spent; a reward that stacks skips the check.
        if (!staysInStacks)
            RequireBagRoom();
        Spend(box.ID, count);
    }
}
