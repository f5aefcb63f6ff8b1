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
        CreateBuffAction(null, inTargetID, inStatus);

    /// <summary>The action of a status's effect, made for the step of that context as its events are.</summary>
    public static BattleAction CreateBuffAction(SkillProcessContext? inContext, string inTargetID, StatusData inStatus)
    {
        var action = For(inContext, EBattleActionType.Buff);
        (action.TargetID, action.StatusData) = (inTargetID, inStatus);
        return action;
    }

    public static BattleAction CreateSystemAction(EActionInfo inInfo = EActionInfo.None) =>
        CreateSystemAction(null, inInfo);

    /// <summary>A step of the battle itself, made for the step of that context as its events are.</summary>
    public static BattleAction CreateSystemAction(SkillProcessContext? inContext, EActionInfo inInfo = EActionInfo.None)
    {
        var action = For(inContext, EBattleActionType.System);
        action.ActionInfo = inInfo;
        return action;
    }

    public static BattleAction CreateSurrenderAction() => CreateSystemAction(EActionInfo.Surrender);

    public static BattleAction CreateDrawAction() => CreateSystemAction(EActionInfo.Draw);

    public static BattleAction CreateAdditionDamageAction(SkillProcessContext? inContext) =>
        For(inContext, EBattleActionType.AdditionDamage);

    /// <summary>Makes the action as a new one is, for a battle that lends its records again.</summary>
    internal void Clear()
    {
        SourceID = "";
        TargetID = "";
        RandomTargetList = [];
        SkillData = null;
        OldSkillData = null;
        IsUseSoul = false;
        StatusData = null;
        Priority = 1;
        ActionType = default;
        ActionInfo = default;
        AIOptions = null;
    }

    public override string ToString() => $"{ActionType}-{ActionInfo} skill:{SkillData} status:{StatusData}";

    private static BattleAction For(SkillProcessContext? inContext, EBattleActionType inType)
    {
        var action = inContext?.BattleData.Records.Action() ?? new();
        action.ActionType = inType;
        return action;
    }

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
