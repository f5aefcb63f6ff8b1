namespace Velmora.Client.Features.Events.SignIns;

/// <summary>The lobby's way to the calendars, with a mark while a day is still to be claimed.</summary>
public sealed class SignInRewardLobbyButton : Component, IDataUpdateListener
{
    public SceneObject? Tip;

    public void OnOpenTempSignInPanel() => LobbyAnnouncementPanel.ShowPanel();

    public void OnDataUpdateEvent(object? inData) => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh() => Tip.SetActivity(MonthSignInPanel.CanSignIn);
}
