namespace Velmora.Game.Battle.Records;

/// <summary>What the player's side did at one point where the battle waited for it: chosen by hand, or by the AI on its behalf.</summary>
public sealed class BattleChoice
{
    public string SourceID = "";
    public string SkillID = "";
    public string TargetID = "";
    public bool IsUseSoul;

    /// <summary>What the AI was asked when it chose; none when the player chose by hand.</summary>
    public AIProcessParam? AI;

    public static BattleChoice Of(BattleRoleData inActor, BattleAction? inAction) =>
        new()
        {
            SourceID = inActor.ID,
            SkillID = inAction?.SkillData?.StaticID ?? "",
            TargetID = inAction?.TargetID ?? "",
            IsUseSoul = inAction?.IsUseSoul ?? false,
            AI = inAction?.AIOptions,
        };

    public override string ToString() =>
        $"{SourceID}:{SkillID}>{TargetID}{(IsUseSoul ? " soul" : "")}{(AI is null ? "" : " ai")}";
}
