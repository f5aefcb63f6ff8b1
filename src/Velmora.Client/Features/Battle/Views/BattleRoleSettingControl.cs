namespace Velmora.Client.Features.Battle.Views;

/// <summary>What a model's template tells the battle about it.</summary>
public sealed class BattleRoleSettingControl : Component
{
    /// <summary>Where an enemy's bar goes, instead of the configured place.</summary>
    public Vector3 HPBarPosition { get; private set; }
}
