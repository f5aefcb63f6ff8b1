/*
 * Narrows a list of roles to those that pass the chosen filters and puts them in order.
 * FilterRoleList drops roles through Keeps, then chains SortByType keys: the chosen SortType, the
 * awakening level, and the other BaseSorters as tie-breaks. The chain is built ascending and
 * reversed as a whole unless IsAscension is set. Callers set the fields first; of these, filtering
 * itself writes only to FightValues.
 */
namespace Velmora.Game.Roles;

/// <summary>The filter and order of a role list; an empty set of choices keeps every role.</summary>
public sealed class RoleFilterInfo
{
    public static readonly IReadOnlyList<ESortType> BaseSorters =
    [
        ESortType.Star,
        ESortType.RoleLV,
        ESortType.Element,
        ESortType.Job,
        ESortType.Name,
        ESortType.IntimacyLV,
    ];

    public HashSet<RoleJob> Jobs = [];
    public HashSet<RoleElement> Elements = [];
    public HashSet<int> Stars = [];
    public HashSet<string> StatusSet = [];
    public bool IsShowEquipRole;
    public bool IsOnlyLock;
    public bool IsMiniIcon;
    public bool HideMaxLV;
    public bool IsAcquired = true;
    public bool IsUnAcquired = true;
    public bool IsLimited;
    public bool IsUnLimited;
    public ESortType SortType = ESortType.Star;
    public bool IsAscension;
    public Func<List<RoleData>, List<RoleData>>? PostSorter;

    /// <summary>Where a list that knows when its roles change keeps their fight values; absent, every sort computes them.</summary>
    public Dictionary<RoleData, int>? FightValues;

    public bool IsFilterSelected =>
        Jobs.Count > 0 || Elements.Count > 0 || Stars.Count > 0 || IsOnlyLock || HideMaxLV || IsShowEquipRole;
    public string NowSortText => EquipFilterInfo.GetSortDisplayText(SortType);

    /// <summary>
    /// The chosen key is left out because it has already been applied: Job leaves Star, RoleLV,
    /// Element, Name and IntimacyLV, while FightValue, which is no base key, leaves the full list.
    /// </summary>
    public static List<ESortType> GetExtraSorters(ESortType inSortType) =>
        [.. BaseSorters.Where(sorter => sorter != inSortType)];

    /// <summary>Adds one key as the next tie-break; the account supplies the order of intimacy.</summary>
    public static IOrderedEnumerable<RoleData> SortByType(
        IOrderedEnumerable<RoleData> inOrderedRoles,
        ESortType inSortType,
        AccountData? inAccountData
    ) => SortByType(inOrderedRoles, inSortType, inAccountData, fightValues: null);

    public List<RoleData> FilterRoleList(IEnumerable<RoleData> inList, AccountData? inAccountData)
    {
        // False sorts before true, so equipped roles come last here and first once the list is
        // reversed. With IsShowEquipRole off the key is equal for all roles and merely starts the
        // chain that ThenBy needs.
        var ordered = inList.Where(Keeps).OrderBy(role => IsShowEquipRole && role.IsEquip);
        ordered = SortByType(ordered, SortType, inAccountData, FightValues).ThenBy(role => role.AwakenLV);
        foreach (var tieBreak in GetExtraSorters(SortType))
            ordered = SortByType(ordered, tieBreak, inAccountData, FightValues);

        var roles = ordered.ReversedIf(!IsAscension).ToList();
        // PostSorter receives the list after the reversal, so its own order is returned as it
        // stands.
        return PostSorter?.Invoke(roles) ?? roles;
    }

    /// <summary>
    /// A kept value is computed on first use and then reused, so the dictionary's owner must drop a
    /// role's entry when its fight value changes, or sorting goes on with the old number.
    /// </summary>
    private static int FightValueOf(RoleData role, Dictionary<RoleData, int>? kept)
    {
        if (kept is null)
            return role.FightValue;
        if (!kept.TryGetValue(role, out var value))
            kept[role] = value = role.FightValue;
        return value;
    }

    private static IOrderedEnumerable<RoleData> SortByType(
        IOrderedEnumerable<RoleData> inOrderedRoles,
        ESortType inSortType,
        AccountData? inAccountData,
        Dictionary<RoleData, int>? fightValues
    ) =>
        inSortType switch
        {
            ESortType.Time => inOrderedRoles.ThenBy(role => role._id, StringComparer.CurrentCulture),
            ESortType.FightValue => inOrderedRoles.ThenBy(role => FightValueOf(role, fightValues)),
            ESortType.Job => inOrderedRoles.ThenBy(role => role.StaticData?.Job),
            ESortType.Name => inOrderedRoles.ThenBy(
                role => role.StaticData?.CharacterName,
                StringComparer.CurrentCulture
            ),
            ESortType.Element => inOrderedRoles.ThenBy(role =>
                RoleStaticData.GetElementOrder(role.StaticData?.Element ?? RoleElement.Other)
            ),
            ESortType.RoleLV => inOrderedRoles.ThenBy(role => role.LV),
            ESortType.IntimacyLV => inOrderedRoles.ThenBy(IntimacyRank(inAccountData)),
            _ => inOrderedRoles.ThenBy(role => role.Star),
        };

    /// <summary>
    /// The rank is the index in the account's list, fetched once for each sort key. A role missing
    /// from it gets -1 and precedes the listed ones in ascending order; without an account all get
    /// -1 and the key decides nothing.
    /// </summary>
    private static Func<RoleData, int> IntimacyRank(AccountData? account)
    {
        List<string> contacts = account is null
            ? []
            : [.. account.LineRoleDataContainer.GetRoleStaticIDsOrderByIntimacyLV()];
        return role => contacts.IndexOf(role.StaticID);
    }

    /// <summary>
    /// A role without a static row is dropped even when no filter is set. Choices within one set
    /// are alternatives, but the separate filters must all hold. IsLimited and IsUnLimited cancel
    /// out when equal; with only IsUnLimited on, just the rows whose IsLimitedRole is false remain.
    /// </summary>
    private bool Keeps(RoleData role) =>
        role.StaticData is { } row
        && (Jobs.Count == 0 || Jobs.Contains(row.Job))
        && (Elements.Count == 0 || Elements.Contains(row.Element))
        && (Stars.Count == 0 || Stars.Contains(role.Star))
        && !(HideMaxLV && role.IsMaxLV)
        && (!IsOnlyLock || role.IsLock)
        && (StatusSet.Count == 0 || role.Skills.IsUseStatus(StatusSet, role))
        && (IsLimited == IsUnLimited || row.IsLimitedRole == IsLimited);
}
