/*
 * Holds the statuses of an account and answers questions about them by effect, display type or
 * source. OnUpdate brings in new states, and the queries filter List through WithRow, which looks
 * up each status's static row. Sums and bonus lists are then built from the filtered statuses.
 * Call them on Running when ended statuses must not count.
 */
namespace Velmora.Game.Account.Statuses;

/// <summary>The statuses of an account. Its lists and sums include expired ones, unless they say otherwise.</summary>
public class AccountStatusDataContainer
{
    public List<AccountStatusData> List = [];
    /// <summary>
    /// Contribution and None are left out, so GetDisplayStatus skips statuses of those types.
    /// </summary>
    public List<EStatusDisplayType> DisplayList =
    [
        EStatusDisplayType.Gold,
        EStatusDisplayType.Exp,
        EStatusDisplayType.Element,
        EStatusDisplayType.Hunt,
        EStatusDisplayType.PVP,
    ];

    /// <summary>The statuses that have not expired, which are the ones that a battle's rewards count.</summary>
    public AccountStatusDataContainer Running => new() { List = List.FindAll(status => !status.IsExpired) };

    /// <summary>
    /// One status whose trigger time has passed is enough, even if that status has expired.
    /// </summary>
    public bool IsNeedQuery => List.Exists(status => status.IsTriggerOn);

    /// <summary>Whether equipment and artifacts come off free: while such a status is held, ended or not.</summary>
    public bool IsFreeDressUp => GetListByStatuType(EServerStatus.FreeDressUp).Count > 0;

    public void OnUpdate(List<AccountStatusData> inStatuses) => inStatuses.ForEach(OnUpdate);

    /// <summary>
    /// StaticID is the key because statuses made by CreateByVIP or CreateByActivity have no _id to
    /// tell them apart.
    /// </summary>
    public void OnUpdate(AccountStatusData inStatus) => List.Upsert(inStatus, status => status.StaticID);

    public AccountStatusData? GetStatus(string inStaticID) => List.Find(status => status.StaticID == inStaticID);

    public List<AccountStatusData> GetListByStatuType(EServerStatus inType) => WithRow(row => row.Type == inType);

    public List<AccountStatusData> GetListByDisplayType(EStatusDisplayType inType) =>
        WithRow(row => row.DisplayType == inType);

    public List<AccountStatusData> GetDisplayStatus() => WithRow(row => DisplayList.Contains(row.DisplayType));

    /// <summary>Only statuses that are still running.</summary>
    public List<AccountStatusData> GetListByStatuTypeAndCondition(EServerStatus inType, string? inConditionValue) =>
        WithRow(row => row.Type == inType && row.ConditionValue == inConditionValue)
            .FindAll(status => !status.IsExpired);

    /// <summary>
    /// Rates are fractions that add up: statuses of 0.1 and 0.25 give 0.35, and no match gives 0.
    /// </summary>
    public float SumRate(EStatusDisplayType inType) => RateOf(GetListByDisplayType(inType));

    public float SumRate(EServerStatus inType) => RateOf(GetListByStatuType(inType));

    public List<DropBonusSetting> GetDropBonusList() => BonusesOf(List);

    public List<DropBonusSetting> GetDropBonusListByStatusType(EServerStatus inType) =>
        BonusesOf(GetListByStatuType(inType));

    /// <summary>
    /// OfType drops the nulls that come from statuses without a row or without an extra drop.
    /// </summary>
    public List<ExtraDropSetting> GetExtraDropList() =>
        [.. List.Select(status => status.ExtraDropSetting).OfType<ExtraDropSetting>()];

    public List<ExtraDropSetting> GetVIPExtraDropListByEpsideID(string inEpisodeID) =>
        GetExtraDropList()
            .FindAll(drop =>
                drop is { StatusSource: EServerStatusGroup.VIP, TargetType: EBonusTargetType.EpisodeID }
                && drop.IDs.Contains(inEpisodeID)
            );

    /// <summary>
    /// Pass only lists that came through WithRow: it has already removed statuses without a row, on
    /// which StaticData! would throw.
    /// </summary>
    private static float RateOf(List<AccountStatusData> statuses) => statuses.Sum(status => status.StaticData!.Rate);

    private static List<DropBonusSetting> BonusesOf(List<AccountStatusData> statuses) =>
        [.. statuses.Select(status => status.DropBonusSetting).OfType<DropBonusSetting>()];

    /// <summary>
    /// Unknown rows are skipped here, so the predicates never see null.
    /// </summary>
    private List<AccountStatusData> WithRow(Predicate<ServerStatusStaticData> match) =>
        List.FindAll(status => status.StaticData is { } row && match(row));
}
