namespace Velmora.Game.Adventure.Scenes;

/// <summary>The star conditions of a scene; with fewer than three, a finish earns a single star.</summary>
public sealed class SceneStarConditionSetting
{
    public const int TotalStarCount = 3;

    public List<SceneStarCondition> Conditions = [];

    public bool HasStarConditions => Conditions.Count >= TotalStarCount;

    public List<int> CheckStarCondition(BattleEndData inEnd) =>
        HasStarConditions ? Conditions.ConvertAll(condition => condition.IsPass(inEnd) ? 1 : 0) : [1];

    public int GetFinishStarCount(BattleEndData inEnd) => HasStarConditions ? CheckStarCondition(inEnd).Sum() : 0;

    public bool IsFullFinishAllStars(BattleEndData inEnd) => GetFinishStarCount(inEnd) >= Conditions.Count;
}
