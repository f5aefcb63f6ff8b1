/*
 * Carries the request of RoleCommentRoutes.GMAddGood: a string and a number.
 */
namespace Velmora.Game.Roles.Comments;

public sealed class GMCommentLikes
{
    public string OID = "";
    public int Value;
}
