/*
 * Joins a contact's closeness record with the player's progress in each conversation with that
 * contact. Updates arrive through RefreshDramaInfo, which replaces or adds one conversation at a
 * time. Whether a conversation is open is worked out on each read from the held list, so finishing
 * one opens those that depend on it without a further step.
 */
namespace Velmora.Game.Line;

/// <summary>A messenger contact with its conversations.</summary>
public sealed class LineRoleData
{
    public LineRoleInfo Info = new();
    public List<LineRoleDramaInfo> DramaInfoList = [];

    public string RoleStaticID => Info.StaticID;
    public RoleStaticData? RoleStaticData => Info.StaticData;
    public int DramaNotFinishCount => UnLockDramaNotFinishList.Count;

    public List<LineRoleDramaInfo> UnLockDramaNotFinishList =>
        DramaInfoList.FindAll(drama => !drama.IsFinish && CheckPrecondition(drama.StaticID));

    /// <summary>The opening line of the oldest unfinished conversation, else of the last one.</summary>
    public string NewsetDramaDialogString
    {
        get
        {
            // With no unfinished conversation MinBy gives null, and the last held one steps in.
            // IDs are compared ordinally, so the language setting cannot change the order.
            var drama =
                UnLockDramaNotFinishList.MinBy(open => open._id, StringComparer.Ordinal)
                ?? DramaInfoList.LastOrDefault();
            return drama?.LineDramaStaticData?.LineDialogStaticDatas is [var opening, ..] ? opening.DialogText : "";
        }
    }

    /// <summary>A contact for a role that the player has not met.</summary>
    public static LineRoleData CreateTemp(string inRoleID) => new() { Info = LineRoleInfo.CreateTemp(inRoleID) };

    public LineRoleDramaInfo? GetDramaInfoByStaticID(string inDramaID) =>
        DramaInfoList.Find(drama => drama.StaticID == inDramaID);

    /// <summary>
    /// A conversation whose static row is missing is left out, since null does not equal true.
    /// </summary>
    public List<LineRoleDramaInfo> GetDramaInfoList(ActivityDBSettingContainer inActivities) =>
        DramaInfoList.FindAll(drama => drama.LineDramaStaticData?.CheckIsActivitOpen(inActivities) == true);

    /// <summary>Whether the conversation may be opened.</summary>
    public bool CheckPrecondition(string inDramaID) =>
        GetDramaInfoByStaticID(inDramaID) is { } drama
        && (!drama.HasPrecondition || GetDramaInfoByStaticID(drama.PreconditionID) is { IsFinish: true });

    public void RefreshDramaInfo(LineRoleDramaInfo inDrama)
    {
        // A record without an ID is taken only where one without an ID is already held, and then
        // replaces it.
        if (!string.IsNullOrEmpty(inDrama._id) || DramaInfoList.Exists(drama => drama._id == inDrama._id))
            DramaInfoList.Upsert(inDrama, drama => drama._id);
    }
}
