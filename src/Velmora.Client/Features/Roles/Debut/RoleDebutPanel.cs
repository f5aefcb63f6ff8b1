/*
 * Plays the due debuts one after another, each as an opening, a cut-in and then the role's sheet.
 * ShowPanel starts Sequence, which runs Single for each debut and waits for its done callback.
 * Single loads the opening, opens the panel and calls SetData, whose callback leads through the
 * opening to ShowRole. ShowRole plays the cut-in, reveals the sheet and stores done in Callback,
 * and OnNext records the date and invokes it, which lets Sequence move on. ShowRoleDebutProcess is
 * shared by all calls and keeps a second sequence from starting beside a running one.
 */
namespace Velmora.Client.Features.Roles.Debut;

/// <summary>Presents each role that an open summon guarantees, once in each run of its activity.</summary>
public sealed partial class RoleDebutPanel : Component
{
    public const string Name = "Role/RoleDebut/RoleDebutPanel";

    /// <summary>The scene that must be passed before any debut is shown.</summary>
    public const string PassSceneID = "1_2_1";

    private const string CutInState = "InOut";

    /// <summary>Turns the skill voices of every cut-in.</summary>
    public static readonly Dictionary<string, int> RoundRobinSoundMap = [];

    /// <summary>
    /// Holds the running sequence and is null otherwise. ShowPanel turns callers away while it is
    /// not done.
    /// </summary>
    public static Routine? ShowRoleDebutProcess;

    private RoleInfoUI RoleInfoUI;
    private RoleModelRenderToPictureUI RoleModelRenderToPictureUI;
    private SceneObject LimitedText,
        KestrinLimitedText,
        ConfirmButton,
        InfoRoot,
        SoundRoot,
        CutInRoot,
        BGRoot;
    private SceneObject? NowCutInObject,
        NowBGObject;
    /// <summary>
    /// Serves two stages in turn: from SetData it is what to do once the panel is filled, and from
    /// ShowRole on it is what to do once the debut is confirmed.
    /// </summary>
    private Action? Callback;
    private RoleDebutInfo? RoleDebutInfo;

    public ActivityDBSetting? ActivityDBSetting => RoleDebutInfo?.ActivityDBSetting;
    public RoleData? RoleData => RoleDebutInfo?.RoleData;

    /// <summary>
    /// Without a role this gives an empty record, so that SoundLanguage can still be read.
    /// </summary>
    public RoleSoundData RoleSoundData =>
        RoleData is null ? new() : this.Session.Account.RoleSoundDataContainer.GetRoleSoundData(RoleData);

    private static string Today => TimeHelper.NowTime.ToShortDateString();

    /// <summary>Calls back once every due debut has been confirmed, or at once when none is due.</summary>
    public static void ShowPanel(Action? inCallback)
    {
        // A caller turned away here is still called back, so its own flow goes on. When a sequence
        // is already running, the second caller does not wait for it to end.
        if (
            GameControl.AccountData is not { } account
            || !GameControl.IsGameReady
            || TutorialGameControl.IsInTutorial
            || !account.SceneDataContainer.IsPass(PassSceneID)
            || ShowRoleDebutProcess is { IsDone: false }
        )
        {
            inCallback?.Invoke();
            return;
        }
        var debuts = RoleDebutInfo.CreateDebuts(account.ActivityDBSettingContainer);
        var process = GameControl.Instance.StartRoutine(Sequence(debuts, inCallback));
        // A sequence with nothing to show has ended already.
        ShowRoleDebutProcess = process.IsDone ? null : process;
    }

    /// <summary>Whether the debut has not yet been confirmed in this run of its activity.</summary>
    public static bool CanShowPanel(RoleDebutInfo inDebut)
    {
        if (inDebut.ActivityDBSetting is not { IsExpired: false } activity)
            return false;
        var stored = Preferences.GetString(inDebut.Key);
        if (stored == "")
            return true;
        // A stored text that is no date counts as already shown, so the debut stays away.
        if (!DateTime.TryParse(stored, out var shown))
            return false;
        // The round trip through a short date drops the time, because the stored date has none
        // either. Take a run from 3 May 10:00 to 17 May 09:00: a debut confirmed on 3 May is
        // stored as midnight, which would lie before a start of 10:00 and show again. With whole
        // days, 3 and 17 May both count as inside the run, while a new run from 1 June finds 3 May
        // before its start and shows the debut.
        var (start, end) = (
            DateTime.Parse(activity.ActivityStartTime.ToShortDateString()),
            DateTime.Parse(activity.ActivityEndTime.ToShortDateString())
        );
        return shown < start || shown > end;
    }

    /// <summary>Today by the game's clock, when no date is given.</summary>
    public static void SetLastActivityRoleDebutTime(RoleDebutInfo inDebut, string inDate) =>
        Preferences.SetString(inDebut.Key, inDate == "" ? Today : inDate);

    /// <summary>Plays a role's cut-in under a parent; calls back with the cut-in, or not at all in safe mode.</summary>
    public static IEnumerator PressceCutIn(
        RoleData? inRole,
        SceneObject inParent,
        SceneObject? inPrevious,
        Action<SceneObject?>? inCallback,
        bool inIsUseSkillSound
    )
    {
        if (GameSettingPanel.IsSafeModeOrFullSafeMode || inRole?.StaticData is not { } row)
            yield break;
        LoadingUI.ShowSmallLoading();
        // Finds the role's skill that shares this cut-in, for its sounds. It is null when no skill
        // does, and then only the role's own cut-in sound can play.
        var skill = inRole
            .Skills.Skills.Select(each => each.StaticData)
            .FirstOrDefault(each => each?.CutIn == row.CutInTemplate);
        var language = GameControl.Account.RoleSoundDataContainer.GetRoleSoundData(inRole).SoundLanguage;
        // SetData leaves the parent hidden, and an animator under an inactive parent would not
        // run, so the wait below needs it active.
        inParent.SetActive(true);
        SceneObject? cutIn = null;
        yield return GameResourceLoader.Instance.CoInstanceSceneObject(
            row.CutInTemplate,
            inParent,
            made => cutIn = made
        );
        LoadingUI.Hide();
        // The previous cut-in goes only after the load has ended, and is spared if the loader
        // handed back the same object.
        if (inPrevious != cutIn)
            inPrevious?.Destroy();
        if (cutIn is null)
        {
            // The null makes the holder drop its reference to the cut-in destroyed above.
            inCallback?.Invoke(null);
            yield break;
        }
        var pool = AddressCachePool.GetNewDisableClearPool(inParent);
        if (skill is not null)
            SoundControl.LoadSoundObject(skill.CutinSound, inParent, pool);
        // Picks at most one voice: the skill's next one in turn when skill sound is asked for, or
        // the role's cut-in sound when it is not. Skill sound asked for without a matching skill
        // plays no voice.
        if (skill is not null && inIsUseSkillSound)
            SoundControl.LoadSoundObject(skill.GetRoundRobinSound(RoundRobinSoundMap, language), inParent, pool);
        else if (!inIsUseSkillSound && row.CutInSound != "")
            SoundControl.LoadSoundObject(row.GetCutInSound(language), inParent, pool);
        if (cutIn.GetInChildren<Animator>(includeInactive: true) is { } animator && animator.HasState(CutInState))
            yield return AnimatorHelper.WaitAnimationStateFinish(animator, CutInState);
        // Hidden, not destroyed: the callback's receiver owns it from here and passes it back as
        // inPrevious or destroys it. A cut-in without the awaited state is hidden at once.
        cutIn.SetActive(false);
        inCallback?.Invoke(cutIn);
    }

    /// <summary>
    /// Sets everything to its state before the cut-in, with sheet and button hidden until ShowRole.
    /// The old cut-in and background are cleared before the new background is requested, and that
    /// load is not awaited.
    /// </summary>
    public void SetData(RoleDebutInfo inDebut, Action? inCallback)
    {
        (Callback, RoleDebutInfo) = (inCallback, inDebut);
        var row = inDebut.RoleData?.StaticData;
        RoleInfoUI.SetData(inDebut.RoleData);
        RoleModelRenderToPictureUI.SetData(nameof(RoleDebutPanel), row);
        InfoRoot.SetActive(false);
        ConfirmButton.SetActive(false);
        CutInRoot.SetActive(false);
        LimitedText.SetActive(row is { IsLimitedRole: true });
        KestrinLimitedText.SetActive(
            row is { IsLimitedRole: true } && GameSettingControl.Instance.LoginMode == ELoginType.Kestrin
        );
        ClearResource();
        var background = inDebut.ActivityDBSetting?.ActivityStaticData?.BGPefab;
        if (background is { Length: > 0 })
            GameResourceLoader.Instance.InstanceSceneObjectAsync(background, BGRoot, KeepBackground, () => background);
        // Comes last, since the callback from Single may start ShowRole at once, which reads the
        // debut set above and puts its own callback in this field.
        Callback?.Invoke();
    }

    public IEnumerator ShowRole(Action? inCallback)
    {
        Callback = inCallback;
        // In safe mode the routine ends without calling back, so the steps below hang on its end
        // and not on the callback.
        yield return PressceCutIn(RoleData, CutInRoot, NowCutInObject, made => NowCutInObject = made, false);
        CutInRoot.SetActive(false);
        ConfirmButton.SetActive(true);
        InfoRoot.SetActive(true);
        if (RoleData?.StaticData is { } row)
            SoundControl.LoadSoundObject(
                row.GetSummonSounds(RoleSoundData.SoundLanguage),
                SoundRoot,
                AddressCachePool.GetNewDisableClearPool(SoundRoot)
            );
    }

    /// <summary>
    /// Hiding the panel runs OnDisable, which frees its resources. Callback is emptied before it is
    /// invoked, so a repeated call cannot confirm twice, and a callback set during the invocation
    /// is not wiped.
    /// </summary>
    public void OnNext()
    {
        if (RoleDebutInfo is not null)
            SetLastActivityRoleDebutTime(RoleDebutInfo, "");
        SceneObject.SetActive(false);
        var callback = Callback;
        Callback = null;
        callback?.Invoke();
    }

    protected override void OnDisable()
    {
        ClearResource();
        RoleModelRenderToPictureUI.ClearResource();
    }

    private static IEnumerator Sequence(List<RoleDebutInfo> debuts, Action? callback)
    {
        foreach (var debut in debuts)
        {
            var isDone = false;
            // Single ends as soon as it has opened the panel, long before the player confirms, so
            // the loop waits for the flag that done sets.
            GameControl.Instance.StartRoutine(Single(debut, () => isDone = true));
            while (!isDone)
                yield return null;
        }
        // Cleared before the callback, so that the callback may call ShowPanel again without being
        // turned away.
        ShowRoleDebutProcess = null;
        callback?.Invoke();
    }

    /// <summary>
    /// One debut, which calls back when it is confirmed, not due, or put off by a tutorial that is showing. Without its
    /// opening, it goes straight to the role.
    /// </summary>
    public static IEnumerator Single(RoleDebutInfo debut, Action done, string inOpening = RoleDebutOpeningPanel.Name)
    {
        // Checked when the debut's turn comes, so a tutorial that starts between two debuts puts
        // off the later ones. No date is stored then, and they remain due.
        if (TutorialPanel.IsTutorialShow || !CanShowPanel(debut))
        {
            done();
            yield break;
        }
        RoleDebutOpeningPanel? opening = null;
        var hasArrived = false;
        RoleDebutOpeningPanel.ShowPanel(made => (opening, hasArrived) = (made, true), inOpening);
        while (!hasArrived)
            yield return null;
        // If the panel cannot be opened, done still runs; otherwise Sequence would wait for ever.
        Panels.Open<RoleDebutPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
                panel.SetData(
                    debut,
                    () =>
                    {
                        if (opening.IsAlive)
                            opening.StartOpen(() => panel.StartRoutine(panel.ShowRole(done)));
                        else
                            panel.StartRoutine(panel.ShowRole(done));
                    }
                ),
            inOnMissing: done
        );
    }

    /// <summary>
    /// A failed load leaves the present background in place.
    /// </summary>
    private void KeepBackground(SceneObject? inBackground)
    {
        if (inBackground is null)
            return;
        NowBGObject?.Destroy();
        NowBGObject = inBackground;
    }

    /// <summary>
    /// The children are copied to a list first because destroying them changes the collection. The
    /// fields end as null so that no later call receives a destroyed object.
    /// </summary>
    private void ClearResource()
    {
        foreach (var child in CutInRoot.Children.ToList())
            child.Destroy();
        NowCutInObject?.Destroy();
        NowBGObject?.Destroy();
        (NowCutInObject, NowBGObject) = (null, null);
    }
}
