namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>A chat line of a room.</summary>
public sealed class RTAChatData : ChatData;
