namespace Velmora.Game.Battle.Records;

/// <summary>How a battle ended, as one camp sees it.</summary>
public sealed class BattleEndData
{
    public StartBattleInfo StartBattleInfo = new();
    public List<string> Camp1DeadList = [];
    public List<string> Camp2DeadList = [];
    public EBattleResult Result = EBattleResult.Lose;

    /// <summary>How often the round marker passed the time bar, in scenes that have one.</summary>
    public int TurnRole;
    public int FinishWave;

    [NonSerialized]
    public SceneRewardData? SceneRewardData;

    public bool IsWin => Result == EBattleResult.Win;
    public List<string> AllDeadList => [.. Camp1DeadList, .. Camp2DeadList];

    public void SetIsWin(bool inIsWin) => Result = inIsWin ? EBattleResult.Win : EBattleResult.Lose;
}
