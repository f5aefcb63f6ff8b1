namespace Velmora.Client.Features.Tutorial.Overlay;

/// <summary>A ring around each target, or around the step's mask object alone.</summary>
public sealed class TutorialRingTipsUI : Component
{
    public SceneObject RingTemplate;

    public List<SceneObject> RingUIList { get; } = [];
    public Dictionary<SceneObject, SceneObject> InputRingUIMap { get; } = [];
    public SceneObject? MaskObjectRingUI { get; private set; }
    public TutorialPanel? TutorialPanel { get; private set; }
    public TutorialStepStaticData? NowTutorialStepStaticData { get; private set; }
    public bool IsInputOverlay { get; private set; }

    public SceneObject MyRectTransform => SceneObject;

    /// <summary>The scale that fits a ring of a size round a rectangle of another, with the step's extra factor.</summary>
    public static Vector3 ScaleFor(Vector2 inRectangle, Vector2 inRing, float inRingScale)
    {
        var (x, y) = (inRectangle.X / inRing.X * 0.5f, inRectangle.Y / inRing.Y * 0.5f);
        (x, y) = (x == 0 || !float.IsFinite(x) ? 0.5f : x, y == 0 || !float.IsFinite(y) ? 0.5f : y);
        var extra = inRingScale != 0 ? inRingScale : 1;
        return new(x * extra, y * extra, 1);
    }

    public void Init(TutorialPanel inPanel, TutorialStepStaticData inStep)
    {
        (TutorialPanel, NowTutorialStepStaticData) = (inPanel, inStep);
        SceneObject.SetActive(inStep.IsShowRing);
        if (!inStep.IsShowRing)
            return;
        Rebuild();
        IsInputOverlay =
            inPanel.TipTargets.FirstOrDefault(target => target.IsAlive) is { } first
            && first.SceneObject.GetInParents<Canvas>(true) is { IsInWorld: false, Camera: null };
        DLogger.Log("初始化Ring Tip");
    }

    public void InitMaskObjectRing(SceneObject? inMaskObject)
    {
        if (NowTutorialStepStaticData is not { MaskObject: not "" } || !inMaskObject.IsAlive)
            return;
        MaskObjectRingUI = RingTemplate.Clone(inMaskObject, isActive: true);
        MaskObjectRingUI.Pin(new(0.5f));
        Scale(MaskObjectRingUI, inMaskObject.Size);
    }

    public void Clear()
    {
        RingUIList.ForEach(ring => ring.Destroy());
        RingUIList.Clear();
        InputRingUIMap.Clear();
        MaskObjectRingUI?.Destroy();
        MaskObjectRingUI = null;
    }

    protected override void OnStart() => RingTemplate.SetActive(false);

    protected override void OnUpdate()
    {
        foreach (var (target, ring) in InputRingUIMap)
            if (target.IsAlive)
                Place(target, ring);
    }

    private void Rebuild()
    {
        Clear();
        if (TutorialPanel is not { } panel || NowTutorialStepStaticData is not { MaskObject: "" })
            return;
        foreach (var copy in panel.DuplicatedObjectMap.Values)
            Scale(Make(copy.SceneObject), copy.SceneObject.Size);
        foreach (var target in panel.TipTargets)
        {
            if (!target.IsAlive || panel.DuplicatedObjectMap.ContainsKey(target))
                continue;
            var ring = Make(MyRectTransform);
            InputRingUIMap[target.SceneObject] = ring;
            Place(target.SceneObject, ring);
        }
    }

    private SceneObject Make(SceneObject inParent)
    {
        var ring = RingTemplate.Clone(inParent, isActive: true);
        ring.Pin(new(0.5f));
        RingUIList.Add(ring);
        return ring;
    }

    private void Place(SceneObject inTarget, SceneObject inRing)
    {
        var seen = inTarget.ScreenRect;
        var (min, max) = (MyRectTransform.ScreenToLocal(seen.Min), MyRectTransform.ScreenToLocal(seen.Max));
        inRing.LocalPosition = ((min + max) / 2).WithZ();
        Scale(inRing, Vector2.Abs(max - min));
    }

    private void Scale(SceneObject inRing, Vector2 inRectangle) =>
        inRing.LocalScale = ScaleFor(inRectangle, RingTemplate.Size, NowTutorialStepStaticData?.RingScale ?? 0);
}
