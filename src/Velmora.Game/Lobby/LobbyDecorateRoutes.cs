namespace Velmora.Game.Lobby;

/// <summary>The routes that the server's LobbyDecorateHandler serves.</summary>
public static class LobbyDecorateRoutes
{
    public static readonly Route<LobbyDecorateSetting, LobbyDecorateSetting> UpdateSetting = new(
        "LobbyDecorateHandler.UpdateSetting"
    );
}
