namespace Velmora.Client.Features.Story.Figures;

/// <summary>Puts an effect on a named point of the figure that it was given to.</summary>
public sealed class DialogRoleEffectControl : Component
{
    public string AnchorName = "";
    public Vector3 PoistionDiff;
    public Vector3 PlayerScale = Vector3.One;

    protected override void OnStart()
    {
        (SceneObject.LocalScale, SceneObject.LocalPosition) = (PlayerScale, Vector3.Zero);
        if (
            AnchorName == ""
            || SceneObject.Parent?.Subtree().FirstOrDefault(each => each.Name == AnchorName) is not { } anchor
        )
            return;

        SceneObject.SetParent(anchor);
        SceneObject.LocalPosition = PoistionDiff;
    }
}
