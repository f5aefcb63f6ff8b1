namespace Velmora.Game.Arena.Requests;

/// <summary>Stores the team that defends the player.</summary>
public sealed class SetPVPDefenceRequest
{
    public TeamSetting TeamSetting = new();
}
