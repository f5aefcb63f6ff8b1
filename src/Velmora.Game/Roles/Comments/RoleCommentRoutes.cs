/*
 * Ties each comment call to its request and answer types; the player routes share
 * RoleCommentResult, so one reader can handle them all.
 */
namespace Velmora.Game.Roles.Comments;

/// <summary>The routes that the server's RoleCommentHandler serves.</summary>
public static class RoleCommentRoutes
{
    public static readonly Route<RoleCommentQueryRequest, RoleCommentResult> Query = new("RoleCommentHandler.Query");

    public static readonly Route<RoleCommentRequest, RoleCommentResult> Comment = new("RoleCommentHandler.Comment");

    public static readonly Route<RoleCommentRequest, RoleCommentResult> Remove = new("RoleCommentHandler.Remove");

    public static readonly Route<RoleCommentSelectGoodRequest, RoleCommentResult> SelectGood = new(
        "RoleCommentHandler.SelectGood"
    );

    /// <summary>
    /// Answers with a raw JObject, so the caller gets no typed comment list to refresh from.
    /// </summary>
    public static readonly Route<GMCommentLikes, JObject> GMAddGood = new("RoleCommentHandler.GMAddGood");
}
