/*
 * Defines the castle slots of a camp and how their identifiers are built and taken apart. "M" is
 * the main castle, "1" to "3" are the mid castles, and a tower such as "2-7" joins its mid
 * castle's number to its own.
 */
namespace Velmora.Game.GuildWar;

public sealed partial class GuildWarCastleInfo
{
    /// <summary>
    /// 1 main castle + 3 mid castles + 3 * 9 towers = 31.
    /// </summary>
    public const int MaxCastleCount = 31;
    public const string MainCastleIndex = "M";
    public const string Mid1CastleIndex = "1";
    public const string Mid2CastleIndex = "2";
    public const string Mid3CastleIndex = "3";

    private const char TowerSeparator = '-';

    public static readonly IReadOnlyList<string> NormalCastleIDList = ["1", "2", "3", "4", "5", "6", "7", "8", "9"];
    public static readonly IReadOnlyList<string> MidCastleIDList = [Mid1CastleIndex, Mid2CastleIndex, Mid3CastleIndex];
    public static readonly IReadOnlyList<string> CastleIndexList = [MainCastleIndex, .. MidCastleIDList];
    /// <summary>
    /// Must stay below the lists above: static fields are set in textual order, and the method
    /// reads them.
    /// </summary>
    public static readonly IReadOnlyList<string> AllCastleIDList = GetAllCastleIDOrderList();

    /// <summary>The main castle, the mid castles, then the towers of each.</summary>
    public static List<string> GetAllCastleIDOrderList() =>
        [.. CastleIndexList, .. MidCastleIDList.SelectMany(GetCastleIDsByMidID)];

    public static string GetNormalCastleID(string inMidID, string inTower) => inMidID + TowerSeparator + inTower;

    public static List<string> GetCastleIDsByMidID(string inMidID) =>
        [.. NormalCastleIDList.Select(tower => GetNormalCastleID(inMidID, tower))];

    /// <summary>
    /// "2-7" gives "2" and "M" gives "M"; an empty identifier leaves no parts and falls back to
    /// "M".
    /// </summary>
    public static string GetMidIDByCastleID(string inCastleID) =>
        inCastleID.Split(TowerSeparator, StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(MainCastleIndex);

    /// <summary>
    /// "M" is not a number and gives 0, which matches its place in CastleIndexList.
    /// </summary>
    public static int GetMidIndexByCastleID(string inCastleID) =>
        int.TryParse(GetMidIDByCastleID(inCastleID), out var index) ? index : 0;

    public static string GetCastleIcon(string inCastleID) => CastleKind.Of(inCastleID).Icon;

    public int GetCastleLV() => Kind.Level;
}
