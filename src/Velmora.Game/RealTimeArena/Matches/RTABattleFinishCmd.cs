namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>Tells the room that the player has seen the result.</summary>
public sealed class RTABattleFinishCmd;
