/*
 * Fixes the scene to the arena's on construction, so callers need not set it.
 */
namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>Opens a custom room.</summary>
public sealed class RTACreateRoomRequest : CreateRoomRequest
{
    public const int MostNameLength = 24;
    public const int MostPasswordLength = 16;

    public RTACreateRoomRequest() => SceneID = SceneStaticData.RTASceneID;
}
