namespace Velmora.Client.Features.Account.Announcements;

/// <summary>The lobby's way to the notice board.</summary>
public sealed class LobbyAnnouncementButton : Component
{
    public void OnClick() => LobbyAnnouncementPanel.ShowPanel();
}
