namespace Velmora.Game.Battle.Camps;

/// <summary>What the roles of one camp share: soul points, and the functions that only one of them may use.</summary>
public sealed class BattleCampData
{
    public const int MaxSoul = 80;

    public int Soul;
    public Dictionary<string, string> CampFunRoleMap = [];

    /// <summary>The gain travels in an event, where functions may still change it.</summary>
    public static void OnAfterSkill(SkillProcessContext inContext, BattleRoleEvent inEvent) =>
        inEvent.AddSoul += inContext.SourceSkill?.Soul ?? 0;

    public void AddSoul(int inAmount) => Soul = (int)Math.Clamp((long)Soul + inAmount, 0, MaxSoul);
}
