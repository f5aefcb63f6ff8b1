namespace Velmora.Client.Features.Events.SignIns;

/// <summary>The lobby's way to the calendars.</summary>
public sealed class SignInRewardLobbyButton : Component
{
    public void OnOpenTempSignInPanel() => LobbyAnnouncementPanel.ShowPanel();
}
