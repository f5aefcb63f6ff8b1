namespace Velmora.Game.Battle.Records;

/// <summary>Tells the other end of a room that the battle has ended here.</summary>
public sealed class NetBattleGameOverCmd;
