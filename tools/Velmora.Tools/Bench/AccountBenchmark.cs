/*
 * Measures how the client-side merge of a server answer slows down as the account grows.
 * LevelUpMerge builds an account of the given size and returns an action that merges one fixed
 * answer into it, and Run times that action for 1,000 and for 100 Wardens. The growth figure
 * divides the two medians, so for ten times the data it allows at most twelve times the time,
 * little more than linear.
 */
namespace Velmora.Tools.Bench;

/// <summary>Merges the answer of a level-up into a large account, and into one a tenth its size.</summary>
public sealed class AccountBenchmark : IBenchmark
{
    private const int Heroes = 1000;
    private const int PiecesPerWarden = 3;

    public string Name => "account";

    public IEnumerable<Figure> Run()
    {
        // CreateAccount refers to these IDs by number, E0 to E2, so there must be a row for each
        // of the PiecesPerWarden.
        StaticTable.Of<EquipmentStaticData>().Load("ID@Part\nE0@Weapon\nE1@Body\nE2@Head");
        var ms = Timing.MediansMs(101, LevelUpMerge(Heroes), LevelUpMerge(Heroes / 10));
        return
        [
            new("merge_ms", ms[0], AtMost: 5),
            new("merge_small_ms", ms[1]),
            new("merge_growth", ms[0] / ms[1], AtMost: 12),
        ];
    }

    // Every piece is worn and the changed Warden is the last, which is the most work that a merge can have.
    private static Action LevelUpMerge(int wardens)
    {
        // Built outside the returned action, so creating the account is not timed and each run
        // merges into the same one.
        var hub = new AccountManager { AccountData = CreateAccount(wardens) };
        return () =>
            hub.ProcessSyncServerBaseResult(
                new RoleUpgradeResult
                {
                    Roles = [new() { _id = ObjectID(wardens - 1), LV = 2 }],
                    CostItems = [Spent(ItemStaticData.MoneyItemID), Spent(ItemStaticData.ExpItemID_S)],
                }
            );
    }

    private static AccountData CreateAccount(int wardens)
    {
        var account = new AccountData();
        for (var warden = 0; warden < wardens; warden++)
        {
            account.RoleDataContainer.Roles.Add(new() { _id = ObjectID(warden) });
            if (warden % 5 == 0)
                account.Artifacts.Datas.Add(new() { _id = ObjectID(warden), EquipRole = ObjectID(warden) });
        }
        // Division picks the kind and the remainder the wearer: with 1,000 Wardens, piece 2500 is
        // an E2 worn by Warden 500, and each Warden gets one piece of each kind.
        for (var piece = 0; piece < wardens * PiecesPerWarden; piece++)
            account.EquipmentContainer.Datas.Add(
                new()
                {
                    _id = ObjectID(piece),
                    StaticID = $"E{piece / wardens}",
                    EquipRole = ObjectID(piece % wardens),
                }
            );
        return account;
    }

    private static DropItem Spent(string itemID) => new() { NowItem = ItemData.CreateItemData(itemID, 10, itemID) };

    /// <summary>
    /// Pads to 24 lowercase hex digits, so 999 ends in 3e7. Wardens, artifacts and pieces reuse the
    /// same numbers, each in a container of its own.
    /// </summary>
    private static string ObjectID(int number) => $"{number:x24}";
}
