namespace Velmora.Client.Features.Tutorial.Overlay;

/// <summary>Who speaks and what they say, in the half of the screen away from the target.</summary>
public sealed class TutorialNormalDialogUI : Component
{
    public const float HighPositionY = 390;

    public TextLabel Teacher;
    public TextLabel Description;
    public Image Icon;
    public SceneObject DialogBGRectTransform;

    public TutorialPanel? TutorialPanel { get; private set; }
    public TutorialStepStaticData? NowTutorialStepStaticData { get; private set; }

    /// <summary>Up when the first target is in the lower half of the screen, else down.</summary>
    public static void SetPos(IEnumerable<TutorialUIControl> inTargets, SceneObject inObject)
    {
        if (inTargets.FirstOrDefault(target => target.IsAlive) is not { } first)
            return;
        var isLower = first.SceneObject.ScreenRect.Center.Y < Screen.Size.Y / 2;
        inObject.AnchoredPosition = inObject.AnchoredPosition with { Y = isLower ? HighPositionY : -HighPositionY };
    }

    /// <summary>The box's background hangs from its top edge above a low target, from its bottom edge below a high one.</summary>
    public static void SetBGAnchor(IEnumerable<TutorialUIControl> inTargets, SceneObject inBackground)
    {
        if (inTargets.FirstOrDefault(target => target.IsAlive) is not { } first)
            return;
        var isLower = first.SceneObject.ScreenRect.Center.Y < Screen.Size.Y / 2;
        (inBackground.AnchorMin, inBackground.AnchorMax, inBackground.Pivot) = isLower
            ? (Vector2.One, Vector2.One, new Vector2(0, 1))
            : (new Vector2(1, 0), new Vector2(1, 0), Vector2.Zero);
    }

    public void Init(TutorialPanel inPanel, TutorialStepStaticData inStep)
    {
        (TutorialPanel, NowTutorialStepStaticData) = (inPanel, inStep);
        SceneObject.SetActive(inStep.DialogType == ETutorialDialogType.Normal);
        if (inStep.DialogType != ETutorialDialogType.Normal)
            return;
        Teacher.SetTextValue(inStep.TeacherName);
        Description.SetTextValue(DialogPanel.GetTextByReplace(inStep.DescriptionText));
        Icon.LoadEnableImage(inStep.TeacherRoleIcon);
        SetPos(inPanel.TipTargets, SceneObject);
        SetBGAnchor(inPanel.TipTargets, DialogBGRectTransform);
    }

    protected override void OnUpdate()
    {
        if (TutorialPanel is { } panel)
        {
            SetPos(panel.TipTargets, SceneObject);
            SetBGAnchor(panel.TipTargets, DialogBGRectTransform);
        }
    }
}
