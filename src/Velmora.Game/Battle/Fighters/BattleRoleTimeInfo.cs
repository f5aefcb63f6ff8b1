namespace Velmora.Game.Battle.Fighters;

/// <summary>A role's place on the time bar: 0 after acting, 1 when its turn is due.</summary>
public sealed class BattleRoleTimeInfo
{
    private const float LargestHeadStart = 0.05f;

    public float NowTimeLength;

    public void InitTime(Random inRandom) => NowTimeLength = inRandom.Below(LargestHeadStart);

    public void ResetTime() => NowTimeLength = 0;

    public void ProcessTimePass(BattleRoleData inRole, float inTime) =>
        NowTimeLength += inRole.AbilityData.Speed * inTime;

    public void AddTime(float inRate) => NowTimeLength = Math.Max(NowTimeLength + inRate, 0);

    /// <summary>Negative for a role pushed past the end, so that the furthest acts first whatever its speed.</summary>
    public float GetLeftTimeToEnd(BattleRoleData inRole) =>
        NowTimeLength > 1 ? 1 - NowTimeLength : (1 - NowTimeLength) / MathHelper.NotZero(inRole.AbilityData.Speed);

    public BattleRoleTimeInfo Clone() => (BattleRoleTimeInfo)MemberwiseClone();
}
