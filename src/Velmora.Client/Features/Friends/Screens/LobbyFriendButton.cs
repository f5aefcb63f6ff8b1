namespace Velmora.Client.Features.Friends.Screens;

/// <summary>
/// Opens the friends, and counts the invitations that wait for an answer. It asks the server whenever the lobby starts
/// or shows again after another screen, where the player may have answered some or others may have sent new ones; any
/// other update of the account redraws the count that the friend manager holds, without asking.
/// </summary>
public sealed class LobbyFriendButton : Component, IDataUpdateListener
{
    public SceneObject ReceiveRequestTip;
    public TextLabel ReceiveRequestTipCount;

    private FriendManager Friends => this.Session.AccountManager.FriendManager;

    public void OnOpenPanel() => FriendPanel.ShowPanel(this.Session.LobbyUIRoot);

    // The whole account comes when the lobby starts, as after the login.
    public void OnDataUpdateEvent(object? inData)
    {
        if (inData is AccountData)
            QueryReceived();
        else if (GameControl.IsGameReady)
            ShowCount(Friends.FriendIviteToMeList);
    }

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            QueryReceived();
    }

    private void QueryReceived() =>
        Friends.QueryFriendContainer(
            EFriendPanelType.RecipientSelf,
            (error, list) =>
            {
                if (!ErrorNotice.Show(error) && SceneObject.IsAlive)
                    ShowCount(list!);
            }
        );

    private void ShowCount(FriendContainer inReceived)
    {
        var count = inReceived.FriendInfos.Count;
        ReceiveRequestTip.SetActive(count > 0);
        ReceiveRequestTipCount.Text = $"{count}";
    }
}
