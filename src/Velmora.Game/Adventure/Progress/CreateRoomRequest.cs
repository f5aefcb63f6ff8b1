namespace Velmora.Game.Adventure.Progress;

/// <summary>Asks for a battle room for a scene, or for the list of its rooms.</summary>
public class CreateRoomRequest
{
    public string SceneID = "";
    public string? Name;
    public string? Password;

    public SceneStaticData? SceneStaticData => SceneStaticData.GetStaticData(SceneID);
}

/// <summary>The open rooms of a scene.</summary>
public sealed class RoomListResult
{
    public List<RoomDBInfo> Rooms = [];
}
