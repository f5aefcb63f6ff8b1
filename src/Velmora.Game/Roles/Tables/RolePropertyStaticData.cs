/*
 * Finds the base properties of a growth curve by curve ID and level.
 */
namespace Velmora.Game.Roles.Tables;

/// <summary>The base properties of a growth curve at one level.</summary>
public sealed class RolePropertyStaticData : KeyedRow<RolePropertyStaticData>
{
    public int LV;
    public PropertySetting PropertySetting = new();

    public static IReadOnlyDictionary<string, RolePropertyStaticData> StaticDataMap => Map;

    /// <summary>
    /// One curve has a row for each level, so ID alone is not unique; curve "P1" at level 10 has
    /// the key "P1_10".
    /// </summary>
    protected override string Key => GetID(ID, LV);

    public static string GetID(string inID, int inLV) => $"{inID}_{inLV}";

    public static RolePropertyStaticData? GetStaticData(string inID, int inLV) => GetStaticData(GetID(inID, inLV));
}
