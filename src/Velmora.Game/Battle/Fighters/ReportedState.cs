namespace Velmora.Game.Battle.Fighters;

/// <summary>What an event that carries a role's whole state told of it, but for its time bar and shield.</summary>
internal readonly record struct ReportedState(
    int HP,
    float SP,
    bool IsDieOut,
    float InjuryRate,
    int Round,
    int DisplayRound,
    ERoleRoundSkillState SkillState,
    IReadOnlyList<StatusData> Statuses,
    IReadOnlyDictionary<string, int> Cooldowns
)
{
    public static ReportedState Of(BattleRoleEvent inEvent) =>
        new(
            inEvent.NowHP,
            inEvent.NowSP,
            inEvent.NowIsDieOut,
            inEvent.NowInjuryRate,
            inEvent.Round,
            inEvent.DisplayRound,
            inEvent.RoundSkillSate,
            inEvent.NowStatusList,
            inEvent.NowSkillCooldownMap
        );
}
