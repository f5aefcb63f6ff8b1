namespace Velmora.Client.UI.Fitting;

/// <summary>Puts an element back where this object first stood, whatever a notch has moved since.</summary>
public sealed class RevertSafeAreaUI : Component
{
    public SceneObject TargetRect;

    private Vector3 OriginPos;

    public void RevertToOriginPos()
    {
        TargetRect.Position = OriginPos;
        TargetRect.LocalPosition = TargetRect.LocalPosition with { Z = 0 };
    }

    protected override void OnCreate() => OriginPos = SceneObject.Position;
}
