namespace Velmora.Client.Features.Lobby.Navigation;

/// <summary>A button that closes every stacked screen.</summary>
public sealed class LobbyBackHomeButtom : Component
{
    public void OnHome() => LobbyToolBarUIControl.Instance?.OnHome();
}
