/*
 * Prepares spare copies of two kinds of Warden, then opens the bulk promotion panel, chooses rows
 * and settings, and promotes them together.
 */
namespace Velmora.Tools.Tour;

/// <summary>Promoting lesser Wardens in bulk, and choosing which kinds.</summary>
public sealed class AutoUpgradeStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                foreach (var warden in (string[])["H801", "H802"])
                {
                    // One copy is raised to its own MaxLV and three more are then granted
                    // untouched, so each kind gains four copies, of which one is levelled.
                    var target = it.Grant(warden)[0].RoleData!;
                    target.LV = target.MaxLV;
                    it.Grant(warden, 3);
                }
            }
        );
        Click("Heroes");
        Click("AutoUpgrade");
        See("RoleAutoUpgradePanel");
        Look("Rows");
        Click("ClearAll[0]");
        Click("RoleAutoUpgradeUI[0]");
        Look("Choosing");
        Click("Setting");
        Look("Setting");
        Click("Done");
        Click("UpgradeAll");
        Click("MessageBox/OK");
        See("SuccessAutoUpgrdeMessageBox");
        Look("Promoted");
    }
}
