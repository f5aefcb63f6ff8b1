namespace Velmora.Game.Roles.Comments;

/// <summary>A phrase from which players compose their comments on a character.</summary>
public sealed class RoleCommentStaticData : KeyedRow<RoleCommentStaticData>
{
    public string Svalue = "";

    public static IReadOnlyList<RoleCommentStaticData> StaticDataList => Rows;
    public static IReadOnlyDictionary<string, RoleCommentStaticData> StaticDataMap => Map;

    public string Text => LocalizationText.GetText(Svalue);
}
