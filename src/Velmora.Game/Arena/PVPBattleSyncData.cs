namespace Velmora.Game.Arena;

/// <summary>The full state of an arena battle that a room runs.</summary>
public sealed class PVPBattleSyncData
{
    public StartBattleInfo? StartBattleInfo;
    public BattleSyncData? BattleSyncData;
}
