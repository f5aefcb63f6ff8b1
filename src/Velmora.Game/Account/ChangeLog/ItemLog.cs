/*
 * Takes the amount changed from Item and the amount held from NowItem, counts a missing one as 0,
 * and clamps both to the range of int.
 */
namespace Velmora.Game.Account.ChangeLog;

/// <summary>A change of one item stack.</summary>
public class ItemLog
{
    [MongoID]
    public string ID = "";
    public int Diff;
    public int Now;

    public static ItemLog CreateLog(DropItem inEntry) =>
        new()
        {
            ID = inEntry.Item?._id ?? "",
            Diff = int.CreateSaturating(inEntry.Item?.Count ?? 0),
            Now = int.CreateSaturating(inEntry.NowItem?.Count ?? 0),
        };
}
