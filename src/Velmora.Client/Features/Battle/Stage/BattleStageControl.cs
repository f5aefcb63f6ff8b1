/*
 * Holds the state of the battle on show and the parts that display it, and offers small services
 * to them: visibility, time scale, camera, automatic play and sounds. StartBattle replaces
 * BattleData, PlayerCamp and RoundPlayProcessor together, and most questions about the battle are
 * answered from these. IsFighting tells whether a battle is running, which is not the same as
 * whether the stage is visible.
 */
namespace Velmora.Client.Features.Battle.Stage;

/// <summary>The screen of every battle that the player watches. It lives beside the lobby, hidden while none runs.</summary>
public sealed partial class BattleStageControl : Component
{
    public const string BattleStartEvent = "BattleStartEvent";
    public const string BattleExitEvent = "BattleExitEvent";

    /// <summary>
    /// Instance searches the scene again once this object is no longer alive, so a reloaded lobby
    /// gets its own stage.
    /// </summary>
    private static BattleStageControl? _Instance;

    public BattleHUD BattleHUD;
    public SoulBarUI SoulBarUI;
    public BattleTimeBarUIControl BattleTimeBarUIControl;
    public BattleSkillContainerUIControl SkillContainerUIControl;
    public BattleRoleContainerUIControl RoleContainerUIControl;
    public BattleRoleInfoUI NowRoundRoleUI;
    public BattleRolesAISkillUIControl BattleRolesAISkillUIControl;
    public SceneObject FunBtnListObj;

    /// <summary>An empty battle until the first start.</summary>
    [NotCloned]
    public BattleData BattleData = new(new Random(0));
    public BattleSkillPreparer? NowBattleSkillPreparer;
    public LandControl? LandControl { get; private set; }
    public SceneObject LandRoot;
    public BattleTransitionControl BattleTransitionControl;
    public SceneObject EnemyAttackTransform;
    public BattleCameraControl BattleCameraControl;
    /// <summary>
    /// Null between the clearing of one battle and the start of the next, and also after
    /// ExitBattle.
    /// </summary>
    public BattleRoundPlayProcessor? RoundPlayProcessor { get; private set; }
    /// <summary>
    /// Outlives a restart, so the loaded assets can be used again; ClearResource releases them.
    /// </summary>
    public AddressCachePool AddressCachePool { get; private set; }
    public CachePool CachePool { get; private set; }
    public int PlayerCamp { get; private set; } = BattleData.PVEPlayerCamp;
    private string DefaultBGM = "";
    /// <summary>
    /// Kept so that a restart or a direct move to the next scene reports to the same caller.
    /// </summary>
    private Action<BattleEndData>? GameOverCallback;
    /// <summary>
    /// Invoked once the widgets are shown but before the player's fighters are placed, so listeners
    /// cannot count on their views.
    /// </summary>
    public readonly Signal<BattleStageControl> OnBattleStartEvent = new();
    public readonly Signal<BattleStageControl> OnBattleRoundChangeEvent = new();

    /// <summary>
    /// The name and frame of the latest sound, by which PlaySound recognises a repeat.
    /// </summary>
    private (string Name, int Frame) lastSound;

    /// <summary>None outside the lobby's scene.</summary>
    public static BattleStageControl? Instance =>
        _Instance.IsAlive ? _Instance : _Instance = Scene.Find<BattleStageControl>(includeInactive: true);

    /// <summary>
    /// False while a dialogue hides the stage, although IsFighting stays true then.
    /// </summary>
    public static bool IsInBattleStage => Instance is { SceneObject.IsActiveInHierarchy: true };

    /// <summary>
    /// These properties read through BattleData, so they follow a new battle without being set.
    /// </summary>
    public StartBattleInfo StartBattleInfo => BattleData.StartBattleInfo;
    public SceneData NowSceneData => StartBattleInfo.SceneData;
    public AIProcessor AIProcessor => BattleData.AIProcessor;
    public int EnemyCamp => StartBattleInfo.GetOtherCamp(PlayerCamp);
    public bool IsSurrender => BattleData.SurrenderCamp == PlayerCamp;
    public bool IsAutoFight => BattlePlayerSetting.GetIsAutoFight(StartBattleInfo);

    /// <summary>From a battle's start until it has ended or been left, dialogues included.</summary>
    public bool IsFighting { get; private set; }

    /// <summary>
    /// Stops whatever runs on scaled time until BattleTimeContinue sets a speed again.
    /// </summary>
    public static void BattleTimePause() => Time.Scale = 0;

    /// <summary>A panel that closes because the stage does must not leave the lobby running at battle speed.</summary>
    public static void BattleTimeContinue() => Time.Scale = IsInBattleStage ? BattlePlayerSetting.NowSpeed : 1;

    public bool IsPlayerCamp(int inCamp) => inCamp == PlayerCamp;

    public void SetVisible(bool isShow) => SceneObject.SetActive(isShow);

    /// <summary>
    /// Shows just one of the two skill panels: the AI skills in automatic play, the hand controls
    /// otherwise. Call it again after the setting changes, since nothing here watches it.
    /// </summary>
    public void OnProcessAuto()
    {
        BattleRolesAISkillUIControl.SetActivity(IsAutoFight);
        SkillContainerUIControl.SetActivity(!IsAutoFight);
        RoleContainerUIControl.OnAutoChange();
    }

    public void OnOpenSpeedPanel() => BattleSpeedPanel.ShowPanel(this.Session.LobbyTopCanvas, BattleData);

    public void RefreshPlayerAISkillControl() =>
        BattleRolesAISkillUIControl.SetData(BattleData.RoleContainer.GetAllPositionCampRoles(PlayerCamp));

    public void PrcoessUseSkillCamera(BattleRoleControl inSource, BattleSkillEvent inEvent)
    {
        // The camera moves back for a skill aimed at the other camp if it selects all targets or
        // an enemy uses it. A player's skill on a single enemy leaves the camera as it is.
        if (
            inEvent.Action.SkillStaticData is { TargetCamp: ETargetCamp.Enemy } skill
            && (skill.IsSelectAll || inSource.IsEnemyCamp)
        )
            BattleCameraControl.SetFar();
    }

    public void ResetCamera()
    {
        LandControl?.ResetRotationAndPan();
        BattleCameraControl.SetNormal();
    }

    /// <summary>Four blows that land together make one sound, not one that is four times as loud.</summary>
    public void PlaySound(string inName)
    {
        // Both name and frame must match, so two different sounds in one frame are both played.
        if (lastSound == (inName, Time.Frame))
            return;
        lastSound = (inName, Time.Frame);
        SoundControl.LoadSoundObject(inName, SceneObject, AddressCachePool);
    }

    /// <summary>
    /// Requests the template of the hit numbers as soon as the stage exists, ahead of the first
    /// blow.
    /// </summary>
    protected override void OnCreate() => BattleHitText.InitResouce();
}
