namespace Velmora.Game.Battle.Events;

/// <summary>A request to act: a skill, a follow-up, a status's effect or a step of the battle itself.</summary>
public sealed class BattleAction
{
    public string SourceID = "";
    public string TargetID = "";

    /// <summary>
    /// Random picks, kept so that a skill and its functions agree on them. Replaced, never changed, so that the many
    /// actions that pick nothing share one empty list.
    /// </summary>
    public IReadOnlyList<string> RandomTargetList = [];
    public SkillData? SkillData;

    /// <summary>The skill as first chosen, when a function replaced it.</summary>
    public SkillData? OldSkillData;
    public bool IsUseSoul;
    public StatusData? StatusData;
    public int Priority = 1;
    public EBattleActionType ActionType;
    public EActionInfo ActionInfo;

    /// <summary>What the AI was asked, when it chose this action; a replay asks it the same.</summary>
    [NonSerialized]
    public AIProcessParam? AIOptions;

    public SkillStaticData? SkillStaticData => SkillData?.StaticData;
    public bool IsMainSkill => ActionType == EBattleActionType.Main;
    public bool IsFunctionOneHit =>
        ActionType is EBattleActionType.Buff or EBattleActionType.System or EBattleActionType.AdditionDamage;
    public string? HitEffect => SkillStaticData?.HitEffect ?? StatusData?.StaticData?.HitEffect;

    public static BattleAction CreatePinchAction(string inSourceID, string inTargetID, SkillData inSkill) =>
        Create(EBattleActionType.Pinch, inSourceID, inTargetID, inSkill);

    public static BattleAction CreateCounterAction(string inSourceID, string inTargetID, SkillData inSkill) =>
        Create(EBattleActionType.Counter, inSourceID, inTargetID, inSkill);

    public static BattleAction CreateAdditionSkillAction(string inSourceID, string inTargetID, SkillData inSkill) =>
        Create(EBattleActionType.Addition, inSourceID, inTargetID, inSkill);

    public static BattleAction CreateContinueSkillAction(string inSourceID, string inTargetID, SkillData inSkill) =>
        Create(EBattleActionType.Continue, inSourceID, inTargetID, inSkill);

    public static BattleAction CreateBuffAction(string inTargetID, StatusData inStatus) =>
        new()
        {
            ActionType = EBattleActionType.Buff,
            TargetID = inTargetID,
            StatusData = inStatus,
        };

    public static BattleAction CreateSystemAction(EActionInfo inInfo = EActionInfo.None) =>
        new() { ActionType = EBattleActionType.System, ActionInfo = inInfo };

    public static BattleAction CreateSurrenderAction() => CreateSystemAction(EActionInfo.Surrender);

    public static BattleAction CreateDrawAction() => CreateSystemAction(EActionInfo.Draw);

    public static BattleAction CreateAdditionDamageAction() => new() { ActionType = EBattleActionType.AdditionDamage };

    public override string ToString() => $"{ActionType}-{ActionInfo} skill:{SkillData} status:{StatusData}";

    private static BattleAction Create(
        EBattleActionType inType,
        string inSourceID,
        string inTargetID,
        SkillData inSkill
    ) =>
        new()
        {
            ActionType = inType,
            SourceID = inSourceID,
            TargetID = inTargetID,
            SkillData = inSkill,
        };
}
