/*
 * Finds a character's signature line by a key joined from role ID and intimacy level, so the
 * lookup needs no scan; only listing all lines of a role walks the whole table.
 */
namespace Velmora.Game.Collection;

/// <summary>The signature line that a character shows at one intimacy level.</summary>
public sealed class RoleSignatureStaticData : KeyedRow<RoleSignatureStaticData>
{
    public string RoleID = "";
    public int IntimacyLV = 1;
    public string Signature = "";

    public static IReadOnlyDictionary<string, RoleSignatureStaticData> StaticDataMap => Map;

    public string SignatureText => LocalizationText.GetText(Signature);

    public static string GetID(string inRoleID, int inIntimacyLV) => $"{inRoleID}-{inIntimacyLV}";

    public static RoleSignatureStaticData? GetStaticData(string inRoleID, int inIntimacyLV) =>
        GetStaticData(GetID(inRoleID, inIntimacyLV));

    public static RoleSignatureStaticData? GetStaticDataWithIntimacyLV1(string inRoleID) => GetStaticData(inRoleID, 1);

    public static List<RoleSignatureStaticData> GetStaticDataList(string inRoleID) =>
        [.. Map.Values.Where(row => row.RoleID == inRoleID)];

    /// <summary>
    /// Lookups build their key with the same GetID, so both must keep one format: role "A" at level
    /// 3 gives "A-3".
    /// </summary>
    protected override void OnLoaded() => ID = GetID(RoleID, IntimacyLV);
}
