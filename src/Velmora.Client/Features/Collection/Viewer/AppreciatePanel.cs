/*
 * Runs the full-screen view of a Warden and saves the result as the lobby's decoration. SetData
 * clears the stage, resets the placement and skin, then starts loading the figure and the
 * background, which arrive through callbacks. Gestures change MainRoleSetting, and Place copies it
 * onto the figure. Skin, motion and background are kept in their own fields, and
 * OnSetLobbyDecorateSetting gathers them all. The panel is also the viewer that
 * ViewedRole.CoCreate works for, so its state must be set before ChangeBySkin.
 */
namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>A Warden's art, whole screen, to look at: its skins, a background, a motion, its voice, and where it stands.</summary>
public sealed partial class AppreciatePanel : SessionScreen, IDataUpdateListener, IRoleViewer
{
    public const string Name = "Line/AppreciatePanel";
    public const string TouchKey = "Touch";
    public const float MinZoom = 0.5f;
    public const float MaxZoom = 5;

    private SceneObject RoleAnchor;
    private SceneObject BGRoot;
    private RoleSpineExchangeButton RoleSpineExchangeButton;

    /// <summary>Holds the skin arrows.</summary>
    private SceneObject ArrowsRoot;
    /// <summary>
    /// Passed to each pick of a touch voice to keep the round-robin state; cleared along with the
    /// figure.
    /// </summary>
    private readonly Dictionary<string, int> RoundRobinSoundMap = [];

    public RoleStaticData? RoleStaticData { get; private set; }
    public MainRoleSetting MainRoleSetting { get; private set; } = new();
    public BattleRoleSpineControl? NowRoleControl { get; private set; }
    public SceneObject? NowBGTemplate { get; private set; }
    public ItemData? BackgroungItemData { get; private set; }
    /// <summary>
    /// Kept when the skin or the Warden changes, and played again on the next figure.
    /// </summary>
    public ECollectMotion NowMotion { get; private set; } = ECollectMotion.Normal;
    public SoundControl? NowSoundControl { get; private set; }
    public int NowSkinIndex { get; private set; }

    private AccountData Account => Session.Account;

    public static void ShowPanel(SceneObject? inParent, RoleStaticData inRole) =>
        Panels.Push<AppreciatePanel>(inParent, Name, panel => panel.SetData(inRole));

    /// <summary>
    /// Starts the view over for a Warden: position, zoom and skin go back to their defaults, while
    /// NowMotion stays.
    /// </summary>
    public void SetData(RoleStaticData inRole)
    {
        RoleStaticData = inRole;
        ClearResouce();
        ClearBGResouce();
        // Placement and skin index are reset before ChangeBySkin, which passes this panel to
        // CoCreate.
        MainRoleSetting = new() { MainID = inRole.ID };
        NowSkinIndex = 0;
        ChangeBySkin();
        var decoration = Account.LobbyDecorateSetting;
        if (decoration.BGItemStaticData is { } background)
            SetBackgroundTemplate(ItemData.CreateTempItemData(background.ID, 1));
        RoleSpineExchangeButton.SetData(inRole);
    }

    /// <summary>
    /// Removes the old figure at once and creates the new one in a routine, so NowRoleControl is
    /// null until the callback. The callback applies the stored placement and motion, so both carry
    /// over to the new skin.
    /// </summary>
    public void ChangeBySkin()
    {
        ClearResouce();
        StartRoutine(
            ViewedRole.CoCreate(
                this,
                RoleAnchor,
                model =>
                {
                    NowRoleControl = model;
                    // A failed creation leaves the stage without a figure.
                    if (model is null)
                        return;
                    Place(model);
                    ChangeMotion();
                }
            )
        );
    }

    public void ChangeMotion() => ViewedRole.PlayMotion(NowRoleControl, NowMotion);

    public void SetBackgroundTemplate(ItemData inItem)
    {
        // Recorded before loading, so the background panel and the lobby setting use the new
        // choice at once.
        BackgroungItemData = inItem;
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            inItem.StaticData?.ItemFun,
            BGRoot,
            background =>
            {
                // The old background stays until its successor has loaded, and remains if loading
                // yields nothing.
                if (background is null)
                    return;
                NowBGTemplate?.Destroy();
                NowBGTemplate = background;
            },
            () => BackgroungItemData?.StaticData?.ItemFun
        );
    }

    /// <summary>
    /// Plays the touch reaction and a voice. A click is ignored without a living figure, without a
    /// Warden, or while the previous voice is still active, so voices do not overlap.
    /// </summary>
    public void OnClick()
    {
        if (
            NowRoleControl is not { IsAlive: true } model
            || NowSoundControl is { IsAlive: true, SceneObject.IsActive: true }
            || RoleStaticData is not { } role
        )
            return;
        model.SetTriggerBool(TouchKey, true);
        var language = Account.RoleSoundDataContainer.GetRoleSoundData(role).SoundLanguage;
        SoundControl.LoadSoundObject(
            role.GetRoundRobinLobbyTouchSound(RoundRobinSoundMap, language),
            model.SceneObject,
            AddressCachePool.GetNewPool(model.SceneObject),
            sound => NowSoundControl = sound
        );
    }

    public void OnPre() => StepSkin(-1);

    public void OnNext() => StepSkin(1);

    /// <summary>
    /// Adds the drag to the stored offset: from [0, 0], a move of 12 and -5 gives [12, -5].
    /// </summary>
    public void OnActorMove(float inX, float inY)
    {
        MainRoleSetting.Position = [MainRoleSetting.Position[0] + inX, MainRoleSetting.Position[1] + inY];
        if (NowRoleControl.IsAlive)
            Place(NowRoleControl);
    }

    /// <summary>A positive delta draws the art back, a negative one brings it near, within the zoom's limits.</summary>
    public void OnActorZoom(float inDelta)
    {
        MainRoleSetting.Scale = ZoomOf(MainRoleSetting.Scale, inDelta);
        if (NowRoleControl.IsAlive)
            Place(NowRoleControl);
    }

    /// <summary>
    /// Subtracts the delta and clamps the result to MinZoom and MaxZoom. From 1, a delta of 0.1
    /// gives 0.9; from 4.95, a delta of -0.1 would give 5.05 and is held at 5.
    /// </summary>
    public static float ZoomOf(float inScale, float inDelta)
    {
        var scale = inScale - inDelta;
        if (scale >= MaxZoom)
            scale = MaxZoom;
        if (scale <= MinZoom)
            scale = MinZoom;
        return scale;
    }

    public void OnActorRevert()
    {
        MainRoleSetting.Position = [0, 0];
        MainRoleSetting.Scale = 1;
        // Moves and zooms by zero, which leaves the reset values as they are but applies them to
        // the figure.
        OnActorMove(0, 0);
        OnActorZoom(0);
    }

    public void OnShowBackgroundPanel() =>
        BackgroundPanel.ShowPanel(Session.LobbyTopCanvas, BackgroungItemData, SetBackgroundTemplate);

    /// <summary>
    /// Passes OnMotionChosen along, so a motion picked in that panel is also played on the figure
    /// here.
    /// </summary>
    public void OnShowCollectSoundPanel()
    {
        if (RoleStaticData is { } role)
            CollectSoundPanel.ShowPanel(Session.LobbyTopCanvas, role, OnMotionChosen);
    }

    public void OnSetLobbyDecorateSetting()
    {
        var setting = new LobbyDecorateSetting { MainRoleSetting = MainRoleSetting };
        // Without a chosen background, BGID keeps the default of a new setting.
        if (BackgroungItemData is { } background)
            setting.BGID = background.StaticID;
        LobbyDecorateControl.SetLobbyDecorateSetting(setting, NowSkinIndex, NowMotion);
    }

    /// <summary>
    /// Rebuilds the whole view whatever the data is, so the player's placement, zoom and skin
    /// return to their defaults.
    /// </summary>
    public void OnDataUpdateEvent(object? inData)
    {
        if (RoleStaticData is { } role)
            SetData(role);
    }

    private void OnMotionChosen(CollectMotionUI inButton)
    {
        NowMotion = inButton.Motion;
        ChangeMotion();
    }

    /// <summary>
    /// When there is no skin to step to, ViewedRole answers NoSkin and the present figure is left
    /// alone.
    /// </summary>
    private void StepSkin(int inStep)
    {
        var index = ViewedRole.SkinIndexAStepAway(RoleStaticData, inStep, NowSkinIndex);
        if (index == LobbyDecorateControl.NoSkin)
            return;
        NowSkinIndex = index;
        ChangeBySkin();
    }

    // The scale's depth stays 0, as the lobby's own figure has it; a flat figure is drawn the same either way.
    private void Place(BattleRoleSpineControl inModel)
    {
        // Local to RoleAnchor, so [0, 0] puts the figure on the anchor itself.
        inModel.SceneObject.LocalPosition = new(MainRoleSetting.Position[0], MainRoleSetting.Position[1], 0);
        inModel.SceneObject.LocalScale = new(MainRoleSetting.Scale, MainRoleSetting.Scale, 0);
    }

    /// <summary>
    /// Drops the reference with the object, so later code does not reach a destroyed figure.
    /// </summary>
    private void ClearResouce()
    {
        NowRoleControl?.SceneObject.Destroy();
        NowRoleControl = null;
        RoundRobinSoundMap.Clear();
    }

    /// <summary>
    /// Destroys the loaded object but keeps BackgroungItemData, the record of the choice.
    /// </summary>
    private void ClearBGResouce()
    {
        NowBGTemplate?.Destroy();
        NowBGTemplate = null;
    }
}
