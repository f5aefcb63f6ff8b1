/*
 * Checks that PartPrint tells apart values whose stored text differs, and that writes relying on
 * prints still store each change. The first test turns each part of a rich account into a JSON
 * tree, alters one leaf at a time through Change, and compares text and print through
 * TextAndPrint. The others compare small collections directly, and follow a series of writes by
 * reading the file through a second ServerDatabase.
 */
using System.Globalization;
using System.Reflection;

namespace Velmora.LocalServer.Tests.Storage;

public sealed class PartPrintTests : RouteTest
{
    /// <summary>
    /// Bounds the leaves tried in one part, because each try clones the tree and reads it back into
    /// a record.
    /// </summary>
    private const int MostLeavesOfAPart = 150;

    /// <summary>A part is not turned into text when its print is as stored, so whatever changes its text must change its print.</summary>
    [Fact]
    public void AnyValueThatChangesAPartsTextChangesItsPrint()
    {
        LogIn(EAccountState.Rich);
        var account = Account;
        var (tried, parts) = (0, 0);
        foreach (var field in typeof(AccountData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            // Only parts that are objects are tried: value types, strings and fields that are null
            // are passed over.
            if (
                !field.FieldType.IsClass
                || field.FieldType == typeof(string)
                || field.GetValue(account) is not { } part
            )
                continue;
            // Three Wardens are enough to reach the fields of a Warden, and leave more of the
            // bounded tries for different ones.
            if (part is RoleDataContainer container)
                container.Roles = [.. container.Roles.Take(3)];
            var tree = JsonSerializer.s_JsonSerializer.SerializeToJson(part);
            var (before, print) = TextAndPrint(field.FieldType, tree)!.Value;
            // The same tree read twice gives two separate objects, so a print that depended on
            // object identity would fail here.
            Assert.Equal(print, TextAndPrint(field.FieldType, tree)!.Value.Print);
            var leaves = tree.Descendants().OfType<JValue>().Count();
            parts += leaves > 0 ? 1 : 0;
            // The step grows with the part: 100 leaves give 1 + 0, so each is tried, while 400
            // give 1 + 2, so every third is, 134 in all.
            for (var leaf = 0; leaf < leaves; leaf += 1 + leaves / MostLeavesOfAPart)
            {
                var changed = (JObject)tree.DeepClone();
                if (!Change(changed.Descendants().OfType<JValue>().ElementAt(leaf)))
                    continue;
                // A changed tree that cannot be read back, or that reads back to the same text,
                // says nothing about the print and is not counted.
                if (TextAndPrint(field.FieldType, changed) is not { } after || after.Text == before)
                    continue;
                Assert.True(after.Print != print, $"{field.Name}: {after.Text}");
                tried++;
            }
        }
        // Guards against a run that passes because nearly everything was skipped.
        Assert.True(parts > 20 && tried > 500, $"{tried} changes in {parts} parts");
    }

    /// <summary>Collections of numbers and names are mixed in without boxing each value, and still by every value.</summary>
    [Fact]
    public void OneValueMoreOrChangedInACollectionChangesItsPrint()
    {
        (object, object)[] pairs =
        [
            (new List<int> { 1, 2 }, new List<int> { 1, 3 }),
            (new List<int> { 1, 2 }, new List<int> { 1, 2, 0 }),
            (new[] { 4, 5 }, new[] { 5, 4 }),
            (new HashSet<int> { 1, 2 }, new HashSet<int> { 1, 3 }),
            (new HashSet<string> { "a" }, new HashSet<string> { "a", "" }),
            (new Dictionary<string, int> { ["a"] = 1 }, new Dictionary<string, int> { ["a"] = 2 }),
            (new Dictionary<string, int> { ["a"] = 1 }, new Dictionary<string, int> { ["b"] = 1 }),
        ];
        foreach (var (before, after) in pairs)
            Assert.NotEqual(PartPrint.Of(before), PartPrint.Of(after));
    }

    /// <summary>Each write stores what it changed, though earlier writes left the part's print behind, and a part put back as it was.</summary>
    [Fact]
    public void EveryChangeOfAPartIsStoredAfterWritesThatLeftItAlone()
    {
        var id = LogIn(EAccountState.MidGame).ID;
        var coins = Account.ItemContainer.GetItemCount("1");
        (string Change, Action<AccountData> Apply, Func<AccountData, object> Read, object Expected)[] steps =
        [
            ("a greeting", account => account.Info.Dialog = "first", account => account.Info.Dialog, "first"),
            ("coins", account => account.ItemContainer.GetItemDataByStaticID("1")!.Count += 5, Coins, coins + 5),
            ("another greeting", account => account.Info.Dialog = "second", account => account.Info.Dialog, "second"),
            ("coins put back", account => account.ItemContainer.GetItemDataByStaticID("1")!.Count -= 5, Coins, coins),
            ("nothing", _ => { }, Coins, coins),
            ("coins again", account => account.ItemContainer.GetItemDataByStaticID("1")!.Count += 5, Coins, coins + 5),
        ];
        // The order matters: a greeting leaves the items alone between two changes of the coins,
        // and "coins put back" returns to a state stored earlier, which must still replace the
        // newer one.
        foreach (var (change, apply, read, expected) in steps)
        {
            Database.Transact(() => apply(Database.OpenPlayer(id)!.Account));
            // A second database on the same file has none of the first one's memory, so it shows
            // what was really stored.
            using var afresh = new ServerDatabase(Database.Location);
            var stored = afresh.Transact(() => afresh.Find<StoredPlayer>(id)!.Account);
            // Both sides are boxed, so Equals compares the values where == would compare
            // references.
            Assert.True(expected.Equals(read(stored)), $"After {change}: {read(stored)} where {expected} was due");
        }
        Assert.Equal("second", Account.Info.Dialog);

        static object Coins(AccountData account) => account.ItemContainer.GetItemCount("1");
    }

    /// <summary>
    /// Builds a new record from the tree and takes text and print from that same record. Null means
    /// that the tree's values do not fit the type; other exceptions fail the test.
    /// </summary>
    private static (string Text, PartPrint.Value Print)? TextAndPrint(Type type, JObject tree)
    {
        try
        {
            var record = JsonSerializer.s_JsonSerializer.Deserialize(type, tree)!;
            return (record.ToJsonText(), PartPrint.Of(record));
        }
        catch (Exception problem) when (problem is FormatException or ArgumentException or InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>Gives a leaf another value of its kind.</summary>
    private static bool Change(JValue leaf)
    {
        switch (leaf.Value)
        {
            case long number:
                leaf.Value = number + 1;
                return true;
            case double number:
                leaf.Value = number + 0.5;
                return true;
            case bool flag:
                leaf.Value = !flag;
                return true;
            // Stands before the general text case, whose swapped letter would make the time
            // unreadable. A time ending in 9:5:59 becomes one ending in 9:6:0.
            case string text
                when DateTime.TryParseExact(
                    text,
                    "yyyy/M/d H:m:s",
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.None,
                    out var time
                ):
                leaf.Value = time.AddSeconds(1).ToString("yyyy/M/d H:m:s", CultureInfo.InvariantCulture);
                return true;
            // "abc" becomes "bbc" and "xyz" becomes "ayz", so the new text differs whatever its
            // first letter.
            case string text:
                // Of the same length, so that the print has to tell the letters apart.
                leaf.Value = text == "" ? "x" : $"{(text[0] == 'a' ? 'b' : 'a')}{text[1..]}";
                return true;
            default:
                return false;
        }
    }
}
