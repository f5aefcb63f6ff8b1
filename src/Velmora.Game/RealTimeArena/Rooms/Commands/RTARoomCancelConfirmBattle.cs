namespace Velmora.Game.RealTimeArena.Rooms.Commands;

/// <summary>A member takes a confirmation back.</summary>
public sealed class RTARoomCancelConfirmBattle : RTARoomConfirmBattle;
