/*
 * Opens the messenger on its talk or collection tab and keeps one of two marks showing. OnEnable
 * works the marks out from the account, and OnDataUpdateEvent runs it again on a data update.
 */
namespace Velmora.Client.Features.Line;

/// <summary>Opens the messenger from the lobby, with a mark while a chat waits or a collection entry is new.</summary>
public sealed class LinePanelLobbyButton : Component, IDataUpdateListener
{
    public SceneObject NonDramaTip;
    public SceneObject HasDramaTip;

    public void OnOpenLinePanel() =>
        LinePanel.ShowPanel(
            LobbyStageControl.LobbyTopCanvas,
            ELineTag.Talk,
            this.Session.Account.LineRoleDataContainer
        );

    public void OnOpenCollectionPanel() =>
        LinePanel.ShowPanel(
            LobbyStageControl.LobbyTopCanvas,
            ELineTag.Collction,
            this.Session.Account.LineRoleDataContainer
        );

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        // Returning here leaves both marks as they were, until a later enable or data update sets
        // them.
        if (!GameControl.IsGameReady)
            return;
        var account = this.Session.Account;
        var isLit =
            account.LineRoleDataContainer.RoleList.Exists(contact => contact.DramaNotFinishCount > 0)
            || RoleCollectionMarks.HasNewLineCollectionRoleIDs(account).Count > 0;
        // The two marks are set as opposites, so exactly one is active.
        HasDramaTip.SetActive(isLit);
        NonDramaTip.SetActive(!isLit);
    }
}
