namespace Velmora.Client.Features.Tutorial.Overlay;

/// <summary>A speech bubble over one battle target.</summary>
public sealed class TutorialBattleRoleDialogUI : Component
{
    private float UIHeigth = 20;
    public TextLabel Teacher;
    public TextLabel Description;

    public TutorialPanel? TutorialPanel { get; private set; }
    public TutorialStepStaticData? NowTutorialStepStaticData { get; private set; }

    public TutorialUIControl? BindTarget =>
        NowTutorialStepStaticData is { } step ? TutorialPanel.TutorialGameControl?.GetUIByID(step.DialogBindID) : null;

    public void Init(TutorialPanel inPanel, TutorialStepStaticData inStep)
    {
        (TutorialPanel, NowTutorialStepStaticData) = (inPanel, inStep);
        SceneObject.SetActive(inStep.DialogType == ETutorialDialogType.BattleRole);
        if (inStep.DialogType != ETutorialDialogType.BattleRole)
            return;
        Teacher.SetTextValue(inStep.TeacherName);
        Description.SetTextValue(DialogPanel.GetTextByReplace(inStep.DescriptionText));
        Bind();
    }

    protected override void OnUpdate() => Bind();

    // Centred on the target, its height above the target's top edge.
    private void Bind()
    {
        if (BindTarget is not { } target || !target.IsAlive || SceneObject.Parent is not { } parent)
        {
            SceneObject.SetActive(false);
            return;
        }
        var seen = target.SceneObject.ScreenRect;
        var top = parent.ScreenToLocal(new(seen.Center.X, seen.Max.Y));
        SceneObject.LocalPosition = new(top.X, top.Y + SceneObject.Size.Y / 2 + UIHeigth, 0);
    }
}
