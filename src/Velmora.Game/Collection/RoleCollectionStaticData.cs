/*
 * Describes one collection entry per row and decides whether an account has unlocked it. Empty
 * text or a level of 0 means that the requirement is absent. GetStaticDataList filters a role's
 * rows by activity, while CheckPassCondition tests the account's progress and does not look at
 * activities.
 */
namespace Velmora.Game.Collection;

/// <summary>An illustrated scene of a character's collection and what unlocks it.</summary>
public sealed class RoleCollectionStaticData : KeyedRow<RoleCollectionStaticData>, IActivityGated
{
    public string RoleID = "";
    public string LineRewardID = "";
    public int AwakenLV;
    public string SceneID = "";
    public string ItemID = "";
    public string Template = "";
    public string TemplateIcon = "";
    public string DramaID = "";
    public string RoleMotions = "";
    public bool HighLight;
    public bool IsSafeMode;
    public string ActivityIDs = "";

    public static IReadOnlyDictionary<string, RoleCollectionStaticData> StaticDataMap => Map;
    /// <summary>
    /// Distinct is needed because several rows may belong to one role.
    /// </summary>
    public static List<string> AllCollectionRoleIDs => [.. Map.Values.Select(row => row.RoleID).Distinct()];

    public List<string> RoleMotionList => StaticDataHelper.GetListStrings(RoleMotions);
    public bool HasMotion => RoleMotionList.Count > 0;
    public List<string> ActivityIDList => StaticDataHelper.GetListStrings(ActivityIDs);
    public bool IsAwaken => AwakenLV > 0;
    public bool IsDrama => DramaID is not "";
    public bool IsNeedPassScene => SceneID is not "";
    public bool IsNeedFinishLine => LineRewardID is not "";
    public bool IsNeedItem => ItemID is not "";

    protected override bool IsUsable => ID is not "";

    public static List<RoleCollectionStaticData> GetStaticDataList(
        string inRoleID,
        ActivityDBSettingContainer inActivities
    ) => [.. Map.Values.Where(row => row.RoleID == inRoleID && row.CheckIsActivitOpen(inActivities))];

    /// <summary>Whether the entry is unlocked; only its first requirement counts.</summary>
    public bool CheckPassCondition(AccountData inAccount)
    {
        // The order of these checks sets the priority: a row with both a scene and an item is
        // judged by the scene alone. A scene ID without a static row keeps the entry locked.
        if (IsNeedPassScene)
            return SceneStaticData.GetStaticData(SceneID) is not null && inAccount.SceneDataContainer.IsPass(SceneID);

        // This may be null, in which case both checks that use it come out false.
        var contact = inAccount.LineRoleDataContainer.GetDataByRoleStaticID(RoleID);
        if (IsAwaken)
            return contact?.Info.AwakenLV == AwakenLV;
        if (IsNeedFinishLine)
            return contact?.GetDramaInfoByStaticID(LineRewardID) is { IsFinish: true };
        // A row with no requirement at all ends here and stays locked; owning one item is enough,
        // and none is spent.
        return IsNeedItem && inAccount.ItemContainer.GetItemCount(ItemID) > 0;
    }
}
