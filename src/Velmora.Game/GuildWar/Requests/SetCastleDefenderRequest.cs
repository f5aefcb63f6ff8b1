namespace Velmora.Game.GuildWar.Requests;

/// <summary>Assigns one defender to one castle.</summary>
public sealed class SetCastleDefenderRequest
{
    public int DefenderCUID;
    public int TargetCastleIndex;
}
