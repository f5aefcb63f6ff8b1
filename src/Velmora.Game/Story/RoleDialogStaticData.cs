/*
 * Carries the cells of one role slot, picked from a row by its index, and splits the motion cells
 * into lists on demand. The defaults describe a blank slot, which DialogStaticData returns for an
 * index that it does not have.
 */
namespace Velmora.Game.Story;

/// <summary>What a dialogue record says about one of its three role slots.</summary>
public sealed record RoleDialogStaticData(
    string Role = "",
    string RoleMotion = "",
    string RolePostMotion = "",
    string RoleTalkMotion = "",
    string RoleBoolMotion = "",
    int RoleOrder = -1,
    string RoleColor = "",
    string RoleEffects = ""
)
{
    public const string DefaultTalkKey = "Talk";
    public const string NoTalkKey = "#no";

    /// <summary>
    /// Only a blank cell falls back to "Talk"; "#no" is passed through unchanged, so callers have
    /// to compare it with NoTalkKey themselves.
    /// </summary>
    public string RoleTalkKey => RoleTalkMotion is "" ? DefaultTalkKey : RoleTalkMotion;
    public List<string> RoleMotionList => StaticDataHelper.GetListStrings(RoleMotion);
    public List<string> RolePostMotionList => StaticDataHelper.GetListStrings(RolePostMotion);
    public List<string> RoleBoolMotionList => StaticDataHelper.GetListStrings(RoleBoolMotion);

    public static RoleDialogStaticData GetRoleDialogStaticData(DialogStaticData inRow, int inIndex) =>
        inRow.GetRoleDialogStaticData(inIndex);
}
