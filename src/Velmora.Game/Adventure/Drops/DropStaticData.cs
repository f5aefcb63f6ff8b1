/*
 * Holds the rows of the drop table, finds them by drop ID and prepares them for rolling. For a
 * request, GetStaticDataGroups takes the rows open in the schedule, lets the summon picks add
 * theirs in front, and splits the result into groups. Each row's picks are built by Init, which
 * must run again whenever the row's tag, item counts or extra tags change.
 */
namespace Velmora.Game.Adventure.Drops;

/// <summary>One possible outcome of a drop; all rows with one drop ID make up that drop.</summary>
public sealed partial class DropStaticData : StaticRow<DropStaticData>, IActivityGated
{
    public const string Only5StarTagDropID = "NormalSummonSP60";

    private static readonly Derived<ILookup<string, DropStaticData>> ByDropID = new(() =>
        Rows.ToLookup(row => row.DropID)
    );

    public string DropID = "";
    public string Group = "";
    /// <summary>
    /// Summon rows divide this by the number of picked roles: a template weight of 1 and two picked
    /// roles leave 0.5 on each added row.
    /// </summary>
    public float GroupWeight = 1;
    public float Rate;
    public int MaxDropCount = 1;
    public int MinDropCount = 1;
    public int MaxItemCount = 1;
    public int MinItemCount = 1;
    public string ShowRateGroup = "";
    public string ShowRateName = "";
    public float ShowRate;
    public string ExtraTagInfos = "";
    public string TagString = "";
    public string ActivityIDs = "";
    public string DropFun = "";

    /// <summary>
    /// A lookup gives an empty sequence for an unknown drop ID, so callers need no check for a
    /// missing key.
    /// </summary>
    public static ILookup<string, DropStaticData> StaticDataMap => ByDropID.Value;

    [field: NonSerialized]
    public List<DropTagInfo> DropTagInfoList { get; private set; } = [];

    public List<string> ActivityIDList => StaticDataHelper.GetListStrings(ActivityIDs);
    /// <summary>
    /// The inner Max keeps the range valid when only the minimum was raised: Min 3 with Max 1 rolls
    /// between 3 and 3.
    /// </summary>
    public int RandomDropCount => MathHelper.RandomInt(MinDropCount, Math.Max(MinDropCount, MaxDropCount), true);
    public ItemStaticData? ItemStaticData => ItemStaticData.GetStaticData(TagString);
    public string ShowRateNameText => LocalizationText.GetText(ShowRateName);
    public string ShowRateGroupText => LocalizationText.GetText(ShowRateGroup);

    /// <summary>The row's own drop function, or else the first one of its drop.</summary>
    public DropFunctionInfo? DropFunctionInfo =>
        DropFunctionInfo.Create(
            StaticDataMap[DropID].Prepend(this).FirstOrDefault(row => row.DropFun.Length > 0)?.DropFun
        );

    protected override bool IsUsable => DropID.Length > 0;

    /// <summary>
    /// Ignores the schedule. The list is new, but its rows are the shared table rows, so Clone one
    /// before changing it.
    /// </summary>
    public static List<DropStaticData> GetStaticDatas(string inDropID) => [.. StaticDataMap[inDropID]];

    /// <summary>The rows that a request can reach: those open in its schedule, after those of its summon picks.</summary>
    public static List<DropStaticData> GetStaticDatas(string inDropID, DropInfo inDropInfo)
    {
        var rows = StaticDataMap[inDropID].OpenIn(inDropInfo.ActivityDBSettingContainer);
        // Extend also stores the added rows on the SummonDropInfo, where ProcessAllItems looks
        // them up. A call for another drop ID replaces them, so finish rolling one ID before
        // grouping the next.
        return inDropInfo.SummonDropInfo?.Extend(rows) ?? rows;
    }

    /// <summary>
    /// Three rows with the groups "A", "A" and "" give two groups, one of two rows and one of a
    /// single row. With no rows, the result is empty and the drop yields nothing.
    /// </summary>
    public static List<DropGroup> GetStaticDataGroups(string inDropID, DropInfo inDropInfo)
    {
        var rows = GetStaticDatas(inDropID, inDropInfo);
        if (rows.Count == 0)
            DLogger.Log($"!!  Drop:  {inDropID} 的掉落靜態資料為0喔");

        // A row without a group name is a group of its own.
        return
        [
            .. rows.GroupBy(row => row.Group.Length > 0 ? row.Group : (object)row)
                .Select(group => new DropGroup { Drops = [.. group] }),
        ];
    }

    /// <summary>
    /// The row's own columns form the first pick and the extra tags follow. The picks copy the tag
    /// and counts, so later changes to those fields don't reach them.
    /// </summary>
    public void Init() =>
        DropTagInfoList = [
            new()
            {
                Tag = TagString,
                Max = MaxItemCount,
                Min = MinItemCount,
            },
            .. StaticDataHelper.LoadJsonDataList<DropTagInfo>(StaticDataHelper.GetListStrings(ExtraTagInfos)),
        ];

    public DropStaticData Clone()
    {
        var copy = (DropStaticData)MemberwiseClone();
        // The memberwise copy still shares the pick list with its source, and Init gives it a list
        // of its own.
        copy.Init();
        return copy;
    }

    protected override void OnLoaded() => Init();

    private List<ItemStaticData> GetCandidates(DropTagInfo pick, DropInfo request) =>
        ItemStaticData.GetTagItemStaticDatas(pick.TagSetting, this, request);
}
