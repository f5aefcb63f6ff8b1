namespace Velmora.Client.UI.Widgets;

/// <summary>Makes another object show, hide and end with this one.</summary>
public sealed class VisibleObjectLinkControl : Component
{
    public SceneObject? LinkObject;
    public bool IsRevertVisible;

    /// <summary>Takes effect when the target is next shown or hidden. Linking nothing unlinks.</summary>
    public static void SetLink(SceneObject? inTarget, SceneObject? inLinked)
    {
        if (inTarget.IsAlive)
            inTarget.GetOrAdd<VisibleObjectLinkControl>().LinkObject = inLinked;
    }

    protected override void OnEnable() => LinkObject.SetActivity(!IsRevertVisible);

    protected override void OnDisable() => LinkObject.SetActivity(IsRevertVisible);

    protected override void OnDestroy()
    {
        if (LinkObject.IsAlive)
            LinkObject.Destroy();
    }
}
