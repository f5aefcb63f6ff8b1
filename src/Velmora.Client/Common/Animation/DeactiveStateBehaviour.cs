namespace Velmora.Client.Common.Animation;

/// <summary>Hides the animated object, or its parent, when its state is left.</summary>
public sealed class DeactiveStateBehaviour : StateBehaviour
{
    public bool IsDisableParent;

    public override void OnExit(Animator animator) =>
        (IsDisableParent ? animator.SceneObject.Parent : animator.SceneObject).SetActivity(false);
}
