/*
 * Opens the friends page and shows a badge with the number of received invitations. Both OnEnable
 * and an account update lead to QueryReceived, whose reply sets the badge.
 */
namespace Velmora.Client.Features.Friends.Screens;

/// <summary>Opens the friends, and counts the invitations that wait for an answer, asking whenever it shows or the account changes.</summary>
public sealed class LobbyFriendButton : Component, IDataUpdateListener
{
    public SceneObject ReceiveRequestTip;
    public TextLabel ReceiveRequestTipCount;

    private FriendManager Friends => this.Session.AccountManager.FriendManager;

    public void OnOpenPanel() => FriendPanel.ShowPanel(this.Session.LobbyUIRoot);

    public void OnDataUpdateEvent(object? inData) => QueryReceived();

    protected override void OnEnable()
    {
        // Before the game is ready no query is sent, and the badge waits for a later update or
        // enable.
        if (GameControl.IsGameReady)
            QueryReceived();
    }

    private void QueryReceived() =>
        Friends.QueryFriendContainer(
            EFriendPanelType.RecipientSelf,
            (error, list) =>
            {
                // The reply may come after the button is destroyed, so the badge is touched only
                // while its object is alive. An error is shown either way.
                if (error is not null)
                    FriendInfoUI.OtherError(error);
                else if (SceneObject.IsAlive)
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
