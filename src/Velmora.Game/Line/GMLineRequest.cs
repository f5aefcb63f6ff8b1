/*
 * The request type that the three GMLineRequest routes in LineRoleInfoRoutes share.
 */
namespace Velmora.Game.Line;

public sealed class GMLineRequest
{
    public string StaticID = "";
    public string LastLineDialogID = "";
}
