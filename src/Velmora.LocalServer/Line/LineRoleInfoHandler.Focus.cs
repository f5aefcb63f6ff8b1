namespace Velmora.LocalServer.Line;

public sealed partial class LineRoleInfoHandler
{
    /// <summary>Follows or unfollows a Warden. The whole record arrives, but only its follow flag is the player's to set.</summary>
    public LineRoleInfo UpdateFocus(LineRoleInfo inInfo)
    {
        var contact =
            Account.LineRoleDataContainer.GetDataByRoleStaticID(inInfo.StaticID)
            ?? throw new Refusal("LineRoleNotFound");
        contact.Info.IsFocus = inInfo.IsFocus;
        return contact.Info;
    }
}
