namespace Velmora.Client.Features.Tutorial.Overlay;

/// <summary>The pointing hand: on each copy of a target, or over each target that is pressed in its own place.</summary>
public sealed class TutorialHandTipsUI : Component
{
    public SceneObject HandTemplate;

    public List<SceneObject> HandUIList { get; } = [];
    public Dictionary<SceneObject, SceneObject> InputHandUIMap { get; } = [];
    public TutorialPanel? TutorialPanel { get; private set; }
    public TutorialStepStaticData? NowTutorialStepStaticData { get; private set; }
    public bool IsInputOverlay { get; private set; }

    public SceneObject MyRectTransform => SceneObject;

    public void Init(TutorialPanel inPanel, TutorialStepStaticData inStep)
    {
        (TutorialPanel, NowTutorialStepStaticData) = (inPanel, inStep);
        SceneObject.SetActive(inStep.IsShowHand);
        if (!inStep.IsShowHand)
            return;
        Rebuild();
        if (inPanel.TipTargets.FirstOrDefault(target => target.IsAlive) is { } first)
            IsInputOverlay = first.SceneObject.GetInParents<Canvas>(true) is { IsInWorld: false, Camera: null };
    }

    protected override void OnStart() => HandTemplate.SetActive(false);

    protected override void OnUpdate()
    {
        foreach (var (target, hand) in InputHandUIMap)
            if (target.IsAlive)
                Place(target, hand);
    }

    private void Rebuild()
    {
        HandUIList.ForEach(hand => hand.Destroy());
        HandUIList.Clear();
        InputHandUIMap.Clear();
        if (TutorialPanel is not { } panel || NowTutorialStepStaticData is not { } step)
            return;
        var height = step.HandHeight;
        foreach (var copy in panel.DuplicatedObjectMap.Values)
        {
            var hand = Make(copy.SceneObject);
            hand.AnchoredPosition = new(0, height != 0 ? height : 0.4f * copy.SceneObject.Size.Y);
            TurnOver(hand, height < 0);
        }
        foreach (var target in panel.TipTargets)
        {
            if (!target.IsAlive || panel.DuplicatedObjectMap.ContainsKey(target))
                continue;
            var hand = Make(MyRectTransform);
            InputHandUIMap[target.SceneObject] = hand;
            Place(target.SceneObject, hand);
        }
    }

    private SceneObject Make(SceneObject inParent)
    {
        var hand = HandTemplate.Clone(inParent, isActive: true);
        hand.Pin(new(0.5f));
        HandUIList.Add(hand);
        return hand;
    }

    // Above the target by its own height, or by the step's offset; a negative offset hangs the hand below, upside down.
    private void Place(SceneObject inTarget, SceneObject inHand)
    {
        var height = NowTutorialStepStaticData?.HandHeight ?? 0;
        var seen = inTarget.ScreenRect;
        var centre = MyRectTransform.ScreenToLocal(seen.Center);
        var rise =
            height != 0
                ? height
                : MyRectTransform.ScreenToLocal(seen.Center + new Vector2(0, seen.Height)).Y - centre.Y;
        inHand.LocalPosition = new(centre.X, centre.Y + rise, 0);
        TurnOver(inHand, height < 0);
    }

    private static void TurnOver(SceneObject inHand, bool isBelow) => inHand.LocalScale = new(1, isBelow ? -1 : 1, 1);
}
