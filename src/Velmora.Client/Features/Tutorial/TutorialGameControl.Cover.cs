namespace Velmora.Client.Features.Tutorial;

public sealed partial class TutorialGameControl
{
    /// <summary>False when something outside the overlay lies in front of the target where it is pressed.</summary>
    public bool CheckCanHit(TutorialUIControl inTarget, out SceneObject? outHit)
    {
        outHit = GetTopPanelOnObject(inTarget);
        return CheckIsSameHitObject(outHit, inTarget.SceneObject);
    }

    /// <summary>What is pressed at the target's place; the target itself unless the target is found there under another.</summary>
    public SceneObject? GetTopPanelOnObject(TutorialUIControl inTarget)
    {
        Renderer.HitAll(PointOf(inTarget), hits);
        if (hits.Count == 0)
            return null;
        var kept = hits.Select(hit => hit.SceneObject)
            .Where(each => each.IsActiveInHierarchy && each.Tag != DrawerTag)
            .ToList();
        return kept.Exists(each => each.IsUnder(inTarget.SceneObject))
            ? GetFirstCanHitUIObject(kept)
            : inTarget.SceneObject;
    }

    public static SceneObject? GetFirstCanHitUIObject(List<SceneObject> inObjects) =>
        inObjects.FirstOrDefault(each => each.GetInParents<TutorialPanel>(includeInactive: true) is null);

    public static bool CheckIsSameHitObject(SceneObject? inHit, SceneObject inObject) =>
        inHit is null || inHit.IsUnder(inObject);

    /// <summary>The front-most thing at the target's place, not counting the overlay, is the target.</summary>
    public bool CanBeHit(TutorialUIControl inTarget)
    {
        Renderer.HitAll(PointOf(inTarget), hits);
        var front = GetFirstCanHitUIObject([.. hits.Select(hit => hit.SceneObject)]);
        return front is not null && front.IsUnder(inTarget.SceneObject);
    }

    /// <summary>The overlay found its target covered: it closes, and a first step is chosen afresh later.</summary>
    public void OnUICantHitFromTutorialPanel(TutorialUIControl inTarget, SceneObject? inHit)
    {
        if (inHit.IsAlive)
            DisableCallbackControl.BindDisableCallbackControl(inHit, _ => ProcessTutorial(false));
        TutorialPanel.CloseTutorial();
        if (IsNowTutorialInFirstStep)
            RemoveNowTutorial();
    }

    private static Vector2 PointOf(TutorialUIControl inTarget) => inTarget.SceneObject.ScreenRect.Center;
}
