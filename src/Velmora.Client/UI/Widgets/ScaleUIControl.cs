/*
 * Moves an object's scale towards a target a little each frame, adding the component on first use
 * and enabling it again on later ones.
 */
namespace Velmora.Client.UI.Widgets;

/// <summary>Eases its object towards a scale, and then switches itself off.</summary>
public sealed class ScaleUIControl : Component
{
    public const float Speed = 10;

    private const float CloseEnough = 0.01f;

    private Vector3 NowScale = Vector3.One;
    private Action? FinishCallback;

    /// <summary>
    /// A start during a running scale replaces its target and callback, so the earlier callback is
    /// not called.
    /// </summary>
    public static void StartScale(SceneObject inTarget, Vector3 inScale, Action? inFinishCallback = null)
    {
        var easer = inTarget.GetOrAdd<ScaleUIControl>();
        (easer.NowScale, easer.Enabled, easer.FinishCallback) = (inScale, true, inFinishCallback);
    }

    public static IEnumerator CoStartScale(SceneObject inTarget, Vector3 inScale, Action? inFinishCallback = null)
    {
        var isReached = false;
        StartScale(inTarget, inScale, () => isReached = true);
        yield return Wait.Until(() => isReached);
        inFinishCallback?.Invoke();
    }

    protected override void OnUpdate()
    {
        // A frame of 0.02 seconds covers a fifth of what is left. The cap at 1 keeps a long frame
        // from overshooting.
        SceneObject.LocalScale = Vector3.Lerp(SceneObject.LocalScale, NowScale, Math.Min(1, Time.Delta * Speed));
        if (Math.Abs(SceneObject.LocalScale.X - NowScale.X) >= CloseEnough)
            return;
        // Switched off before the callback, which may start the next scale and so enable it again.
        Enabled = false;
        FinishCallback?.Invoke();
    }
}
