namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>Opens a custom room.</summary>
public sealed class RTACreateRoomRequest : CreateRoomRequest
{
    public RTACreateRoomRequest() => SceneID = SceneStaticData.RTASceneID;
}
