/*
 * Passes the menu button's click on to LobbyFunctionTab and keeps no state.
 */
namespace Velmora.Client.Features.Lobby.Navigation;

/// <summary>The toolbar's menu button.</summary>
public sealed class SettingButtonControl : Component
{
    public void OnOpenLobbyFunctionTab() => LobbyFunctionTab.ShowPanel();
}
