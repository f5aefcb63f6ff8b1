namespace Velmora.Client.Features.GM;

/// <summary>The Captain's level, experience, login and statuses, whole accounts, and the tutorials.</summary>
public sealed partial class GMPanel
{
    public void OnAddAccountExp() => Managers.GMAddExp(ValueInputInt, (error, _) => Flag(error));

    public void OnAddTime() =>
        Managers.GMAddLoginTime(
            ValueInputInt,
            (error, _) => MessageBox.ShowMessage(error is null ? "Add完成" : $"Add錯誤:{error}")
        );

    public void OnAddAccountInfoLV() => Managers.GMAddLV(ValueInputInt, (error, _) => Outcome(error));

    // The reset sends its level under the add command's key, which is what the server reads.
    public void OnResetAccountInfoLV() => Managers.GMResetLV(ValueInputInt, (error, _) => Outcome(error));

    public void OnAddAccountStatus() => Managers.GMAddAccountStatus(InputText1, Flag);

    public void OnRemoveAccountStatus() => Managers.GMRemoveAccountStatus(InputText1, Flag);

    public void OnAddAccountStatusEndTime() => Managers.GMAddAccountStatusEndTime(InputText1, ValueInputInt, Flag);

    public void OnAddAccountStatusTriggerTime() =>
        Managers.GMAddAccountStatusTriggerTime(InputText1, ValueInputInt, Flag);

    /// <summary>The password never reaches the saved inputs: the field is emptied once the request is on its way.</summary>
    public void OnCloneAccount()
    {
        var (id, password) = (InputText1, InputText2);
        Managers.GMCloneAccount(id, password, error => Tell("創立複製新帳號[{0}]", error));
        if (id != "" && password != "")
            ValueInput.Text = "";
    }

    public void OnCompleteTutorial() =>
        Managers.TutorialManager.CompleteTutorial(
            new() { TutorialID = InputText1, ProcessTime = 0 },
            (error, _) => Flag(error)
        );

    public void OnResetTutorial() => Managers.TutorialManager.GMResetTutorial(InputText1, (error, _) => Flag(error));

    public void OnResetAllTutorials() => Managers.TutorialManager.GMResetAllTutorials((error, _) => Flag(error));

    public void OnPassAllTutorials() => Managers.TutorialManager.GMPassAllTutorial((error, _) => Flag(error));

    public void OnListTutorials()
    {
        var running = GameControl.Instance.TutorialGameControl?.NowTutorialInfoString ?? "";
        InfoText.Text = running + "\n" + this.Session.Account.TutorialInfoContainer.AllPassTutoGMShowIDs;
    }

    /// <summary>Plays a drama; the lobby is hidden while it plays.</summary>
    public void OnShowDialog() => ShowDrama(isOnlyHighLight: false);

    public void OnShowHighLightDialog() => ShowDrama(isOnlyHighLight: true);

    private void ShowDrama(bool isOnlyHighLight) =>
        DialogPanel.ShowDialog(InputText1, isOnlyHighLight, _ => LobbyStageControl.Instance?.SetVisible(true));
}
