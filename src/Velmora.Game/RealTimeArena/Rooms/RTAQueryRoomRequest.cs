namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>Lists the custom rooms, or searches them by name.</summary>
public sealed class RTAQueryRoomRequest : CreateRoomRequest
{
    public RTAQueryRoomRequest() => SceneID = SceneStaticData.RTASceneID;
}
