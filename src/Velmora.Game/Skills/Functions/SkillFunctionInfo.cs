using System.Collections.Concurrent;
using System.Collections.Immutable;

namespace Velmora.Game.Skills.Functions;

/// <summary>One effect of a skill, status or artifact: what happens, when, to whom, how likely and how strongly.</summary>
public sealed partial class SkillFunctionInfo
{
    private static readonly Derived<ConcurrentDictionary<string, ImmutableArray<SkillFunctionInfo>>> CombinedLists =
        new(() => new());

    /// <summary>The key of merging, of the cooldowns and of <see cref="IsFunSingle"/>.</summary>
    public string? ID;

    /// <summary>Of the functions of one group only the one with the highest <see cref="Value"/> works.</summary>
    public string? GID;
    public EFunction Fun;
    public ETargetCamp TargetCamp = ETargetCamp.Enemy;
    public ETargetType Target;
    public ETargetScope TargetScope;
    public bool NoSelf;
    public string? Tags;
    public float Rate = 1;
    public float UIRate;
    public int UIValue;
    public int LV;
    public bool IgnoreNoCounter;
    public int IgnoreResist;
    public bool IgnoreImmune;
    public bool IgnoreDodge;
    public SkillCondition? NoResistCondition;
    public SkillSelectInfo? SelectInfo;
    public SkillSelectInfo? FromSelect;
    public EFunctionTrigger Trigger;
    public int Count = 1;
    public int AddCount;
    public int SpawnCount = -1;
    public float Value;

    /// <summary>What the function acts on: a status, a skill, a text key or a penetration rate.</summary>
    public string? FID;
    public EProperty Property;
    public List<string> FIDs = [];
    public List<string> IgnFIDs = [];
    public List<SceneMonsterStaticInfo> Monsters = [];
    public bool IsAura;
    public bool AuraToAlly = true;
    public bool ArtTip;
    public bool IsShowTip = true;
    public bool AbsoluteRemoveBuff;

    [NonSerialized]
    public BattleRoleData? AuraSource;
    public int StatusRound;

    /// <summary>A cooldown in the user's own rounds.</summary>
    public int CD;

    /// <summary>A cooldown in the battle's turns.</summary>
    public int GCD = -1;

    /// <summary>Only one living role of a camp may use it.</summary>
    public bool IsFunSingle;

    /// <summary>Orders revivals and pinches; 1 puts a follow-up at the head of the queue.</summary>
    public int ParamOrder;
    public bool CantAddToDie;
    public bool DeadCanRun = true;
    public int RandCount = 1;
    public bool IsForceAddSkill;
    public bool CheckDupAddSkill;
    public bool DupReplaceAddSkill;
    public bool IsTransferBuffRemove = true;
    public SkillCondition? Condition;
    public List<SkillCondition> Conditions = [];
    public SkillValueConvert? RateConvert;
    public SkillValueConvert? AddRate;
    public SkillValueConvert? ValueConvert;
    public SkillValueConvert? BuffAttackRate;
    public SkillValueConvert? MaxSkillDamage;
    public SkillValueConvert? RandCountConvert;

    /// <summary>Run once after all targets, if any roll succeeded.</summary>
    public List<SkillFunctionInfo> SubFuns = [];

    /// <summary>Runs after each effect that took place, knowing that effect's target.</summary>
    public SkillFunctionInfo? ContinueFun;

    /// <summary>Run after each effect that took place, as the caller would run them.</summary>
    public List<SkillFunctionInfo> ContinueFuns = [];

    /// <summary>Added into this function whenever it starts while the add-on's condition holds.</summary>
    public SkillFunctionInfo? ConditionAddFun;
    public SkillValueConvert? ConstAttack;
    public SkillValueConvert? ConditionAttack;
    public SkillValueConvert? PenetrateRate;
    public SkillValueConvert? Penetrate2Rate;
    public SkillValueConvert? Penetrate3Rate;
    public SkillValueConvert? StatusValue;
    public SkillValueConvert? AttRate;
    public SkillValueConvert? EffectHit;
    public SkillValueConvert? HurtReduction;
    public SkillValueConvert? DefenceRate;
    public SkillValueConvert? AddTimeRate;
    public SkillValueConvert? ReduceTimeRate;
    public SkillValueConvert? SourceDamageRate;
    public SkillValueConvert? EnhanceRate;

    /// <summary>What the first transfer of a run took away, for the further targets of that run.</summary>
    [NonSerialized]
    public List<StatusData>? TransferRemoveStatusList;

    public IReadOnlySet<string> TagSet => StaticDataHelper.GetListStrings(Tags).ToHashSet();

    /// <summary>The functions that this one goes on to run.</summary>
    internal IEnumerable<SkillFunctionInfo> Children =>
        ContinueFun is null ? SubFuns.Concat(ContinueFuns) : [ContinueFun, .. SubFuns, .. ContinueFuns];

    public static List<SkillFunctionInfo> CreateSkillFunctionInfos(IEnumerable<string> inTexts) =>
        [.. JsonCell<SkillFunctionInfo>.ReadAll(inTexts).Select(function => function.Clone())];

    public static List<SkillFunctionInfo> GetSkillFunctionInfos(PropertySetting inProperties) =>
        CreateSkillFunctionInfos(inProperties.GetStringList(EProperty.Fun));

    public static List<SkillFunctionInfo> GetCombinedSkillFunctionInfos(PropertySetting inProperties) =>
        CombineFunctionInfos(GetSkillFunctionInfos(inProperties));

    /// <summary>The bag's functions without copying them: clone one before changing or running it.</summary>
    internal static ImmutableArray<SkillFunctionInfo> GetShared(PropertySetting inProperties) =>
        JsonCell<SkillFunctionInfo>.ReadList(inProperties.GetString(EProperty.Fun));

    /// <summary>
    /// A row's functions combined, once for each text of the tables, since a status combines its row's at every turn:
    /// clone one before changing or running it.
    /// </summary>
    internal static ImmutableArray<SkillFunctionInfo> GetSharedCombined(PropertySetting inRowProperties) =>
        inRowProperties.GetString(EProperty.Fun) is { Length: > 0 } text
            ? CombinedLists.Value.GetOrAdd(
                text,
                static list => [.. CombineFunctionInfos(JsonCell<SkillFunctionInfo>.ReadList(list).AsSpan())]
            )
            : [];

    public override string ToString() => $"{ID}[{Fun}] => FID:{FID} IsAura:{IsAura} AuroSource:{AuraSource} ";
}
