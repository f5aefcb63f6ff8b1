/*
 * Sends the tester's requests on lending, friends, the invitation code and the messenger to the
 * account's managers, reading the panel's input fields at the moment of the click. Lending and
 * invitation commands report through Flag, which writes only to the log, while the others report
 * through Outcome, which shows a message box.
 */
namespace Velmora.Client.Features.GM;

/// <summary>Lending, friends, the invitation code, the messenger and mail.</summary>
public sealed partial class GMPanel
{
    public void OnSetSupportPoint() => Managers.SupportFriendManager.GMSetSupportPoint(ValueInputInt, Flag);

    public void OnAddSupportRewardMinute() =>
        Managers.SupportFriendManager.GMAddSupportRewardMinute(ValueInputInt, Flag);

    public void OnResetUsedSupport() => Managers.SupportFriendManager.GMResetUsedSupport(Flag);

    public void OnInvitationBackOneMonth() => Managers.InvitationCodeManager.GMBackOneMonth(Flag);

    public void AddFriendToFull() => Managers.FriendManager.GMAddFriendToFull((error, _) => Outcome(error));

    public void OnRemoveChooseDialog() =>
        Managers.LineRoleInfoManager.GMRemoveChooseDialog(InputText1, InputText2, (error, _) => Outcome(error));

    public void OnOpenLineDrama()
    {
        // An empty identifier has to stop here, because OnOpenAllLineDrama sends this same request
        // with an empty text to open them all.
        if (InputText1 == "")
        {
            MessageBox.ShowMessage("輸入ID");
            return;
        }
        Managers.LineRoleInfoManager.GMOpenLineDrama(InputText1, (error, _) => Outcome(error));
    }

    public void OnOpenAllLineDrama() => Managers.LineRoleInfoManager.GMOpenLineDrama("", (error, _) => Outcome(error));

    public void OnSyncLineRoleInfoAndCollectBook() =>
        Managers.LineRoleInfoManager.GMSyncLineRoleInfoAndCollectBook((error, _) => Outcome(error));

    public void OnResetLineRoleDramaInfo() =>
        Managers.LineRoleInfoManager.GMResetDialogInfo(InputText1, (error, _) => Outcome(error));
}
