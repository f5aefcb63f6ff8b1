namespace Velmora.Game.Arena;

/// <summary>The server's note of the arena season that is running.</summary>
public sealed class ServerPVPInfo
{
    [MongoID]
    public string _id = "";
    public string SeasonID = "";
}
