using System.Collections.Immutable;

namespace Velmora.Game.Battle.Fighters;

/// <summary>One fighter of a running battle. Its state changes through events, which a view or a mirror can replay.</summary>
public sealed partial class BattleRoleData
{
    public const float MaxInjuryRate = 0.5f;

    private static readonly RoleStaticData MissingRow = new();

    [NonSerialized]
    public BattleData BattleData = null!;
    public RoleData RoleData;
    public int CampPosition;
    public AbilityData AbilityData = new();
    public int NowHP;
    public float NowSP;
    public string ID = "";
    public int Camp = BattleData.Camp1;

    /// <summary>Rises when the role's round begins.</summary>
    public int NowRound = 1;

    /// <summary>Rises when the role's round ends.</summary>
    public int DisplayRound = 1;
    public ERoleRoundSkillState RoundSkillSate;
    public BattleRoleTimeInfo RoleTimeInfo = new();

    /// <summary>Wiped out: it can never be revived.</summary>
    public bool IsDieOut;
    public bool IsFirstLoad = true;
    public BattleSkillContainer SkillContainer = new();
    public BattleStatusContainer StatusContainer = new();
    public SkillFunctionCDContainer SkillFunCDContaner = new();

    /// <summary>What the imprints of its team-mates give it.</summary>
    public PropertySetting FormationPropertySetting = new();
    public SceneMonsterStaticInfo? MonsterSetting;

    [NonSerialized]
    private BattleCalculator? _BattleCalculator;

    [NonSerialized]
    private RoleFunctions? _functions;

    public RoleStaticData StaticData => RoleData.StaticData ?? MissingRow;
    public BattleCalculator BattleCalculator => _BattleCalculator ??= new(this);
    public float NowHPRate => AbilityData.GetShareOfMaxHP(NowHP);
    public int EnemyCamp => BattleData.GetOtherCamp(Camp);
    public bool IsBeforeSkillState =>
        RoundSkillSate is ERoleRoundSkillState.BeforeRound or ERoleRoundSkillState.BeforeSkill;
    public bool IsDead => NowHP < 1;
    public bool IsMonster => MonsterSetting is not null;
    public bool IsBoss => MonsterSetting is { Boss: true };
    public bool IsNotBossMonster => MonsterSetting is { Boss: false };
    public bool IsSupport => BattleData.StartBattleInfo.Support?.RoleData?._id == RoleData._id;

    public IReadOnlyList<AIActionStaticData> AIActionList =>
        AbilityData.PropertySetting.GetString(EProperty.AI) is var imposed
        && imposed.AsSpan().ContainsAnyExcept(StaticDataHelper.DynamicSplitChar)
            ? AIActionStaticData.GetAIs(imposed)
        : MonsterSetting is { AIs.Length: > 0 } ? MonsterSetting.AIActions
        : StaticData.AIActions;

    internal bool CanFollowUp => !IsDead && !AbilityData.WillPassRound;
    internal RoleFunctions Functions => _functions ??= new(this);

    /// <summary>Every role of the battle, the dead too.</summary>
    internal ImmutableArray<BattleRoleData> Roster => BattleData.RoleContainer.AllRoleMap.Values;

    public void Init()
    {
        CreateInitRoleStatuses();
        InitAllFormationProperty();
        InitRuntimeValue();
        ResetData();
        InitRuntimeValue();
        RoleTimeInfo.InitTime(BattleData.Random);
        SkillContainer.Init(this);
        LastReport = ReportedState.Of(CreateStateEvent(null));
    }

    public void ResetData() => AbilityData.Reset(this, static role => role.GrantOwnProperties(null, null));

    /// <summary>A property as it stands during one event, whose conditions may grant more.</summary>
    public float GetRoleRuntimeProperty(
        SkillProcessContext inContext,
        BattleRoleEvent? inEvent,
        EProperty inProperty
    ) =>
        AbilityData.IsSettled(this) && !GrantsOwnProperties
            ? AbilityData.Get(inProperty)
            : AbilityData.Preview(this, inContext, inEvent, inProperty);

    /// <summary>Its own functions and then the auras that reach it. They are shared: clone one before running it.</summary>
    public ImmutableArray<SkillFunctionInfo> GetBattleRoleAllFunctions() => Functions.All;

    public ImmutableArray<SkillFunctionInfo> GetBattleRoleCombinedFunctions() => Functions.Combined;

    public bool CanRevive(BattleData inBattle) =>
        !IsDieOut
        && !AbilityData.IsDieOut
        && !inBattle.RoleContainer.IsEnemyHasCantRevive(this)
        && !inBattle.RoleContainer.IsAllCantRevive;

    /// <summary>A copy for a view to replay events on; it stays in the same battle.</summary>
    public BattleRoleData Clone()
    {
        var copy = (BattleRoleData)MemberwiseClone();
        copy.AbilityData = AbilityData.Clone();
        copy.RoleTimeInfo = RoleTimeInfo.Clone();
        copy.SkillContainer = SkillContainer.Clone();
        copy.StatusContainer = StatusContainer.Clone();
        copy._functions = null;
        return copy;
    }

    public BattleRoleData() => RoleData = new();

    /// <summary>A fighter of that record, so that it makes no blank record of its own only to drop it.</summary>
    internal BattleRoleData(RoleData inRecord) => RoleData = inRecord;

    public override string ToString() => $"[{StaticData.CharacterName} 陣營:{Camp} 位置:{CampPosition} ID:{ID}]";

    internal bool HasJob(string? inName) => StaticData.Job.ToString() == inName;

    internal bool HasElement(string? inName) => StaticData.Element.ToString() == inName;

    internal bool Conquers(BattleRoleData inOther) =>
        RoleStaticData.IsConquer(StaticData.Element, inOther.StaticData.Element);

    /// <summary>
    /// The call that asks this role's functions what they grant outside any event. Granting only reads a call, so one
    /// serves every reset.
    /// </summary>
    [NonSerialized]
    private SkillFunctionParam? _idleParam;

    /// <summary>What its own functions granted last, which a reset mostly finds that they grant again.</summary>
    [NonSerialized]
    private GrantedProperties _ownGrant;

    /// <summary>The properties that the functions of one trigger grant; none when there is no such function.</summary>
    internal PropertySetting? GrantProperties(
        SkillProcessContext? inContext,
        ImmutableArray<SkillFunctionInfo> inFunctions,
        EFunctionTrigger inTrigger,
        BattleRoleEvent? inEvent
    ) => Grant(inContext, inFunctions, inTrigger, inEvent, inIsOwn: false);

    private PropertySetting? Grant(
        SkillProcessContext? inContext,
        ImmutableArray<SkillFunctionInfo> inFunctions,
        EFunctionTrigger inTrigger,
        BattleRoleEvent? inEvent,
        bool inIsOwn
    )
    {
        if (!CanGrant(inFunctions, inTrigger))
            return null;
        var context = inContext ?? BattleData.IdleContext;
        if (inEvent is not null)
        {
            using var lent = context.Params.Take(this, inTrigger);
            lent.Param.RoleEvent = inEvent;
            return GrantBy(lent.Param, context, inFunctions, inIsOwn);
        }
        if (_idleParam?.UseFunRole != this || _idleParam.Trigger != inTrigger)
            _idleParam = new SkillFunctionParam { UseFunRole = this, Trigger = inTrigger };
        return GrantBy(_idleParam, context, inFunctions, inIsOwn);
    }

    private PropertySetting? GrantBy(
        SkillFunctionParam inParam,
        SkillProcessContext inContext,
        ImmutableArray<SkillFunctionInfo> inFunctions,
        bool inIsOwn
    ) =>
        inIsOwn
            ? inParam.CreateFunsPropertySetting(inContext, inFunctions, ref _ownGrant)
            : inParam.CreateFunsPropertySetting(inContext, inFunctions);

    /// <summary>Whether a function of that trigger grants a property; none is asked before one does.</summary>
    private bool CanGrant(ImmutableArray<SkillFunctionInfo> inFunctions, EFunctionTrigger inTrigger)
    {
        foreach (var function in inFunctions)
            if (function.IsCanUsePropertyFunc(this, inTrigger))
                return true;
        return false;
    }

    /// <summary>Whether a function of its own may grant it a property; most roles have none that does.</summary>
    private bool GrantsOwnProperties =>
        Functions.Answers(EFunctionTrigger.Property) && CanGrant(Functions.Combined, EFunctionTrigger.Property);

    internal PropertySetting? GrantOwnProperties(SkillProcessContext? inContext, BattleRoleEvent? inEvent) =>
        Functions.Answers(EFunctionTrigger.Property)
            ? Grant(inContext, Functions.Combined, EFunctionTrigger.Property, inEvent, inIsOwn: true)
            : null;

    private void CreateInitRoleStatuses()
    {
        foreach (var rule in BattleData.Scene.RoleStatusInfoList)
            rule.InitBattleRoleData(this);
    }

    private void InitAllFormationProperty()
    {
        FormationPropertySetting = new();
        foreach (
            var mate in BattleData.StartBattleInfo.GetAllCampRoleDatas(Camp).Where(mate => mate._id != RoleData._id)
        )
            FormationPropertySetting.AddValue(mate.GetImprintProperty(CampPosition));
        AbilityData.ForgetOwnProperties();
        AbilityData.Reset(this);
    }

    private void InitRuntimeValue()
    {
        NowHP = AbilityData.MaxHP;
        NowSP = GetFinalAddSP(StaticData.InitSP);
    }
}
