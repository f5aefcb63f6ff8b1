/*
 * Derives everything the screens need about Haven buildings from one table of plans. A plan lists
 * the account levels at which its building reaches levels 1, 2 and 3, and from it come the
 * building's level, its text map and the upgrade levels of its facility. UpgradeBuildName goes the
 * other way, from an account level to the facility that improves there. Static fields are
 * initialised from top to bottom, so Plans must stay above the maps and lists built from it, and
 * those lists above Facilities.
 */
using static Velmora.Game.Haven.EHavenBuilding;

namespace Velmora.Game.Haven;

/// <summary>The buildings' texts and pictures, and the account levels at which they grow.</summary>
public static class HavenBuildStaticData
{
    /// <summary>
    /// Each entry gives name key, tip stem, picture set and needed account levels. EnergyStorage
    /// with 9, 21, 51 is level 2 from account level 21 to 50; a need of 0 is met from the start. A
    /// building without an entry makes the lookups throw.
    /// </summary>
    private static readonly Dictionary<EHavenBuilding, Plan> Plans = new()
    {
        [EnergyStorage] = new("UI_Haven_EnergyStorage", "UI_Haven_EnergyStorageTipsLv", 1, [9, 21, 51]),
        [EHavenBuilding.Reactor] = new("UI_Haven_Reactor", "UI_Haven_ReactorTipsLv", 2, [0, 17, 46]),
        [Fusion] = new("UI_Haven_FusionReaction", "UI_Haven_FusionReactionTipsLv", 3, [11, 41, 56]),
        [TimeBlessing] = new("UI_Haven_TimeBlessing", "UI_Haven_TimeBlessingTips", 3, [15, 42, 57]),
        [ProbabilityBlessing] = new("UI_Haven_ProbabilityBlessing", "UI_Haven_ProbabilityBlessingLv", 1, [13, 23, 52]),
        [IncubatorExtension] = new("UI_Haven_IncubatorExtension", "UI_Haven_IncubatorExtensionTips", 2, [0, 19, 47]),
        [Administation] = new("UI_Haven_Administation", "UI_Haven_AdministationTipsLv", 1, [25, 31, 53]),
        [Transitstations] = new("UI_Haven_Transitstations", "UI_Haven_TransitstationTipsLv", 2, [0, 29, 48]),
        [Barracks] = new("UI_Haven_Barracks", "UI_Haven_BarracksTipsLv", 3, [27, 43, 58]),
        [ExtendWorkshop] = new("UI_Haven_ExtendWorkshop", "UI_Haven_ExtendWorkshopTipsLv", 1, [33, 36, 54]),
        [ArtisanFurnace] = new("UI_Haven_ArtisanFurnace", "UI_Haven_ArtisanFurnaceTipsLv", 2, [0, 35, 49]),
        [BlacksmithDormitory] = new(
            "UI_Haven_BlacksmithDormitory",
            "UI_Haven_BlacksmithDormitoryTipsLv",
            3,
            [34, 44, 59]
        ),
        [TechnologyAcademy] = new("UI_Haven_TechnologyAcademy", "UI_Haven_TechnologyAcademyTipsLv", 1, [37, 40, 55]),
        [Laboratory] = new("UI_Haven_Laboratory", "UI_Haven_LaboratoryTipsLv", 2, [0, 39, 50], StartLV: 2),
        [IngredientStorage] = new("UI_Haven_IngredientStorage", "UI_Haven_IngredientStorageTipsLv", 3, [38, 45, 60]),
    };

    /// <summary>
    /// Keyed by the enum member's name, so renaming a member changes the key that callers must
    /// pass.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> BuildTextMap =
        Plans.ToDictionary(plan => plan.Key.ToString(), plan => plan.Value.ToTextMap());

    /// <summary>
    /// The new record serves only to list the facility's buildings; its levels are not read.
    /// </summary>
    public static readonly IReadOnlyList<int> ReactorUpgradeLVList = UpgradeLevels(new HavenReactorData());
    public static readonly IReadOnlyList<int> StarForceLabUpgradeLVList = UpgradeLevels(new HavenStarForceLabData());
    public static readonly IReadOnlyList<int> HighCommandUpgradeLVList = UpgradeLevels(new HavenHighCommandData());
    public static readonly IReadOnlyList<int> SteelStoreUpgradeLVList = UpgradeLevels(new HavenSteelStoreData());
    public static readonly IReadOnlyList<int> ScienceParkUpgradeLVList = UpgradeLevels(new HavenScienceParkData());

    /// <summary>
    /// The first facility whose list holds the level is taken. No positive level occurs in two
    /// plans, so a level points to one building at most.
    /// </summary>
    private static readonly (IReadOnlyList<int> Levels, string Title)[] Facilities =
    [
        (ReactorUpgradeLVList, "UI_Tutorial_ReactorTitle"),
        (StarForceLabUpgradeLVList, "UI_Tutorial_StarForceLabTitle"),
        (HighCommandUpgradeLVList, "UI_Tutorial_DispatchTitle"),
        (SteelStoreUpgradeLVList, "UI_Tutorial_HavenSteelStoreTitle"),
        (ScienceParkUpgradeLVList, "UI_Tutorial_HavenScienceParkTitle"),
    ];

    /// <summary>
    /// Throws KeyNotFoundException for a name that is not exactly an enum member's, including one
    /// in different case.
    /// </summary>
    public static IReadOnlyDictionary<string, string> GetBuildTextMap(string inBuildNames) =>
        BuildTextMap[inBuildNames];

    /// <summary>
    /// Calculated from the account level alone; nothing is stored here.
    /// </summary>
    public static int GetBuildingLV(EHavenBuilding inBuilding, int inAccountLV) =>
        Plans[inBuilding].LevelAt(inAccountLV);

    public static string GetUpgradeBuildName(int inLV) => UpgradeBuildName(inLV);

    /// <summary>The text key of the facility that improves at an account level; empty when none does.</summary>
    public static string UpgradeBuildName(int inLV) =>
        Array.Find(Facilities, facility => facility.Levels.Contains(inLV)).Title ?? "";

    /// <summary>
    /// Merges the upgrade levels of the facility's buildings into one ascending list.
    /// </summary>
    private static int[] UpgradeLevels(HavenFacilityData facility) =>
        [.. facility.BuildingList.SelectMany(building => Plans[building.Building].Upgrades).Order()];

    /// <summary>
    /// StartLV is the level a building has whatever the account level. NeedLVs must ascend, because
    /// LevelAt counts the needs that are met.
    /// </summary>
    private sealed record Plan(string Name, string TipStem, int PictureSet, int[] NeedLVs, int StartLV = 0)
    {
        /// <summary>
        /// Leaves out levels that are no visible improvement: those covered by StartLV and those
        /// with a need of 0. Laboratory, with 0, 39, 50 and StartLV 2, keeps only 50, so account
        /// level 39 announces nothing.
        /// </summary>
        public IEnumerable<int> Upgrades => NeedLVs.Skip(StartLV).Where(need => need > 0);

        /// <summary>
        /// Laboratory at account level 10 meets one need but stays at its StartLV of 2; at 50 it
        /// meets all three and becomes level 3.
        /// </summary>
        public int LevelAt(int accountLV) => Math.Max(StartLV, NeedLVs.Count(need => accountLV >= need));

        public IReadOnlyDictionary<string, string> ToTextMap()
        {
            // Level 0 gets a tip but no icon or needed level, so "Icon0" and "NeedLV0" are not in
            // the map.
            var texts = new Dictionary<string, string> { ["Name"] = Name, ["0"] = $"{TipStem}0" };
            for (int lv = 1; lv <= NeedLVs.Length; lv++)
            {
                texts[$"{lv}"] = $"{TipStem}{lv}";
                // Set and level take two digits each: set 1 at level 3 ends in "tecbuildin0103".
                texts[$"Icon{lv}"] = $"UI/Image/UI_haven[UI88_tecbuildin{PictureSet:D2}{lv:D2}]";
                // Levels count from 1 and the array from 0, hence the - 1.
                texts[$"NeedLV{lv}"] = $"{NeedLVs[lv - 1]}";
            }
            return texts;
        }
    }
}
