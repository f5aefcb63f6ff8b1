/*
 * Names the item IDs and groups that code refers to directly, and sorts the awakening and
 * experience items into lists. The IDs are matched as text against StaticID and the table's row
 * IDs, so a constant must equal its row's ID exactly. The lists hold IDs only; a caller still
 * looks up the row or the player's stack.
 */
namespace Velmora.Game.Items;

public sealed partial class ItemStaticData
{
    /// <summary>
    /// These three are values of a row's Group field, not item IDs, so they belong in
    /// GetItemStaticDataListByGroup and not in a lookup by ID.
    /// </summary>
    public const string SummonGroup = "Summon";
    public const string HeroTicketGroup = "HeroTicket";
    public const string ArtifactTicketGroup = "ArtifactTicket";

    public const string RealGoldItemID = "RealGold";
    public const string VIPPointItemID = "VIPPoint";
    /// <summary>
    /// Numeric IDs are text as well: "1" and "01" would be two different items.
    /// </summary>
    public const string MoneyItemID = "1";
    public const string GoldItemID = "2";
    public const string EnergyItemID = "3";
    public const string PVPEnterItemID = "4";
    public const string RecruitItemID = "5";
    public const string MysticItemID = "6";
    public const string GalaxyItemID = "7";
    public const string FriendshipItemID = "8";
    public const string CertificateEternaItemID = "21";
    public const string CertificateOathItemID = "22";
    public const string ArtifactDustItemID = "23";
    /// <summary>
    /// A second name for the same row, "23", so both names refer to one stack and one count.
    /// </summary>
    public const string ArtifactChipItemID = ArtifactDustItemID;
    public const string FriendpointItemID = "24";
    public const string PowderStarID = "25";
    public const string GuildWarEnterItemID = "31";
    public const string CrystalItemID = "32";
    public const string SkillLvUPItemID = "34";
    public const string AbyssItemID = "39";
    public const string RecruitMileageItemID = "69";
    public const string AwakenEnergyItemID = "72";
    public const string LoveTalkEnergyItemID = "73";
    public const string QuestExpItemID = "91";
    public const string ExpItemID_S = "101";
    public const string ExpItemID_M = "102";
    public const string ExpItemID_B = "103";
    public const string UpgradeItemID_S = "104";
    public const string UpgradeItemID_M = "105";
    public const string UpgradeItemID_B = "106";
    public const string UniversalEssenceID = "107";
    public const string OpenSelfImprintItemID = "108";
    public const string RoleCoinItemID = "109";
    public const string QuickBattleTicketItemID = "110";
    /// <summary>
    /// GetUniversalSlateID picks this one for light and dark roles and the next one for the others.
    /// The ItemFun of each row lists the roles barred from it.
    /// </summary>
    public const string UniversalDarkLightSlateID = "111";
    public const string UniversalNormalSlateID = "112";
    public const string LvStarMaxItemID = "113";
    public const string AwakenMaxItemID = "114";
    public const string BaseGuildFrame = "GuildFrame000";
    public const string CustomizedEquipAPItem = "CEAP";

    public static readonly IReadOnlyDictionary<RoleElement, IReadOnlyList<string>> AwakenItemList = new Dictionary<
        RoleElement,
        IReadOnlyList<string>
    >
    {
        [RoleElement.Fire] = ["R001", "R002", "R003"],
        [RoleElement.Ice] = ["R004", "R005", "R006"],
        [RoleElement.Earth] = ["R007", "R008", "R009"],
        [RoleElement.Light] = ["R010", "R011", "R012"],
        [RoleElement.Dark] = ["R013", "R014", "R015"],
    };

    /// <summary>The experience items under true and the promotion items under false, small to big.</summary>
    public static readonly IReadOnlyDictionary<bool, IReadOnlyList<string>> ExpItemList = new Dictionary<
        bool,
        IReadOnlyList<string>
    >
    {
        [true] = [ExpItemID_S, ExpItemID_M, ExpItemID_B],
        [false] = [UpgradeItemID_S, UpgradeItemID_M, UpgradeItemID_B],
    };

    /// <summary>
    /// Builds a new list on each read, so a caller that changes its list does not affect the next
    /// reader.
    /// </summary>
    public static List<string> LegendEquipAPIDList => ["64", "65", "66", "67", "68"];

    /// <summary>
    /// Gives null for an element without an entry in the map, so the caller must check before using
    /// the list.
    /// </summary>
    public static IReadOnlyList<string>? GetAwakenItemList(RoleElement inElement) =>
        AwakenItemList.GetValueOrDefault(inElement);

    /// <summary>
    /// The indexer throws on a missing key, so ExpItemList must keep entries for both true and
    /// false.
    /// </summary>
    public static IReadOnlyList<string> GetExpItemList(bool inIsExp) => ExpItemList[inIsExp];
}
