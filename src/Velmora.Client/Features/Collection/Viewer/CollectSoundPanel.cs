/*
 * Lets the player try a Warden's voices and motions on its figure. ShowPanel sets the role and
 * callback, then opens the voices tab. The two tab handlers fill the shared grid with voice or
 * motion buttons. A motion click updates Motion, plays it and informs the opener, while a voice
 * click loads a sound. The figure is created in a routine, and its callback plays the current
 * motion.
 */
namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>A Warden's voices by kind and its motions, each tried on its art; a motion chosen goes back to the opener.</summary>
public sealed partial class CollectSoundPanel : SessionScreen, IRoleViewer
{
    public const string Name = "Line/CollectSoundPanel";

    private ToggleButton SoundToggle;
    private ToggleButton MotionToggle;
    private CollectSoundUI CollectSoundTemplate;
    private CollectMotionUI CollectMotionUITemplate;
    private SceneObject RoleAnchor;
    private List<CollectSoundUI> CollectSoundUIList = [];
    private List<CollectMotionUI> CollectMotionUIList = [];
    private Action<CollectMotionUI>? Callback;

    public RoleStaticData? RoleStaticData { get; private set; }
    public ECollectMotion Motion { get; private set; } = ECollectMotion.Normal;
    public BattleRoleSpineControl? NowRoleControl { get; private set; }
    public SoundControl? NowSoundControl { get; private set; }
    public int NowSkinIndex { get; private set; }

    public static void ShowPanel(SceneObject? inParent, RoleStaticData inRole, Action<CollectMotionUI>? inCallback) =>
        Panels.Open<CollectSoundPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.SetData(inRole, inCallback);
                // Fills the grid, which SetData leaves alone.
                panel.OnSoundToggleClick();
            }
        );

    public void SetData(RoleStaticData inRole, Action<CollectMotionUI>? inCallback)
    {
        (RoleStaticData, Callback) = (inRole, inCallback);
        ChangeBySkin();
        ChangeMotion();
    }

    /// <summary>
    /// NowRoleControl is null from the clearing until the callback, which plays the motion on the
    /// new figure so that a skin change keeps it.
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
                    if (model is null)
                        return;
                    ChangeMotion();
                }
            )
        );
    }

    public void ChangeMotion() => ViewedRole.PlayMotion(NowRoleControl, Motion);

    public void OnSoundToggleClick()
    {
        SoundToggle.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(SoundToggle);
        // The motion buttons share the grid, so they are hidden before the voices are filled in.
        foreach (var button in CollectMotionUIList)
            button.SceneObject.SetActive(false);
        // One button for each voice kind, so a new enum value appears here by itself.
        CollectSoundUIList = CollectSoundTemplate.Fill(
            Enum.GetValues<ERoleSoundType>(),
            (button, kind) => button.SetData(kind, PlayVoice)
        );
    }

    public void OnMotionToggleCkick()
    {
        MotionToggle.SetSelectNoFireEvent(true);
        ToggleButton.ProcessNeighborToggleUnSelect(MotionToggle);
        foreach (var button in CollectSoundUIList)
            button.SceneObject.SetActive(false);
        CollectMotionUIList = CollectMotionUITemplate.Fill(
            Enum.GetValues<ECollectMotion>(),
            (button, motion) =>
            {
                button.SetData(motion, OnMotionChosen);
                // Marks the motion in use when the tab is opened again, without firing the
                // toggle's event.
                button.Toggle.SetSelectNoFireEvent(motion == Motion);
            }
        );
    }

    public void OnPre() => StepSkin(-1);

    public void OnNext() => StepSkin(1);

    /// <summary>
    /// Hides the panel without destroying it, so its fields keep their values.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    private void OnMotionChosen(CollectMotionUI inButton)
    {
        ToggleButton.SelectOnly(CollectMotionUIList.Select(button => button.Toggle), inButton.Toggle);
        // Set before ChangeMotion, which plays whatever Motion holds.
        Motion = inButton.Motion;
        ChangeMotion();
        // Null when the opener has no use for the choice; the motion then plays on this panel's
        // figure alone.
        Callback?.Invoke(inButton);
    }

    /// <summary>
    /// Ignores the click while a voice is still active, so two do not overlap. The round-robin map
    /// belongs to the clicked button, so each kind keeps its own turn.
    /// </summary>
    private void PlayVoice(CollectSoundUI inButton)
    {
        if (NowSoundControl is { IsAlive: true, SceneObject.IsActive: true } || RoleStaticData is not { } role)
            return;
        var language = Session.Account.RoleSoundDataContainer.GetRoleSoundData(role).SoundLanguage;
        SoundControl.LoadSoundObject(
            role.GetSoundTypeSoundString(inButton.SoundType, language, inButton.RoundRobinSoundMap),
            SceneObject,
            AddressCachePool.GetNewPool(SceneObject),
            sound => NowSoundControl = sound
        );
    }

    /// <summary>
    /// NoSkin means there is nothing to step to, and the index and figure stay.
    /// </summary>
    private void StepSkin(int inStep)
    {
        var index = ViewedRole.SkinIndexAStepAway(RoleStaticData, inStep, NowSkinIndex);
        if (index == LobbyDecorateControl.NoSkin)
            return;
        NowSkinIndex = index;
        ChangeBySkin();
        ChangeMotion();
    }

    private void ClearResouce()
    {
        NowRoleControl?.SceneObject.Destroy();
        NowRoleControl = null;
    }
}
