/*
 * Holds the census of one character and works out how its property values spread over bands.
 * CensusIntProperty and CensusFloatProperty turn each value into a number of steps below the
 * maximum, and AddSpread counts these into bands and appends the result to CensusPropertyList.
 * Both only append, so CleanData must come before a repeated census, or each property would be
 * listed twice.
 */
namespace Velmora.Game.Roles.Statistics;

/// <summary>How players build a character: the most used artifacts and sets, and the spread of its properties.</summary>
public sealed class RoleCensusData
{
    public const string ActivityID = "Version_RoleCensus";
    public const int RankCount = 3;

    public static readonly IReadOnlyList<EProperty> IntCensusPropertyETypeList =
    [
        EProperty.Attack,
        EProperty.Defence,
        EProperty.HP,
        EProperty.Speed,
    ];

    private static readonly (EProperty Kind, float Min, float Max)[] RateRanges =
    [
        (EProperty.CriticalRate, 0.15f, 1),
        (EProperty.CriticalDamageRate, 1.5f, 3.5f),
        (EProperty.EffectHitRate, 0, 1.8f),
        (EProperty.ResistanceRate, 0, 2.25f),
    ];

    /// <summary>
    /// Must stay below RateRanges: static fields are initialised in textual order, and reading the
    /// ranges before they exist would make the type fail to load.
    /// </summary>
    public static readonly IReadOnlyList<EProperty> FloatCensusPropertyETypeList =
    [
        .. RateRanges.Select(range => range.Kind),
    ];

    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public int CensusTotalCount;
    public DateTime CensusDate;
    public List<string> Top3ArtifactIDs = [];
    public List<int> Top3ArtifactCounts = [];

    /// <summary>Each entry is a comma-separated combination of set IDs.</summary>
    public List<string> Top3EquipSets = [];
    public List<int> Top3EquipSetCounts = [];
    public List<CensusProperty> CensusPropertyList = [];

    public RoleStaticData? RoleStaticData => RoleStaticData.GetStaticData(StaticID);

    public static RoleCensusData CreateData(string inID, string inStaticID, int inTotalCount, DateTime inDate) =>
        new()
        {
            _id = inID,
            StaticID = inStaticID,
            CensusTotalCount = inTotalCount,
            CensusDate = inDate,
        };

    /// <summary>
    /// Empties the results but keeps the ID, the character, the total count and the date. The lists
    /// are replaced rather than cleared, so a holder of an old list keeps its contents.
    /// </summary>
    public void CleanData()
    {
        Top3ArtifactIDs = [];
        Top3ArtifactCounts = [];
        Top3EquipSets = [];
        Top3EquipSetCounts = [];
        CensusPropertyList = [];
    }

    /// <summary>Spreads each whole-number property over the range of the values seen.</summary>
    public void CensusIntProperty(IReadOnlyDictionary<EProperty, List<int>> inValues)
    {
        foreach (var kind in IntCensusPropertyETypeList)
        {
            var values = inValues.GetValueOrDefault(kind) ?? [];
            var (min, max) = values.Count == 0 ? (0, 0) : (values.Min(), values.Max());
            // Whole-number division: values from 100 to 900 give a step of 100, so 850 lands in
            // band 0. A range under 8 gives step 0, and then all values go to the last band, which
            // also avoids a division by zero.
            var step = (max - min) / CensusProperty.BandCount;
            AddSpread(
                kind,
                max,
                min,
                values.Select(value => step == 0 ? CensusProperty.BandCount : (max - value) / step)
            );
        }
    }

    /// <summary>Spreads each rate over its fixed range.</summary>
    public void CensusFloatProperty(IReadOnlyDictionary<EProperty, List<float>> inValues)
    {
        foreach (var (kind, min, max) in RateRanges)
        {
            var values = inValues.GetValueOrDefault(kind) ?? [];
            var step = (max - min) / CensusProperty.BandCount;
            // Capping at the maximum keeps the index from going negative. For CriticalRate the
            // step is 0.10625: 0.5 falls in band 4, 1.2 in band 0, and 0.1 gives 8, which
            // AddSpread moves to band 7.
            AddSpread(kind, max, min, values.Select(value => (int)((max - Math.Min(max, value)) / step)));
        }
    }

    private void AddSpread(EProperty kind, float max, float min, IEnumerable<int> stepsBelowMax)
    {
        var counts = new int[CensusProperty.BandCount];
        // The minimum itself lies a full 8 steps down, one past the last index, so the lowest band
        // takes it and anything below.
        foreach (var steps in stepsBelowMax)
            counts[Math.Min(steps, counts.Length - 1)]++;
        CensusPropertyList.Add(CensusProperty.CreateCensusProperty(kind, max, min, [.. counts]));
    }
}
