/*
 * Shows one collection entry and lets the player step through its motions, touch the figure, watch
 * its drama or put it in the lobby. SetData starts everything: it stores the entry, clears the old
 * figure and starts one of two loads, a spine figure for an awakened entry or a scene template
 * otherwise. The loads end in SetSexTemplate or SetTemplate, so NowRoleControl and Model stay null
 * until then, and the handlers must cope with that. NowIndex is the shared position in the entry's
 * motion list, used by the arrows, the replay and the lobby setting.
 */
namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>One unlocked collection entry, whole screen: its scene and motions, or the awakened figure and its voices.</summary>
public sealed partial class CollectionPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Line/CollectionPanel";
    public const string TouchKey = "Touch";

    private SceneObject ModelAnchor;
    private SceneObject WatchDramaButton;
    private SceneObject SetLobbyButton;
    private SceneObject Tips;
    private SceneObject ArrowsRootObject;
    private SceneObject LeftArrow;
    private SceneObject RightArrow;
    private SceneObject AdmireButton;
    private readonly List<SceneObject> NeedHideUIObjectList = [];
    /// <summary>
    /// Passed to the role's touch sound lookup to carry the rotation from one touch to the next,
    /// and emptied when a new entry is set.
    /// </summary>
    private readonly Dictionary<string, int> RoundRobinSoundMap = [];
    private MainRoleSetting MainRoleSetting = new();

    public RoleCollectionStaticData? RoleCollectionStaticData { get; private set; }
    public int NowIndex { get; private set; }
    public SceneObject? Model { get; private set; }
    public BattleRoleSpineControl? NowRoleControl { get; private set; }
    public SoundControl? NowSoundControl { get; private set; }

    public static void ShowPanel(SceneObject? inParent, RoleCollectionStaticData inEntry) =>
        Panels.Push<CollectionPanel>(inParent, Name, panel => panel.SetData(inEntry));

    public void SetData(RoleCollectionStaticData inEntry)
    {
        // Stored before either load starts, because the key callbacks and SetTemplate read the
        // entry from this property when a load ends, not from the argument.
        RoleCollectionStaticData = inEntry;
        MainRoleSetting = new() { MainID = inEntry.ID };
        RoundRobinSoundMap.Clear();
        // Must come before SetButton, since it puts NowIndex back to 0 and the arrows are drawn
        // from that index.
        ClearResource();
        if (inEntry.IsAwaken)
            StartRoutine(
                BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
                    RoleStaticData.GetStaticData(inEntry.RoleID)?.SexSpineName ?? "",
                    ModelAnchor,
                    SetSexTemplate,
                    () => RoleCollectionStaticData?.IsAwaken == true ? RoleCollectionStaticData.RoleID : null
                )
            );
        else
            GameResourceLoader.Instance.InstanceSceneObjectAsync(
                inEntry.Template,
                ModelAnchor,
                SetTemplate,
                () => RoleCollectionStaticData?.Template
            );
        SetButton();
        AdmireButton.SetActive(true);
    }

    public void OnPre() => Step(-1);

    public void OnNext() => Step(1);

    public void OnClick()
    {
        // The Admire button doubles as the flag for a hidden interface: while it is off, a tap
        // only brings the controls back and does not touch the figure.
        if (!AdmireButton.IsActive)
        {
            HideUI(false);
            return;
        }
        // A touch counts only with a living spine figure, no voice still active and a known role.
        // Scene entries never set NowRoleControl, so a tap on them ends here.
        if (
            NowRoleControl is not { IsAlive: true } model
            || NowSoundControl is { IsAlive: true, SceneObject.IsActive: true }
            || RoleStaticData.GetStaticData(RoleCollectionStaticData?.RoleID) is not { } role
        )
            return;
        model.SetTriggerBool(TouchKey, true);
        var language = Session.Account.RoleSoundDataContainer.GetRoleSoundData(role).SoundLanguage;
        SoundControl.LoadSoundObject(
            role.GetRoundRobinSexTouchSound(RoundRobinSoundMap, language),
            model.SceneObject,
            AddressCachePool.GetNewPool(model.SceneObject),
            sound => NowSoundControl = sound
        );
    }

    public void OnAdmire() => HideUI(true);

    public void HideUI(bool isHidden)
    {
        LobbyToolBarUIControl.Instance?.SceneObject.SetActive(!isHidden);
        foreach (var part in NeedHideUIObjectList)
            part.SetActive(!isHidden);
        // Switched by itself although its row is already in the list, because OnClick reads this
        // button's own state.
        AdmireButton.SetActive(!isHidden);
        // Showing the rows is not enough: which arrows, drama button and tip belong on screen
        // depends on the entry, so that is worked out again.
        if (!isHidden)
            SetButton();
    }

    public void PlayDialog()
    {
        if (RoleCollectionStaticData is not { IsDrama: true } entry)
            return;
        DialogPanel.ShowDialog(entry.DramaID, entry.HighLight, _ => LobbyStageControl.Instance?.SetVisible(true));
    }

    /// <summary>
    /// Sends the entry's ID, kept in MainRoleSetting since SetData, together with the motion index
    /// now on screen.
    /// </summary>
    public void OnSetLobbyDecorateSetting() =>
        LobbyDecorateControl.SetLobbyDecorateSetting(
            new() { MainRoleSetting = MainRoleSetting },
            NowIndex,
            ECollectMotion.Normal
        );

    public void OnDataUpdateEvent(object? inData) => Replay();

    protected override void OnEnable() => Replay();

    /// <summary>
    /// Runs on enabling and on data updates, and does nothing until an entry with motions has its
    /// scene loaded. An awakened figure is not replayed, as it lives in NowRoleControl and leaves
    /// Model null.
    /// </summary>
    private void Replay()
    {
        if (RoleCollectionStaticData is { HasMotion: true } entry && Model.IsAlive)
            Play(entry);
    }

    private void Play(RoleCollectionStaticData entry)
    {
        // An index outside the list gives null here, which Trigger ignores, so only the shade is
        // refreshed in that case.
        Trigger(Model, entry.RoleMotionList.ElementAtOrDefault(NowIndex));
        Model
            ?.GetInChildren<Image>(includeInactive: true)
            ?.Color = SafeModeSettingButton.Shade(SafeModeSettingButton.IsNeedInSafeMode(entry.IsSafeMode));
    }

    private static void Trigger(SceneObject? model, string? motion)
    {
        if (!string.IsNullOrEmpty(motion))
            model?.GetAllInChildren<Animator>(includeInactive: true).ForEach(animator => animator.SetTrigger(motion));
    }

    private void ClearResource()
    {
        Model?.Destroy();
        NowRoleControl?.SceneObject.Destroy();
        (Model, NowRoleControl, NowIndex) = (null, null, 0);
    }

    private void SetSexTemplate(BattleRoleSpineControl? inModel) => NowRoleControl = inModel;

    private void SetTemplate(SceneObject? inScene)
    {
        if (inScene is null || RoleCollectionStaticData is not { } entry)
            return;
        // A scene that is still held is destroyed first, so the panel keeps at most one.
        Model?.Destroy();
        Model = inScene;
        // Plays the motion at the index as it stands when the scene arrives, not when the load
        // began.
        if (entry.HasMotion)
            Trigger(inScene, entry.RoleMotionList[NowIndex]);
        inScene
            .GetInChildren<Image>(includeInactive: true)
            ?.Color = SafeModeSettingButton.Shade(SafeModeSettingButton.IsNeedInSafeMode(entry.IsSafeMode));
    }

    private void SetButton()
    {
        HideArrow();
        WatchDramaButton.SetActive(RoleCollectionStaticData?.IsDrama == true);
        Tips.SetActive(RoleCollectionStaticData?.IsAwaken == true);
    }

    private void HideArrow()
    {
        var motions = RoleCollectionStaticData?.RoleMotionList ?? [];
        // Every arrow is switched on first so that one hidden by an earlier step comes back. With
        // three motions, index 0 then hides the left arrow, index 1 keeps both and index 2 hides
        // the right one.
        foreach (var child in ArrowsRootObject.Children)
            child.SetActive(motions.Count > 0);
        if (motions.Count == 0)
            return;
        if (NowIndex == 0)
            LeftArrow.SetActive(false);
        else if (NowIndex == motions.Count - 1)
            RightArrow.SetActive(false);
    }

    private void Step(int inStep)
    {
        if (RoleCollectionStaticData is not { } entry)
            return;
        // The helper gets the step, the current index, the scene and the entry, and returns the
        // index to keep. The arrows are redrawn only after that, because they depend on it.
        NowIndex = LobbyDecorateControl.GetRoleCGMotionIndex(inStep, NowIndex, Model, entry);
        HideArrow();
    }
}
