/*
 * Describes a character or monster as a table row and answers questions about it and about roles
 * in general. Raw columns hold text keys, enum values and separated lists; the properties
 * translate or parse them, mostly anew on each read, while OnLoaded parses the imprint positions
 * once. Static members give lookups over all rows, the rules between elements, and the costs of
 * levelling. Item, skill and AI data are not stored here but looked up in their own tables by ID.
 */
using System.Globalization;

namespace Velmora.Game.Roles.Tables;

/// <summary>A character or monster: its profile, art, skills and the multipliers of its property curve.</summary>
public sealed partial class RoleStaticData : KeyedRow<RoleStaticData>, IActivityGated
{
    public const int MaxStar = 6;

    /// <summary>
    /// Rows without an artifact are left out, so they do not pile up under one shared key. Several
    /// roles may name the same artifact; GetStaticDataByConnectArtifactID returns the first of
    /// them, or null if there is none.
    /// </summary>
    private static readonly Derived<ILookup<string, RoleStaticData>> ByConnectArtifact = new(() =>
        Map.Values.Where(row => row.ConnectArtifactID != "").ToLookup(row => row.ConnectArtifactID)
    );

    public string NAME = "";
    public RoleJob Job = RoleJob.Defender;
    public string ImprintGroup = "";
    public RoleElement Element = RoleElement.Fire;
    public bool CanSell = true;
    public EConstellation Constellation = EConstellation.Other;
    public string Group = "";
    public string CupSize = "";
    public string Birthday = "";
    public string Height = "";
    public string Weight = "";
    public bool IsHero;
    public ESPType SPType;
    public int InitSP;
    public int HurtSP;
    public string PrototypeID = "";
    public int InitStar = 3;
    public string RolePropertyID = "";
    public string Description = "";
    public string AIs = "";

    /// <summary>A '~' list of skill IDs; an entry followed by ':' and any text is hidden from skill lists.</summary>
    public string SkillIDs = "";
    public string TeamImprint = "";
    public string SelfImprint = "";
    public string ImprintPositions = "";
    public PropertySetting PropertySetting = new();

    public static IReadOnlyDictionary<string, RoleStaticData> StaticDataMap => Map;

    protected override bool IsUsable => ID != "";

    /// <summary>
    /// Parsed at load because the set is read far more often than it changes: "1~x~3" gives 1 and
    /// 3, as entries that are not whole numbers are dropped and duplicates merge. Changing
    /// ImprintPositions later does not update the set.
    /// </summary>
    protected override void OnLoaded() =>
        ImprintPositionSet = StaticDataHelper
            .GetListStrings(ImprintPositions)
            .Select(ParsePosition)
            .OfType<int>()
            .ToHashSet();

    /// <summary>
    /// Copied once when the type is initialised, so later changes to RoleData.UpgradeCostMaps do
    /// not show here.
    /// </summary>
    public static IReadOnlyDictionary<int, int> UpgradeCostMoneyList { get; } =
        RoleData.UpgradeCostMaps.ToDictionary(cost => cost.Key, cost => cost.Value.CostMoney);

    public string CharacterName => LocalizationText.GetText(NAME);
    public string DescriptionText => LocalizationText.GetText(Description);
    public string CupSizeString => LocalizationText.GetText(CupSize);
    public string BirthdayString => LocalizationText.GetText(Birthday);
    public string HeightString => LocalizationText.GetText(Height);
    public string WeightString => LocalizationText.GetText(Weight);
    public string JobText => GetJobText(Job);
    public string ElementText => GetElementText(Element);
    public string ConstellationText => GetConstellationText(Constellation);
    public string GroupText => GetGroupText(Group);

    /// <summary>
    /// These three beat one another in a circle in IsConquer, while Light and Dark beat each other.
    /// </summary>
    public bool IsColor3Element => Element is RoleElement.Fire or RoleElement.Ice or RoleElement.Earth;
    public bool IsLightDarkElement => Element is RoleElement.Dark or RoleElement.Light;
    /// <summary>
    /// The presence of the property decides, whatever its value.
    /// </summary>
    public bool IsLimitedRole => PropertySetting.Contain(EProperty.IsLimited);
    public string ConnectArtifactID => PropertySetting.GetString(EProperty.ConnectArtifact);
    public int MaxSP =>
        SPType switch
        {
            ESPType.FightingSpirit => 100,
            ESPType.Focus => 5,
            _ => 0,
        };

    /// <summary>
    /// Counts the stars above RoleData.MinImprintStar; a role that starts below it gets level 0,
    /// not a negative one.
    /// </summary>
    public int InitImprintLV => Math.Max(0, InitStar - RoleData.MinImprintStar);
    public bool HaveImprint => !string.IsNullOrEmpty(ImprintPositions);

    /// <summary>The team positions that this role's imprint reaches; every fighter's bag asks it at the start of a battle.</summary>
    public IReadOnlySet<int> ImprintPositionSet { get; private set; } = new HashSet<int>();

    public ItemStaticData? ItemStaticData => ItemStaticData.GetStaticData(ID);
    /// <summary>
    /// The activities come from the item row that shares this role's ID; a role without such a row
    /// has an empty list.
    /// </summary>
    public List<string> ActivityIDList => ItemStaticData?.ActivityIDList ?? [];

    public IReadOnlyList<AIActionStaticData> AIActions => AIActionStaticData.GetAIs(AIs);
    /// <summary>
    /// Includes hidden skills, with the mark cut off: "S1~S2:x" gives S1 and S2, where
    /// ShowSkillIDList gives only S1.
    /// </summary>
    public List<string> SkillIDList =>
        [
            .. StaticDataHelper
                .GetListStrings(SkillIDs)
                .Select(entry => entry.Split(StaticDataHelper.SecondSplitChar)[0]),
        ];
    public List<string> ShowSkillIDList =>
        [
            .. StaticDataHelper
                .GetListStrings(SkillIDs)
                .Where(entry => !entry.Contains(StaticDataHelper.SecondSplitChar)),
        ];
    public HashSet<string> ShowSkillIDSet => [.. ShowSkillIDList];
    /// <summary>
    /// IDs without a skill row are skipped, so positions here can differ from GetSkillIndex, which
    /// counts in SkillIDList.
    /// </summary>
    public List<SkillStaticData> Skills =>
        [.. SkillIDList.Select(id => SkillStaticData.GetStaticData(id)).OfType<SkillStaticData>()];

    /// <summary>
    /// Returns a new list on each call, so the caller may sort or change it.
    /// </summary>
    public static List<RoleStaticData> GetAllHeroStaticDataList(
        ActivityDBSettingContainer? inActivityContainer = null
    ) => [.. Map.Values.Where(row => row.IsHero && row.CheckIsActivitOpen(inActivityContainer))];

    public static RoleStaticData? GetStaticDataByConnectArtifactID(string inArtifactID) =>
        ByConnectArtifact.Value[inArtifactID].FirstOrDefault();

    /// <summary>Whether the first element has the advantage over the second.</summary>
    public static bool IsConquer(RoleElement inSource, RoleElement inTarget) =>
        inSource switch
        {
            RoleElement.Fire => inTarget == RoleElement.Earth,
            RoleElement.Earth => inTarget == RoleElement.Ice,
            RoleElement.Ice => inTarget == RoleElement.Fire,
            RoleElement.Light => inTarget == RoleElement.Dark,
            RoleElement.Dark => inTarget == RoleElement.Light,
            _ => false,
        };

    /// <summary>
    /// Sets the display order apart from the enum's own, in which Dark comes first. Dark, Other and
    /// All share 4, so a sort by element needs a further key to separate them.
    /// </summary>
    public static int GetElementOrder(RoleElement inElement) =>
        inElement switch
        {
            RoleElement.Fire => 0,
            RoleElement.Ice => 1,
            RoleElement.Earth => 2,
            RoleElement.Light => 3,
            _ => 4,
        };

    /// <summary>
    /// The text key contains the name of the enum member, such as UI_Hero_Class_Medic, so renaming
    /// a member also means renaming its text. The element and constellation texts work the same
    /// way.
    /// </summary>
    public static string GetJobText(RoleJob inRoleJob) => LocalizationText.GetText($"UI_Hero_Class_{inRoleJob}");

    public static string GetJobText(SupportJobType inSupportJob) =>
        LocalizationText.GetText($"UI_Hero_Class_{inSupportJob}");

    public static string GetElementText(RoleElement inRoleElement) =>
        LocalizationText.GetText($"UI_Hero_Element_{inRoleElement}");

    public static string GetConstellationText(EConstellation inConstellation) =>
        LocalizationText.GetText($"UI_Hero_Constellation_{inConstellation}");

    public static string GetGroupText(string inGroup) => LocalizationText.GetText($"UI_Hero_Group_{inGroup}");

    /// <summary>
    /// A level without an entry costs 0.
    /// </summary>
    public static int GetUpgradeCostMoney(int inLv) => UpgradeCostMoneyList.GetValueOrDefault(inLv);

    /// <summary>
    /// Items without a static row add nothing. The conversion stops at the largest int instead of
    /// wrapping round to a negative amount; GetAllAddRoleExpMoney returns a long and needs no such
    /// limit.
    /// </summary>
    public static int GetAllAddRoleExp(IEnumerable<ItemData> inMaterialItems) =>
        int.CreateSaturating(inMaterialItems.Sum(item => (item.StaticData?.Value ?? 0) * item.Count));

    public static long GetAllAddRoleExpMoney(IEnumerable<ItemData> inMaterialItems) =>
        inMaterialItems.Sum(item => (item.StaticData?.UseCostGold ?? 0) * item.Count);

    /// <summary>
    /// The cast cuts off the fraction: at a rate of 0.5, 3 experience cost 1.
    /// </summary>
    public static int GetUpgradRoleMoneyByAddExp(int inAddExp) =>
        (int)(PublicVariableStaticData.RoleExpToMoneyRate * inAddExp);

    /// <summary>
    /// A row that names no prototype is its own.
    /// </summary>
    public string GetPrototypeID() => string.IsNullOrEmpty(PrototypeID) ? ID : PrototypeID;

    public bool CanImprint(RoleStaticData inRoleStaticData) => ImprintGroup == inRoleStaticData.ImprintGroup;

    /// <summary>
    /// Gives the place among all skills, hidden ones included, or -1 if the role lacks the skill.
    /// Expects the bare ID, without the ':' part.
    /// </summary>
    public int GetSkillIndex(string inSkillID) => SkillIDList.IndexOf(inSkillID);

    /// <summary>
    /// Returns null instead of throwing, which lets OnLoaded filter bad entries with OfType. The
    /// invariant culture keeps the player's regional settings from changing how the table is read.
    /// </summary>
    private static int? ParsePosition(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var position) ? position : null;
}
