using System.Net;

namespace Velmora.LocalServer.Publishers;

/// <summary>What the Wendrix edition's logs note about a player's connection.</summary>
public sealed class AccountSaveDataHandler : RouteHandler
{
    /// <summary>The address that the player's requests come from, as this server sees it.</summary>
    public WendrixLogInfo GetIP() => new() { _id = $"{Sender ?? IPAddress.Loopback}" };
}
