/*
 * Checks which end time ActivityTimeUI.EndOf picks for an activity and a pack. The activity's own
 * end comes first, then the pack's life counted from when it was last displayed, and otherwise
 * there is none. The constructor loads the tables, and the theory adds the account's settings and
 * the record of the shown pack.
 */
namespace Velmora.Client.Tests.Events;

public sealed class ActivityTimeTests : ManagerTest
{
    private static readonly DateTime ActivityEnd = new(2030, 1, 10);
    private static readonly DateTime Shown = new(2030, 1, 2);

    public ActivityTimeTests()
    {
        Table<ActivityStaticData>("ID@Type@IsUnlimitTime\nTimed@Gift@\nOpen@Gift@1");
        Table<CommodityStaticData>("ID@Store@LifeTime\nPack@Gift@24\nLasting@Gift@0");
    }

    /// <summary>
    /// Pack lives 24 hours from its display on the 2nd, hence the 3rd. An unknown activity still
    /// falls back to the pack, but an empty activity ID gives no end at all.
    /// </summary>
    [Theory]
    [InlineData("Timed", "Lasting", "2030-01-10")]
    [InlineData("Open", "Lasting", null)]
    [InlineData("Open", "Pack", "2030-01-03")]
    [InlineData("Missing", "Pack", "2030-01-03")]
    [InlineData("", "Pack", null)]
    public void TheEndIsTheActivitysElseAPacksLifeElseNone(string activity, string pack, string? end)
    {
        var account = new AccountData();
        // Open gets an end time as well, so its missing end can come only from being unlimited.
        foreach (var id in new[] { "Timed", "Open" })
        {
            var entry = ActivityDBSetting.Create("", id);
            entry.EndTime = ActivityEnd;
            account.ActivityDBSettingContainer.SettingList.Add(entry);
        }
        var record = account.StoreRecordContainer.GetNewCommodityRecordByStaticID("Pack");
        record.GiftInfo = new() { ShowMode = EGiftShowMode.Showed, LastDisplayTime = Shown };
        account.StoreRecordContainer.Records.Add(record);

        Assert.Equal(
            end is null ? null : DateTime.Parse(end),
            ActivityTimeUI.EndOf(activity, CommodityStaticData.GetStaticData(pack), account)
        );
    }
}
