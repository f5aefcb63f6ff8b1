namespace Velmora.Game.Rooms;

/// <summary>A list of rooms.</summary>
public class RoomDBInfoContainer
{
    public List<RoomDBInfo> Infos = [];
}
