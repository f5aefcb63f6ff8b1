/*
 * Shows one fighter by keeping a model, an info widget and status effects in step with a cloned
 * BattleRoleData. Init comes first: it sets the stage, the clone and the sound pool that the other
 * members read, then clears what an earlier role left behind. SyncDataToControl builds the model
 * and hands the clone to the widgets. The model is delivered through the Adopt callback, so
 * SpineControl can be null and is reached with null checks. ClearResource takes the view back to
 * an empty state and can run before the first Init.
 */
namespace Velmora.Client.Features.Battle.Views;

/// <summary>One fighter on the stage. It replays events on its own copy of the role, while the battle may be further on.</summary>
public sealed partial class BattleRoleControl : Component
{
    /// <summary>
    /// Waited on a role's first load, after the show effect has been started and before the model
    /// is built.
    /// </summary>
    private const float ArrivalSeconds = 0.35f;

    public readonly BattleRoleStatusControl BattleRoleStatusControl = new();

    /// <summary>None while the view is idle.</summary>
    public BattleRoleData? BattleRoleData;
    public int CampPosition;
    public bool IsDeadProcessed { get; private set; }
    public BattleRoleInfoUI BattleRoleInfoUI;
    public BattleStageControl BattleStageControl { get; private set; }
    private AddressCachePool? RoleCachePool;
    public SelectableUIControl SelectableUIControl;

    /// <summary>The area that is tapped to aim at the role.</summary>
    public Button TargetButton;
    public SceneObject? AISelectTip;
    public EventTipListUIControl? EventTipListUIControl;
    public readonly List<EventTipListUIControl> EventTipListUIControlList = [];
    /// <summary>
    /// Handed to the voice pickers by Say, and cleared by Init so that the next role does not
    /// continue the last one's sequence.
    /// </summary>
    public readonly Dictionary<string, int> RoundRobinSoundMap = [];
    public BattleRoleSpineControl? SpineControl { get; private set; }
    private SceneObject SpineRoot;
    private MoveToControl? MoveToControl;
    public readonly Signal<BattleRoleControl> OnRoleChangeEvent = new();

    public BattleData BattleData => BattleStageControl.BattleData;
    public string RoleID => BattleRoleData?.ID ?? "";
    /// <summary>
    /// A view without a role counts as dead, which keeps its health bar hidden.
    /// </summary>
    public bool IsDead => BattleRoleData is not { IsDead: false };
    public bool IsPlayerCamp => BattleRoleData is { } role && BattleStageControl.IsPlayerCamp(role.Camp);
    /// <summary>
    /// Also true without a role, because IsPlayerCamp is false then.
    /// </summary>
    public bool IsEnemyCamp => !IsPlayerCamp;
    public CachePool InstanceCachePool => BattleStageControl.CachePool;
    public AddressCachePool BattleCachePool => BattleStageControl.AddressCachePool;
    public Dictionary<string, object> AssetCacheMap => BattleCachePool.AssetCacheMap;
    public Vector3 Center => SceneObject.Rect.Center.WithZ();
    public RoleSoundData RoleSoundData => this.Session.Account.RoleSoundDataContainer.GetRoleSoundData(Role.RoleData);

    /// <summary>
    /// A spine name set through the role's properties wins over the one from its static data. The
    /// result can change during a battle, so InitSpineControl passes it both as a value and as a
    /// delegate.
    /// </summary>
    public string NowBattleSpineName =>
        BattleRoleData is null ? ""
        : Role.AbilityData.PropertySetting.GetString(EProperty.RoleSpine) is { Length: > 0 } imposed
            ? RoleStaticData.GetSpineObjectTemplate(imposed, IsPlayerCamp)
        : Role.StaticData.GetBattleSpineTemplateName(IsPlayerCamp);

    private static GameSettingControl Setting => GameSettingControl.Instance;

    /// <summary>
    /// For members that make no sense on an idle view: they fail here with a clear message instead
    /// of a null reference.
    /// </summary>
    private BattleRoleData Role =>
        BattleRoleData ?? throw new InvalidOperationException($"{SceneObject} shows no role.");

    public IEnumerator Init(BattleStageControl inStage, BattleRoleData inRole)
    {
        (BattleStageControl, BattleRoleData) = (inStage, inRole.Clone());
        (LastSkinLevel, IsHighLight, IsDeadProcessed) = (1, true, inRole.IsDead);
        SceneObject.SetActive(true);
        RoundRobinSoundMap.Clear();
        RoleCachePool = AddressCachePool.GetNewPool(SceneObject);
        MoveToControl = GetOrAdd<MoveToControl>();
        // Needs the pool and the mover from the lines above. It also hides the health bar, which
        // is shown again once the model has been synced.
        ClearResource();
        ListenForTaps();
        TakePlace(MoveToControl);
        SetTopAttackAnimation(false);

        // The flag is cleared on the caller's role, not on the clone, so a later Init with the
        // same role skips the arrival.
        if (inRole.IsFirstLoad)
        {
            inRole.IsFirstLoad = false;
            yield return PlayEffect(Setting.RoleShowEffect);
            yield return Wait.Seconds(ArrivalSeconds);
        }
        yield return SyncDataToControl();
        ProcessHPBarShowHide();
        OnRoleChangeEvent.Invoke(this);
    }

    public IEnumerator SyncDataToControl()
    {
        // The model has to be in place first: the highlight, the pose, the skin level and the
        // triggers below are set on it.
        yield return InitSpineControl();
        SetHighlight(IsHighLight);
        BattleRoleInfoUI.BattleRoleData = BattleRoleData;
        BattleRoleStatusControl.SyncStatusEffect(this);
        SpineControl?.SetSkinLevel(SkinLevel, IsNeedSafeMode);
        SpineControl?.SetTriggerBool(BattleRoleSpineControl.TakeOffClothesKey, IsTakeOffClothes);
        if (IsDead)
            SelectableUIControl.DisableSelect(isButtonDisable: true);
    }

    public IEnumerator InitSpineControl()
    {
        // This method is no iterator, so this line runs at the call and tells the present model at
        // once. Adopt repeats it for the model that is delivered.
        SpineControl?.SetIsDeadState(IsDead);
        return BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
            NowBattleSpineName,
            SpineRoot,
            SpineControl,
            Adopt,
            () => NowBattleSpineName
        );
    }

    /// <summary>Brings the effects and the icons of the role's statuses up to date.</summary>
    public void SyncStatuses()
    {
        BattleRoleStatusControl.SyncStatusEffect(this);
        // Gives the role to the status list alone. Setting it on BattleRoleInfoUI would also reset
        // the bars to the clone's values.
        BattleRoleInfoUI.BattleStatusListUI?.BattleRoleData = BattleRoleData;
    }

    public void ProcessHPBarShowHide() => BattleRoleInfoUI.SetHPBarVisible(SceneObject.IsActiveInHierarchy && !IsDead);

    public void ClearResource()
    {
        // Routines stop first, or a status effect still loading could be placed in the emptied
        // view.
        StopAllRoutines();
        EngineHelper.DestroyAllChild(SpineRoot);
        (SpineControl, Shadow) = (null, null);
        // Clears the records of effects and pose without destroying anything, so the objects
        // themselves must be removed by this method.
        BattleRoleStatusControl.Forget();
        ClearEffects();
        SetCutin(null);
        // The loop runs over a copy, so it stays valid if destroying an entry changes the list.
        EventTipListUIControlList.ToList().ForEach(tips => tips.SceneObject.Destroy());
        EventTipListUIControlList.Clear();
        BattleRoleInfoUI.BattleRoleData = BattleRoleData;
        BattleRoleInfoUI.SetHPBarVisible(false);
        // The pool and the mover are null until Init has run once.
        RoleCachePool?.ReleaseAll();
        MoveToControl?.ResetToInitPosition();
    }

    public override string ToString() => $"{BattleRoleData}";

    protected override void OnEnable() => ProcessHPBarShowHide();

    protected override void OnDisable() => ProcessHPBarShowHide();

    private void ListenForTaps()
    {
        SelectableUIControl.AddListener(TargetButton);
        // The bar has just been hidden by ClearResource, so inactive children are searched too.
        // The enemy and boss bars carry such a button, the card's bar does not.
        SelectableUIControl.AddListener(
            BattleRoleInfoUI.BattleRoleValueBarUI?.GetInChildren<Button>(includeInactive: true)
        );
        SelectableUIControl.DisableSelect(isButtonDisable: true);
    }

    /// <summary>
    /// Receives the model from the loader, possibly null, and applies the state that belongs to the
    /// figure: shadow, mask, camp, bar place, death and highlight.
    /// </summary>
    private void Adopt(BattleRoleSpineControl? model)
    {
        SpineControl = model;
        Shadow = model?.SceneObject.Find(ShadowName);
        SetMask(true);
        if (IsEnemyCamp)
            model?.SetTriggerBool(BattleRoleSpineControl.EnemyKey, true);
        InitHPBarSetting();
        model?.SetIsDeadState(IsDead);
        SetHighlight(IsHighLight, inIsDirectSetColor: true);
    }

    /// <summary>
    /// Without a picker the sound passed on is null. A picker gets the shared map, so it can keep
    /// its place between calls.
    /// </summary>
    private void Say(Func<Dictionary<string, int>, Languages, string>? pickVoice) =>
        Play(pickVoice?.Invoke(RoundRobinSoundMap, RoleSoundData.SoundLanguage));

    /// <summary>
    /// Requires Init to have run, since the pool is created there.
    /// </summary>
    private void Play(string? sound) => SoundControl.LoadSoundObject(sound, SceneObject, RoleCachePool!);
}
