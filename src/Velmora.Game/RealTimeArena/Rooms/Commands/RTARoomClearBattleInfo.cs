namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>Drops every confirmation.</summary>
public sealed class RTARoomClearBattleInfo;
