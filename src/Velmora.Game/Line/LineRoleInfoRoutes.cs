/*
 * Ties the LineRoleInfoHandler's method names to their request and result types. ChoseDialog and
 * RecordLastLine share both types and differ by name alone, and each answers with the conversation
 * as it then stands. The name strings are not checked by the compiler.
 */
namespace Velmora.Game.Line;

/// <summary>The routes that the server's LineRoleInfoHandler serves.</summary>
public static class LineRoleInfoRoutes
{
    /// <summary>
    /// Sends and receives the whole contact record, not just the focus flag.
    /// </summary>
    public static readonly Route<LineRoleInfo, LineRoleInfo> UpdateFocus = new("LineRoleInfoHandler.UpdateFocus");

    public static readonly Route<GMLineRequest, LineRoleDramaInfo> GMResetDialogInfo = new(
        "LineRoleInfoHandler.GMResetDialogInfo"
    );

    public static readonly Route<GMLineRequest, LineRoleDramaInfo> GMRemoveChooseDialog = new(
        "LineRoleInfoHandler.GMRemoveChooseDialog"
    );

    /// <summary>
    /// Answers with the whole contact, unlike the two routes above, which answer with a single
    /// conversation.
    /// </summary>
    public static readonly Route<GMLineRequest, LineRoleData> GMOpenAllLineDrama = new(
        "LineRoleInfoHandler.GMOpenAllLineDrama"
    );

    public static readonly Route<NoRequest, ServerBaseResult> GMSyncLineRoleInfoAndCollectBook = new(
        "LineRoleInfoHandler.GMSyncLineRoleInfoAndCollectBook"
    );

    public static readonly Route<LineRoleDramaRequest, LineRoleDramaResult> ChoseDialog = new(
        "LineRoleInfoHandler.ChoseDialog"
    );

    public static readonly Route<LineRoleDramaRequest, LineRoleDramaResult> RecordLastLine = new(
        "LineRoleInfoHandler.RecordLastLine"
    );
}
