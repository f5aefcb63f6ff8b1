/*
 * Opens one of two Wardens of the same kind, chooses a copy from the panel's list and imprints it,
 * then looks at the imprint levels and at the notices of locking and leading.
 */
namespace Velmora.Tools.Tour;

/// <summary>Imprinting a Warden with a copy of itself.</summary>
public sealed class ImprintStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                // Imprinting needs a Warden to open and another of the same static ID to choose,
                // hence two grants.
                it.Grant("H076");
                it.Grant("H076")[0].RoleData!.IsLock = true;
            }
        );
        RolePanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            GameControl.Account.RoleDataContainer.GetRolesByStaticID("H076")[0]
        );
        Click("Imprint");
        See("RoleUpgradePanel");
        Settle();
        Look("Copies");
        AddFromList("RoleUpgradePanel/Card[0]");
        Look("Chosen");
        Click("ImprintNow");
        Click("MessageBox/OK");
        See("SuccessImprintMessageBox");
        Look("Imprinted");
        Click("SuccessImprintMessageBox/Close");
        Click("Back");
        Click("NowRoleInfoUI/ImprintGrade");
        See("RoleImprintSettingPanel");
        Look("Levels");
        Click("RoleImprintSettingPanel/Close");
        // Both buttons are clicked before the Look, so that it has the two notices together.
        Click("Lock");
        Click("SetLeader");
        Look("TwoNotices");
    }
}
