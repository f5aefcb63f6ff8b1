/*
 * Describes a conversation and gathers its lines from the line table. The lines are grouped once
 * by conversation ID and looked up from there, and the counts, reward IDs and end lines are
 * computed from that group. LineRoleDramaInfo compares the player's unlocked lines with
 * ChooseCount and DialogRewardIDs to decide whether the conversation is finished. The static
 * queries by role first drop conversations whose activity is not open.
 */
namespace Velmora.Game.Line;

/// <summary>A scripted messenger conversation with one role.</summary>
public sealed class LineDramaStaticData : KeyedRow<LineDramaStaticData>, IActivityGated
{
    /// <summary>
    /// Grouping keeps the table order within each conversation, which matters because the first
    /// line is taken as the opening one.
    /// </summary>
    private static readonly Derived<Dictionary<string, LineDialogStaticData[]>> LinesByDrama = new(() =>
        LineDialogStaticData
            .Rows.GroupBy(line => line.DramaID)
            .ToDictionary(lines => lines.Key, lines => lines.ToArray())
    );

    public string RoleID = "";
    public string DramaIcon = "";
    public string PreconditionID = "";
    public int DialogSpeed = 4;
    public bool IsSafeMode;
    public string ActivityIDs = "";

    public static IReadOnlyDictionary<string, LineDramaStaticData> StaticDataMap => Map;

    /// <summary>The lines in table order; the first opens the conversation and serves as its title.</summary>
    public IReadOnlyList<LineDialogStaticData> LineDialogStaticDatas => LinesByDrama.Value.GetValueOrDefault(ID, []);

    public List<string> ActivityIDList => StaticDataHelper.GetListStrings(ActivityIDs);

    /// <summary>The replies that must be unlocked to finish: each priced single reply, and one for each branch.</summary>
    public int ChooseCount =>
        LineDialogStaticDatas.Count(line => line is { Type: ELineDialogType.SingleChoose, IsNeedEnergy: true })
        + LineDialogStaticDatas.Count(line => line.IsMultiChooseNext);

    /// <summary>
    /// IsFinish adds the size of this set to ChooseCount: with two priced single replies, one
    /// branch and one reward line, four unlocks are needed, 2 + 1 + 1.
    /// </summary>
    public HashSet<string> DialogRewardIDs =>
        [.. LineDialogStaticDatas.Where(line => line.IsRewardDialog).Select(line => line.ID)];
    /// <summary>
    /// There can be several, since each branch may run to its own end.
    /// </summary>
    public List<string> LastLineDialogStaticIDs =>
        [.. LineDialogStaticDatas.Where(line => line.IsFinalDialog).Select(line => line.ID)];

    protected override bool IsUsable => ID is not "";

    public static List<string> AllDramaRoleIDs(ActivityDBSettingContainer inActivities) =>
        [.. OpenDramas(inActivities).Select(drama => drama.RoleID).Distinct()];

    public static List<LineDramaStaticData> GetStaticDataListByRoleStaticID(
        string inRoleID,
        ActivityDBSettingContainer inActivities
    ) => [.. OpenDramas(inActivities).Where(drama => drama.RoleID == inRoleID)];

    /// <summary>
    /// Searches this conversation only; the ID of a line in another one gives null.
    /// </summary>
    public LineDialogStaticData? GetDialogStaticDataByStaticID(string inLineID) =>
        LineDialogStaticDatas.FirstOrDefault(line => line.ID == inLineID);

    /// <summary>The branch that offers the given reply.</summary>
    public LineDialogStaticData? GetMultiChooseDialogDataByNextID(string inLineID) =>
        LineDialogStaticDatas.FirstOrDefault(line =>
            line.IsMultiChooseNext && line.NextDialogIDList.Contains(inLineID)
        );

    /// <summary>
    /// The activities are passed in rather than read from a shared state, so the result holds for
    /// the moment of the call.
    /// </summary>
    private static IEnumerable<LineDramaStaticData> OpenDramas(ActivityDBSettingContainer inActivities) =>
        Map.Values.Where(drama => drama.CheckIsActivitOpen(inActivities));
}
