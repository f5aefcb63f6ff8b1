/*
 * Shows the roles of one joint upgrade as a grid of small icons: ShowMessage takes a box from the
 * pool, and Build, registered under the same name, supplies the grid it fills.
 */
namespace Velmora.Client.UI.Boxes.Successes;

/// <summary>The roles that were upgraded together.</summary>
public sealed class SuccessAutoUpgrdeMessageBox : SuccessBox
{
    public const string Name = "UI/SuccessAutoUpgrdeMessageBox";

    private CenterScrollRect Roles;
    private List<RoleData> RoleList = [];

    public static void ShowMessage(IEnumerable<RoleData> inRoles)
    {
        // The sequence is enumerated once, before the box is requested, so the box holds a list of
        // its own.
        List<RoleData> roles = [.. inRoles];
        Show<SuccessAutoUpgrdeMessageBox>(
            Name,
            box => box.Roles.Fill(box.RoleList = roles, (RoleIconUI icon, RoleData role) => icon.SetData(role))
        );
    }

    [Template(Name)]
    static Node Build(SuccessAutoUpgrdeMessageBox ui) =>
        Frame(
            ui,
            "UI_Success_Upgrade",
            940,
            TileGrid(Use(RoleIconUI.Small)).Justify(EAlign.Center).AtMost(height: 480).As(out ui.Roles)
        );
}
