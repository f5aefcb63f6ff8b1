/*
 * Puts up the lobby's figure and background from the account's decoration and redoes this whenever
 * the data changes. SetData stores the decoration, from which the other properties are computed,
 * then starts loading a role model or a collection picture and, if its address changed, the
 * background. Loads end later in callbacks, so each passes a function that tells what is wanted by
 * then. The look's index and motion are kept in Preferences, apart from the decoration.
 */
namespace Velmora.Client.Features.Lobby.Home;

/// <summary>Shows the player's chosen character, or collection picture, before the chosen background.</summary>
public sealed partial class LobbyDecorateControl : Component, IDataUpdateListener
{
    public const string TouchKey = "Touch";

    private const string IndexKey = "LobbyDecorateControl";
    private const string MotionKey = "LobbyDecorateControl_Motion";
    private const string PlainBackground = "UI/Image/BG/Bg_Lobby";

    private SceneObject Anchor;
    private SceneObject BGRoot;
    private LobbyDecorateSetting? LobbyDecorateSetting;
    public SceneObject? BGModel { get; private set; }
    private SceneObject? CGModel;
    public BattleRoleSpineControl? NowRoleControl { get; private set; }
    private string NowRoleSpineTemplateName = "";
    private SoundControl? NowSoundControl;
    private Dictionary<string, int> RoundRobinSoundMap = [];

    /// <summary>
    /// The address of the background now on screen, empty until the first one has loaded.
    /// </summary>
    private string shownBackground = "";

    /// <summary>The skin of a role or the motion of a picture.</summary>
    public static int NowIndex
    {
        get => Preferences.GetInt(IndexKey);
        set => Preferences.SetInt(IndexKey, value);
    }

    public static string NowMotion
    {
        // Full safe mode only hides the saved motion, which is read again once the mode is off.
        get => SafeModeSettingButton.IsFullSafeMode ? nameof(ECollectMotion.Normal) : Preferences.GetString(MotionKey);
        set => Preferences.SetString(MotionKey, value);
    }

    /// <summary>
    /// Levels count from 1 and indexes from 0, so index 0 is level 1.
    /// </summary>
    public static int NowRoleLV => NowIndex + 1;

    /// <summary>
    /// May name a role or a collection entry. Whichever table knows the ID decides how the figure
    /// is shown.
    /// </summary>
    public string MainID => LobbyDecorateSetting?.MainRoleSetting.MainID ?? "";
    public RoleCollectionStaticData? RoleCollectionStaticData => RoleCollectionStaticData.GetStaticData(MainID);
    public RoleStaticData? RoleStaticData => RoleStaticData.GetStaticData(MainID);
    public LineRoleData? LineRoleData => this.Session.AccountData?.LineRoleDataContainer.GetDataByRoleStaticID(MainID);
    public bool IsShowCG => RoleCollectionStaticData is not null;
    public bool IsSex => RoleStaticData is null;
    public bool IsSafeMode => SafeModeSettingButton.IsNeedInSafeMode(RoleCollectionStaticData is { IsSafeMode: true });
    public List<string> MotionList => RoleCollectionStaticData?.RoleMotionList ?? [];
    /// <summary>
    /// An index beyond the list, such as one left by another figure, falls back to the first
    /// motion. An empty list gives null, which triggers nothing.
    /// </summary>
    public string? NowRoleMotion => MotionList.ElementAtOrDefault(NowIndex) ?? MotionList.FirstOrDefault();

    public string RoleModelSpineName => RoleSpineExchangeButton.GetRoleSpine(RoleStaticData);

    /// <summary>
    /// For a collection entry this is the role it belongs to, otherwise the role that MainID names.
    /// </summary>
    private RoleStaticData? ShownRole => RoleStaticData.GetStaticData(RoleCollectionStaticData?.RoleID ?? MainID);
    private string WantedBackground => BackgroundOf(LobbyDecorateSetting);

    /// <summary>The address of the background template that the lobby shows with a decoration.</summary>
    internal static string BackgroundOf(LobbyDecorateSetting? inSetting) => inSetting?.BGTemplate ?? PlainBackground;

    /// <summary>Makes a decoration the lobby's, and closes the screen on which it was chosen.</summary>
    public static void SetLobbyDecorateSetting(LobbyDecorateSetting inSetting, int inIndex, ECollectMotion inMotion) =>
        GameControl.Instance.AccountManager.LobbyDecorateSettingManager.UpdateMainRoleSetting(
            inSetting,
            (error, saved) =>
            {
                // A refused save is the request layer's to tell; the gallery stays open and nothing changes here.
                if (error is not null || saved is null)
                    return;

                (NowIndex, NowMotion) = (inIndex, inMotion.ToString());
                LobbyToolBarUIControl.Instance?.OnBack();
            }
        );

    public void SetData(LobbyDecorateSetting inSetting)
    {
        // Must come first, since MainID, IsShowCG and WantedBackground are all computed from it.
        LobbyDecorateSetting = inSetting;
        RoundRobinSoundMap.Clear();
        if (RoleCollectionStaticData is { } entry)
            ShowCollection(entry);
        else
            ChangeRoleModel();
        ShowBackground();
    }

    public void OnClick()
    {
        // A click counts only on a living model and while no earlier voice is active, so voices do
        // not overlap. A picture loaded from a template sets no NowRoleControl and does not react.
        if (
            NowRoleControl is not { IsAlive: true } model
            || NowSoundControl is { IsAlive: true, SceneObject.IsActive: true }
        )
            return;

        // The touch motion plays even when no role is found, in which case only the voice is left
        // out.
        model.SetTriggerBool(TouchKey, true);
        if (ShownRole is not { } role)
            return;

        var language = this.Session.Account.RoleSoundDataContainer.GetRoleSoundData(role).SoundLanguage;
        var voice = IsShowCG
            ? role.GetRoundRobinSexTouchSound(RoundRobinSoundMap, language)
            : role.GetRoundRobinLobbyTouchSound(RoundRobinSoundMap, language);
        SoundControl.LoadSoundObject(
            voice,
            model.SceneObject,
            AddressCachePool.GetNewPool(model.SceneObject),
            sound => NowSoundControl = sound
        );
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (!GameControl.IsGameReady)
            return;

        // Full safe mode shows a default decoration and leaves the account's own untouched.
        var wanted = SafeModeSettingButton.IsFullSafeMode ? new() : this.Session.Account.LobbyDecorateSetting;
        // An unchanged picture that is still alive only plays its motion again, which saves a
        // reload. A role takes the other branch every time, as IsShowCG is false for it.
        if (wanted == LobbyDecorateSetting && IsShowCG && CGModel.IsAlive)
            PlayPicture();
        else
            SetData(wanted);
    }

    private static void Trigger(SceneObject? model, string? motion)
    {
        if (!string.IsNullOrEmpty(motion))
            model?.GetAllInChildren<Animator>(includeInactive: true).ForEach(animator => animator.SetTrigger(motion));
    }

    private void ClearModels()
    {
        // The old figure goes before the new one has loaded, and the fields are cleared so that
        // clicks in between find no model.
        CGModel?.Destroy();
        NowRoleControl?.SceneObject.Destroy();
        (CGModel, NowRoleControl) = (null, null);
    }

    /// <summary>One answer refreshes the screen several times, and this form of the call keeps only the last model.</summary>
    private void CreateModel(Func<string> wantedName, SceneObject root, Action<BattleRoleSpineControl>? dress = null) =>
        GameControl.Instance.StartRoutine(
            BattleRoleSpineControl.CoCreateBattleRoleSpineControl(
                wantedName(),
                root,
                inNowControl: null,
                model =>
                {
                    // A failed load leaves the field null and the arrows as they were.
                    if ((NowRoleControl = model) is null)
                        return;
                    dress?.Invoke(NowRoleControl);
                    ProcessArrow(false);
                },
                wantedName
            )
        );

    private void ChangeRoleModel()
    {
        ClearModels();
        // The name goes in as a function so that it can be asked for again later, when the
        // decoration may have changed.
        CreateModel(() => RoleModelSpineName, Anchor, Dress);
    }

    private void Dress(BattleRoleSpineControl model)
    {
        // The stored index may come from a picture or another role, or point to a locked skin. If
        // a role had 3 skins, a leftover 4 would wrap to 0, differ from 4 and be reset to 0. In
        // safe mode the answer is NoSkin, so the first skin is used.
        if (GetRoleSkinIndex(0, NowIndex, LineRoleData, inIsShowMessage: false) != NowIndex)
            NowIndex = 0;
        // Follows the check above, because NowRoleLV is computed from NowIndex.
        model.SetSkinLevel(NowRoleLV);
        Trigger(model.SceneObject, NowMotion);

        var place = LobbyDecorateSetting!.MainRoleSetting;
        // A missing coordinate counts as 0, so an empty position puts the model right at the
        // anchor.
        model.SceneObject.LocalPosition = new(
            place.Position.ElementAtOrDefault(0),
            place.Position.ElementAtOrDefault(1),
            0
        );
        model.SceneObject.LocalScale = new(place.Scale, place.Scale, 0);
        NowRoleSpineTemplateName = model.PathName;
    }

    private void ShowCollection(RoleCollectionStaticData entry)
    {
        ClearModels();
        // An awakened entry is a role model without Dress, so no skin, saved position or scale is
        // applied. Other entries are templates, which AdoptPicture takes over.
        if (entry.IsAwaken)
            CreateModel(() => ShownRole?.SexSpineName ?? "", BGRoot);
        else
            GameResourceLoader.Instance.InstanceSceneObjectAsync(
                entry.Template,
                BGRoot,
                AdoptPicture,
                () => RoleCollectionStaticData?.Template
            );
    }

    private void AdoptPicture(SceneObject? picture)
    {
        if (picture is null)
            return;

        // Another picture may have arrived since ClearModels ran, and without this both would stay
        // under BGRoot.
        CGModel?.Destroy();
        CGModel = picture;
        PlayPicture();
        ProcessArrow(false);
    }

    private void PlayPicture()
    {
        Trigger(CGModel, NowRoleMotion);
        CGModel?.GetInChildren<Image>(includeInactive: true)?.Color = SafeModeSettingButton.Shade(IsSafeMode);
    }

    // A collection picture brings its own background.
    private void ShowBackground()
    {
        // The current background is switched at once, even if a new one still has to load.
        BGModel?.SetActive(!IsShowCG);
        if (WantedBackground is var wanted && wanted == shownBackground)
            return;

        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            wanted,
            BGRoot,
            background =>
            {
                if (background is null)
                    return;
                // The old background stays until its successor is there, so the screen is not left
                // bare. The address is recorded only now, so after a failed load the next SetData
                // tries again.
                BGModel?.Destroy();
                (BGModel, shownBackground) = (background, wanted);
                // Asked again here, since the figure may have changed between role and picture
                // during the load.
                background.SetActive(!IsShowCG);
                // Releases the picture held since the title. Doing so before this background
                // exists could lose the raster that waits for it.
                GameControl.Instance.LobbyBackdrop.Done();
            },
            () => WantedBackground
        );
    }
}
