using System.Collections.Immutable;

namespace Velmora.Game.Battle;

/// <summary>One running battle. It draws only from its own random source, so a seed replays it exactly.</summary>
/// <remarks>It belongs to one thread at a time; separate battles share nothing that changes.</remarks>
public sealed partial class BattleData
{
    public const int DrawCamp = -1;
    public const int Camp1 = 1;
    public const int Camp2 = 2;
    public const int CampOther = 3;
    public const int PVEEnemyCamp = Camp2;
    public const int PVEPlayerCamp = Camp1;
    public const int CampStartPosition = 0;

    public readonly Random Random;
    public StartBattleInfo StartBattleInfo = new();
    public PVPPunisher? PVPPunisher;
    public RTAPunisher? RTAPunisher;

    /// <summary>Extra rounds that are owed, oldest first.</summary>
    public readonly List<string> AdditionRoundRoleIDList = [];

    /// <summary>The schedule that some scenes take their waves from; set it before <see cref="StartBattle"/>.</summary>
    public ActivityDBSettingContainer? ActivityDBSettingContainer;
    public SceneWaveStaticInfoContainer SceneWaveStaticInfoContainer = new();
    public readonly BattleRoleContainer RoleContainer;
    public int NowWaveIndex;
    public int NowTurn;
    public int NowWaveTurn;
    public EBattleProcessStep LastStep;
    public readonly AIProcessor AIProcessor;
    public readonly BattleCampDataContainer BattleCampDataContainer = new();
    public readonly Dictionary<int, BattleEndData> BattleEndDataMap = [];
    public int SurrenderCamp = -1;
    public bool IsDraw;

    /// <summary>Lets a tool watch each function that is run, and whether its effect took place.</summary>
    public Action<SkillFunctionInfo, bool>? OnEffectRun;

    /// <summary>A battle with a fresh seed from the game's random source.</summary>
    public BattleData()
        : this(new Random(MathHelper.RandomInt(0, int.MaxValue))) { }

    public BattleData(Random inRandom)
    {
        Random = inRandom;
        RoleContainer = new(this);
        AIProcessor = new(this);
    }

    public SceneStaticData Scene { get; private set; } = new();

    public int WaveCount => SceneWaveStaticInfoContainer.Waves.Count;
    public SceneWaveStaticInfo? NowSceneWaveInfo => SceneWaveStaticInfoContainer.Waves.ElementAtOrDefault(NowWaveIndex);
    public bool IsFinalWave => NowWaveIndex + 1 == WaveCount;
    public bool NoShowWaveUI => WaveCount < 1;
    public bool HasSurrender => SurrenderCamp >= 0;
    public bool IsWaveFinish => IsCampRoleAllDead(Camp1) || IsCampRoleAllDead(Camp2) || RoleContainer.IsBossDead;
    public bool IsGameOver =>
        HasSurrender
        || IsDraw
        || IsCampRoleAllDead(Camp1)
        || (NowWaveIndex + 1 >= WaveCount && IsCampRoleAllDead(Camp2));
    public bool IsNeedChangeWave => !IsGameOver && IsWaveFinish && !IsFinalWave;
    public bool IsShowWaveAfterDialog => IsWaveFinish && IsNowCampWin(Camp1);
    public bool NowCanDraw =>
        Scene.ID == SceneStaticData.GVGSceneID
        && NowTurn >= PublicVariableStaticData.GuildWarDrawRoundCount
        && !IsGameOver;

    public bool IsNextRoleActionStep =>
        LastStep == EBattleProcessStep.NowRoleBeforeRound
        && RoleContainer.NowRoundRole is { IsDead: false }
        && !IsWaveFinish
        && !IsGameOver;

    public bool IsNowRoleNeedInputAction =>
        IsNextRoleActionStep && RoleContainer.NowRoundRole is { AbilityData.WillPassRound: false };
    public bool IsNeedCampInputActionForServer =>
        StartBattleInfo.IsRTA ? IsNowRoleNeedInputAction : IsNeedCampInputActionForClient(Camp1);

    /// <summary>Fixes the end record, so ask only once the battle is over.</summary>
    public bool HasReward => GetBattleResultData(Camp1).SceneRewardData is not null;

    /// <summary>For questions asked outside any skill event; nothing is ever recorded in it.</summary>
    internal SkillProcessContext IdleContext => field ??= new(this);

    /// <summary>The working state of the step being performed, lent to each step in turn.</summary>
    private SkillProcessContext? _stepContext;

    private SkillProcessContext BeginStepContext() => (_stepContext ??= new(this)).BeginStep();

    /// <summary>The calls that this battle's work lends out and takes back.</summary>
    internal readonly SkillFunctionParamPool Params = new();

    /// <summary>The lists of roles that this battle's work fills and empties again.</summary>
    internal readonly ScratchLists<BattleRoleData> RoleLists = new();
    internal readonly ScratchLists<SkillFunctionInfo> FunctionLists = new();

    /// <summary>How large the lists of events of this battle's steps are made.</summary>
    internal readonly EventRoom EventRoom = new();

    /// <summary>What this battle's steps are written in.</summary>
    internal readonly StepRecords Records = new();

    private ImmutableArray<BattleRoleData> AllRoles => RoleContainer.AllRoleMap.Values;

    public static int GetOtherCamp(int inCamp) => inCamp == Camp1 ? Camp2 : Camp1;

    public static int GetIndexByPosition(int inPosition) => inPosition - CampStartPosition;

    public static int GetPositionByIndex(int inIndex) => inIndex + CampStartPosition;

    public void StartBattle(StartBattleInfo inInfo)
    {
        Scene =
            inInfo.SceneData.SceneStaticData
            ?? throw new ArgumentException($"There is no scene \"{inInfo.SceneData.StaticID}\".", nameof(inInfo));
        StartBattleInfo = inInfo;
        SceneWaveStaticInfoContainer = Scene.GetWaveContainer(ActivityDBSettingContainer);
        BattleEndDataMap.Clear();
        AdditionRoundRoleIDList.Clear();
        NowTurn = 0;
        NowWaveIndex = inInfo.GM_Wave;
        RoleContainer.Init();
        BattleCampDataContainer.Init(inInfo);
        PVPPunisher = Scene.ID == SceneStaticData.PVPSceneID ? new(this) : null;
        RTAPunisher = Scene.ID == SceneStaticData.RTASceneID ? new() : null;
        if (!Scene.IsPVPTypeScene)
            ProcessStartPVEWave();
        LastStep = EBattleProcessStep.StartBattle;
    }

    public bool IsNeedCampInputActionForClient(int inCamp) =>
        IsNowRoleNeedInputAction && RoleContainer.NowRoundRole?.Camp == inCamp;

    public bool IsCampRoleAllDead(int inCamp)
    {
        foreach (var role in AllRoles)
            if (role.Camp == inCamp && !role.IsDead)
                return false;
        return true;
    }

    public bool IsNowCampWin(int inCamp) =>
        !IsDraw
        && (
            HasSurrender
                ? inCamp != SurrenderCamp
                : !IsCampRoleAllDead(inCamp) && IsCampRoleAllDead(GetOtherCamp(inCamp))
        );

    public int GetWinCamp() =>
        IsNowCampWin(Camp1) ? Camp1
        : IsNowCampWin(Camp2) ? Camp2
        : DrawCamp;

    /// <summary>The first call fixes the outcome, so ask only once the battle is over.</summary>
    public BattleEndData GetBattleResultData(int inCamp)
    {
        if (!BattleEndDataMap.TryGetValue(inCamp, out var end))
            BattleEndDataMap[inCamp] = end = CreateEndData(inCamp);
        end.TurnRole = RoleContainer.TurnRoleRound;
        return end;
    }

    private BattleEndData CreateEndData(int inCamp)
    {
        var end = new BattleEndData
        {
            StartBattleInfo = StartBattleInfo,
            FinishWave = NowWaveIndex,
            Result =
                IsDraw ? EBattleResult.Draw
                : IsNowCampWin(inCamp) ? EBattleResult.Win
                : EBattleResult.Lose,
        };
        foreach (var role in AllRoles.Where(role => role.IsDead))
        {
            if (role.Camp == Camp1)
                BattleLog.Debug?.Write("戰鬥結束紀錄角色死亡:{0} _id:{1}", role, role.RoleData._id);
            (role.Camp == Camp1 ? end.Camp1DeadList : end.Camp2DeadList).Add(role.RoleData._id);
        }
        return end;
    }
}
