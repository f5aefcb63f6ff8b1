/*
 * Looks up redemption codes and keeps one record for each account and code redeemed. Find reads
 * the database first and falls back to the sample table, where Made turns a row into a stored
 * setting. RecordUse files each use under its own key and in a group for the account; UseOf reads
 * the key, and HasUsedGroup walks the group. It decides nothing about who may redeem, so callers
 * test the answers before they record a use.
 */
namespace Velmora.LocalServer.Events;

/// <summary>The server's codes and who has used them. The sample codes are stored the first time that one is asked for.</summary>
public static class RedemptionCodes
{
    private const int WindowDays = 120;

    /// <summary>A code of each kind, a group whose codes count as one, and one whose window has closed.</summary>
    private static readonly (
        string Number,
        ERedemptionNumberType Type,
        int Group,
        int EndsInDays,
        string Items
    )[] Sample =
    [
        ("VELMORA-DAWN", ERedemptionNumberType.MultiAccount, 0, WindowDays, "2:100~1:20000"),
        ("LANTERN-AMBER", ERedemptionNumberType.GroupOnetoOne, 1, WindowDays, "3:120~101:5"),
        ("LANTERN-BLUE", ERedemptionNumberType.GroupOnetoOne, 1, WindowDays, "3:120~101:5"),
        ("LANTERN-CORAL", ERedemptionNumberType.GroupOnetoOne, 1, WindowDays, "3:120~101:5"),
        ("GIFT-4KQ7-M2XD", ERedemptionNumberType.OneToOne, 0, WindowDays, "2:300"),
        ("GIFT-9RWN-T5HC", ERedemptionNumberType.OneToOne, 0, WindowDays, "2:300"),
        ("GIFT-3JPL-V8BZ", ERedemptionNumberType.OneToOne, 0, WindowDays, "2:300"),
        ("HARVEST-OLD", ERedemptionNumberType.MultiAccount, 0, -1, "1:5000"),
    ];

    /// <summary>Codes are matched without regard to case, as players type them.</summary>
    public static RedemptionNumberDBSetting? Find(ServerDatabase inDatabase, string inNumber)
    {
        // The sample numbers are in capitals and the comparison below is exact, so "velmora-dawn"
        // matches only after this step.
        var number = inNumber.ToUpperInvariant();
        // The stored code comes before the sample, because it carries the redemption state and the
        // window fixed when it was made.
        if (inDatabase.Find<RedemptionNumberDBSetting>(number) is { } stored)
            return stored;
        if (Array.FindIndex(Sample, code => code.Number == number) is var index and >= 0)
            return Made(inDatabase, Sample[index]);
        return null;
    }

    public static RedemptionNumberAccount? UseOf(ServerDatabase inDatabase, string inAccountID, string inNumber) =>
        inDatabase.Find<RedemptionNumberAccount>(UseKey(inAccountID, inNumber));

    /// <summary>
    /// Reads the group from each used code's setting; a use whose code is no longer stored matches
    /// no group. Ungrouped samples share group 0, so asking for 0 would match any of them.
    /// </summary>
    public static bool HasUsedGroup(ServerDatabase inDatabase, string inAccountID, int inGroup) =>
        inDatabase
            .InGroup<RedemptionNumberAccount>(UsesOf(inAccountID))
            .Exists(use => inDatabase.Find<RedemptionNumberDBSetting>(use.Number)?.GroupNumber == inGroup);

    public static void RecordUse(ServerDatabase inDatabase, string inAccountID, RedemptionNumberDBSetting inCode)
    {
        var use = new RedemptionNumberAccount
        {
            _id = inAccountID,
            Number = inCode.Number,
            RedemptionTime = TimeHelper.NowTime,
        };
        // The record's _id is the account alone, so the key adds the number to let one account
        // hold a use of several codes.
        inDatabase.Put(UseKey(inAccountID, inCode.Number), use, UsesOf(inAccountID));
    }

    private static string UseKey(string accountID, string number) => $"{accountID} {number}";

    private static string UsesOf(string accountID) => $"redeemed {accountID}";

    private static RedemptionNumberDBSetting Made(
        ServerDatabase database,
        (string Number, ERedemptionNumberType Type, int Group, int EndsInDays, string Items) sample
    )
    {
        var start = TimeHelper.NowTime0000;
        // "2:100~1:20000" splits into two items: 100 of item "2" and 20000 of item "1".
        var cost = new CostInfo
        {
            Items =
            [
                .. sample
                    .Items.Split('~')
                    .Select(entry => entry.Split(':'))
                    .Select(pair => ItemData.CreateTempItemData(pair[0], long.Parse(pair[1]))),
            ],
        };
        // With 120 days the window ends one second before start plus 120 days. With -1 it opens
        // 120 days before start and ends a day and a second before it, so it is already closed.
        var code = new RedemptionNumberDBSetting
        {
            Number = sample.Number,
            NumberType = sample.Type,
            GroupNumber = sample.Group,
            StartTime = sample.EndsInDays < 0 ? start.AddDays(-WindowDays) : start,
            EndTime = start.AddDays(sample.EndsInDays).AddSeconds(-1),
            CostInfo = cost.ToJson().ToWireText(),
        };
        database.Put(code.Number, code);
        return code;
    }
}
