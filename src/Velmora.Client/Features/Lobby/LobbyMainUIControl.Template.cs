namespace Velmora.Client.Features.Lobby;

public sealed partial class LobbyMainUIControl
{
    [Template("Lobby/LobbyMainUIControl")]
    private static Node Build(LobbyMainUIControl ui) => Backdrop().ShowsCurrencies();
}
