namespace Velmora.Client.Features.Friends.Screens;

/// <summary>Opens the friends, and counts the invitations that wait for an answer.</summary>
public sealed class LobbyFriendButton : Component, IDataUpdateListener
{
    public SceneObject ReceiveRequestTip;
    public TextLabel ReceiveRequestTipCount;

    private static FriendManager Friends => GameControl.Instance.AccountManager.FriendManager;

    public void OnOpenPanel() => FriendPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);

    public void OnDataUpdateEvent(object? inData) => QueryReceived();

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
                if (ErrorNotice.Show(error) || !SceneObject.IsAlive)
                    return;
                var count = list!.FriendInfos.Count;
                ReceiveRequestTip.SetActive(count > 0);
                ReceiveRequestTipCount.Text = $"{count}";
            }
        );
}
