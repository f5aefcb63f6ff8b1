namespace Velmora.Client.Features.Battle.Results;

/// <summary>An ended battle and what the server has paid for it.</summary>
public sealed class BattleFinishResult
{
    public BattleEndData EndData = new();

    /// <summary>Absent when the battle was not reported, as for an abyss floor that was passed before.</summary>
    public SceneRewardData? Reward;

    public bool IsAccountLVUpdated => Reward is { IsAccountLVUpdated: true };
}
