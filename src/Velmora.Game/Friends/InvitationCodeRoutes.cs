/*
 * Ties the invitation code actions to their handler names; the player-facing ones share
 * InvitationCodeResult as their answer.
 */
namespace Velmora.Game.Friends;

/// <summary>The routes that the server's InvitationCodeHandler serves.</summary>
public static class InvitationCodeRoutes
{
    public static readonly Route<NoRequest, InvitationCodeResult> Query = new("InvitationCodeHandler.Query");

    public static readonly Route<InvitationCodeRequest, InvitationCodeResult> SetInputCode = new(
        "InvitationCodeHandler.SetInputCode"
    );

    public static readonly Route<NoRequest, InvitationCodeResult> ResetInputCode = new(
        "InvitationCodeHandler.ResetInputCode"
    );

    /// <summary>
    /// Answers with untyped JSON, so a caller that needs the typed invitation state gets it from
    /// Query.
    /// </summary>
    public static readonly Route<NoRequest, JObject> GMBackOneMonth = new("InvitationCodeHandler.GMBackOneMonth");
}
