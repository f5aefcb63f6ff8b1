/*
 * Holds the table rows that make up the AIs and gathers them by ID. OnLoaded parses the JSON cells
 * of a row into TargetSettings and Conditions, which CreateAction reads later. GetAIs turns one or
 * more AI IDs into a single list ordered by priority, which AIProcessor tries from the top.
 */
using System.Collections.Concurrent;

namespace Velmora.Game.Battle.AI;

/// <summary>One proposal of an AI: a skill, when to use it and on whom.</summary>
public sealed partial class AIActionStaticData : StaticRow<AIActionStaticData>
{
    private static readonly Derived<Dictionary<string, List<AIActionStaticData>>> ByID = new(() =>
        Rows.GroupBy(row => row.ID).ToDictionary(rows => rows.Key, rows => rows.ToList())
    );
    /// <summary>
    /// Keyed by the exact cell text, so the same IDs in another order make a second entry. The
    /// lists are shared between callers.
    /// </summary>
    private static readonly Derived<ConcurrentDictionary<string, IReadOnlyList<AIActionStaticData>>> ByList = new(() =>
        new()
    );

    /// <summary>The rows that share an ID form one AI.</summary>
    public string ID = "";
    /// <summary>
    /// The higher number is tried first.
    /// </summary>
    public int Priority = 1;
    public string TargetSetting1 = "";
    public string TargetSetting2 = "";
    public string TargetSetting3 = "";
    public string TargetSetting4 = "";
    public string TargetSetting5 = "";
    public string Condition1 = "";
    public string Condition2 = "";
    public string Condition3 = "";
    public int SkillIndex;

    public static IReadOnlyDictionary<string, List<AIActionStaticData>> AIActionStaticDatasMap => ByID.Value;

    /// <summary>
    /// The parsed form is derived from the text cells, so its backing field is kept out of
    /// serialization.
    /// </summary>
    [field: NonSerialized]
    public IReadOnlyList<AITargetSetting> TargetSettings { get; private set; } = [];

    [field: NonSerialized]
    public IReadOnlyList<SkillCondition> Conditions { get; private set; } = [];

    /// <summary>
    /// Null gives an empty list and unknown IDs are skipped. The sort is stable: priorities 1, 3, 1
    /// come out as 3, then the two 1s in their former order, that is by ID as given and then by
    /// row.
    /// </summary>
    public static List<AIActionStaticData> GetAIs(IEnumerable<string>? inAIIDs) =>
        [
            .. (inAIIDs ?? [])
                .SelectMany(id => ByID.Value.GetValueOrDefault(id) ?? [])
                .OrderByDescending(row => row.Priority),
        ];

    /// <summary>The rows of a list cell of AI IDs, gathered once for each text.</summary>
    public static IReadOnlyList<AIActionStaticData> GetAIs(string inAIList) =>
        inAIList == ""
            ? []
            : ByList.Value.GetOrAdd(inAIList, static list => GetAIs(StaticDataHelper.GetListStrings(list)));

    /// <summary>
    /// Parsing here, once per row, spares each AI decision from reading JSON.
    /// </summary>
    protected override void OnLoaded()
    {
        TargetSettings = StaticDataHelper.LoadJsonDataList<AITargetSetting>([
            TargetSetting1,
            TargetSetting2,
            TargetSetting3,
            TargetSetting4,
            TargetSetting5,
        ]);
        Conditions = StaticDataHelper.LoadJsonDataList<SkillCondition>([Condition1, Condition2, Condition3]);
    }
}
