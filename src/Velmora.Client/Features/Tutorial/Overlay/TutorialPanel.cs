namespace Velmora.Client.Features.Tutorial.Overlay;

/// <summary>Presents one tutorial step over everything: copies of its targets or a hole over them, the hand, the ring and who speaks.</summary>
/// <remarks>One copy, made on first need and reused. Each frame it checks that its targets are still there and uncovered.</remarks>
public sealed partial class TutorialPanel : Component
{
    public const string Name = "GuideDocument/TutorialPanel";

    private Color MaskBGColor = Theme.Ink.WithAlpha(0.72f);

    private SceneObject BG;
    private SceneObject BlockInput;
    private SceneObject NextButton;
    private SceneObject IllustrationRoot;
    private SceneObject UIContentRoot;
    private SceneObject SkipObject;
    private UIMaskControl UIMaskControl;
    private HollowOutMaskControl HollowOutMaskControl;
    private TutorialHandTipsUI TutorialHandTipsUI;
    private TutorialRingTipsUI TutorialRingTipsUI;
    private TutorialNormalDialogUI TutorialNormalDialogUI;
    private TutorialBattleRoleDialogUI TutorialBattleRoleDialogUI;
    private TutorialSoundControl TutorialSoundControl;

    private Routine? secondWait;

    public static TutorialPanel? Instance { get; private set; }
    public static bool IsLoading { get; private set; }

    /// <summary>While the overlay loads it counts as shown, so that nothing else pops up in its place.</summary>
    public static bool IsTutorialShow => Instance is { } panel ? panel.SceneObject.IsActive : IsLoading;

    public static TutorialGameControl? TutorialGameControl => GameControl.Instance?.TutorialGameControl;

    public TutorialStepStaticData? NowStepTutorial { get; private set; }
    public Camera? MainCamera { get; private set; }
    public SceneObject? Illustration { get; private set; }
    public SceneObject? MaskObject { get; private set; }
    public float ShowSkipTime { get; private set; }
    public HashSet<TutorialUIControl> InputObjectSet { get; private set; } = [];
    public Dictionary<TutorialUIControl, TutorialUIControl> DuplicatedObjectMap { get; } = [];

    public HashSet<TutorialUIControl> SecondInputObjectSet =>
        NowStepTutorial is { } step && TutorialGameControl is { } driver
            ? [.. driver.GetUIsByIDSet(step.SecondButtonIDSet)]
            : [];

    /// <summary>What the tips follow: the second targets once any has come.</summary>
    public HashSet<TutorialUIControl> TipTargets =>
        SecondInputObjectSet is { Count: > 0 } second ? second : InputObjectSet;

    public static void ShowPanel(IEnumerable<TutorialUIControl> inTargets)
    {
        if (
            PatchControl.IsLoading
            && GameControl.Account.TutorialInfoContainer.IsPassTutor(TutorialStaticData.LobbyActiveID)
        )
            return;
        IsLoading = true;
        List<TutorialUIControl> targets = [.. inTargets];
        if (Instance is { } shown)
        {
            IsLoading = false;
            shown.Init(targets);
            return;
        }
        GameResourceLoader.Instance.InstanceSceneObjectAsync<TutorialPanel>(
            Name,
            made =>
            {
                if (made is null)
                    return;
                IsLoading = false;
                if (Instance is { } other)
                {
                    made.SceneObject.DestroyNow();
                    other.Init(targets);
                    return;
                }
                made.SceneObject.SurvivesSceneLoad = true;
                Instance = made;
                made.Init(targets);
            }
        );
    }

    public static void CloseTutorial() => Instance?.Close();

    public static void OnTutorialUIDisable(TutorialUIControl inTarget)
    {
        if (Instance is { } panel && panel.InputObjectSet.Contains(inTarget))
            panel.Close();
    }

    /// <summary>True hides the overlay and keeps its step; false shows it again.</summary>
    public static void SetTutorialPause(bool inIsPaused)
    {
        if (Instance is not { } panel)
            return;
        if (inIsPaused)
            panel.SceneObject.SetActive(false);
        else if (panel.NowStepTutorial is not null)
            panel.SceneObject.SetActive(true);
    }

    /// <summary>Loads the template into the cache without making it.</summary>
    public static IEnumerator Preload() =>
        GameResourceLoader.Instance.CoLoadAssetAsync<SceneObject>(Name, GameResourceLoader.TemplateFileTypeName, null);

    public void Init(IReadOnlyCollection<TutorialUIControl> inTargets)
    {
        var step = TutorialGameControl?.NowStepTutorial;
        if (step is not null && step == NowStepTutorial && SceneObject.IsActive)
            return;
        ClearAllDuplicatedObjects();
        MainCamera = LobbyStageControl.Instance?.MainCamera ?? Camera.Main;
        NowStepTutorial = step;
        InputObjectSet = [.. inTargets];
        InitUI();
        secondWait = StartRoutine(WaitSecondButtonInit());
    }

    public void Close()
    {
        ClearAllDuplicatedObjects();
        SceneObject.SetActive(false);
    }

    public void ClearAllDuplicatedObjects()
    {
        secondWait?.Stop();
        secondWait = null;
        NowStepTutorial = null;
        foreach (var copy in DuplicatedObjectMap.Values)
            copy.SceneObject.Destroy();
        DuplicatedObjectMap.Clear();
        MaskObject?.Destroy();
        MaskObject = null;
        UIMaskControl.HideMask();
        Illustration?.Destroy();
        Illustration = null;
        HollowOutMaskControl.SetMaskedObject(null);
        BlockInput.SetActive(true);
        TutorialRingTipsUI.Clear();
        TutorialSoundControl.Clear();
    }

    /// <summary>The press of the overlay's own controls.</summary>
    public void OnClick() => OnClick(null);

    /// <summary>The press of a step's target, here or through the hole.</summary>
    public void OnClick(TutorialUIControl? inTarget)
    {
        if (NowStepTutorial is null)
        {
            if (
                TutorialGameControl?.NowStepTutorial is not { } running
                || inTarget is null
                || !running.ButtonIDSet.Contains(inTarget.DataID)
            )
                return;
        }
        if (NowStepTutorial is { IsClickEventToInput: true })
            FireInputObjectClickEvent();
        Close();
        TutorialGameControl?.GotoNextStep();
    }

    public void OnSkipTutorial() => TutorialGameControl?.CompleteTutorial();

    public void FireInputObjectClickEvent()
    {
        foreach (var target in InputObjectSet.Where(target => target.IsAlive))
        {
            if (target.Get<TipPanelHelper>() is { } helper)
                helper.FireClickEvent();
            if (target.LinkButton is { } button)
                button.Clicked.Invoke();
        }
    }

    protected override void OnCreate() => SceneObject.SetActive(false);

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
