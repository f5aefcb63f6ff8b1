namespace Velmora.Client.Common;

/// <summary>Calls back once, when its object is next hidden or destroyed.</summary>
public sealed class DisableCallbackControl : Component
{
    public Action<SceneObject>? Callback;

    public static void BindDisableCallbackControl(SceneObject? inObject, Action<SceneObject>? inCallback)
    {
        if (inObject.IsAlive)
            inObject.GetOrAdd<DisableCallbackControl>().Callback = inCallback;
    }

    protected override void OnDisable()
    {
        // Cleared first, so that a callback may bind the next one.
        (var callback, Callback) = (Callback, null);
        callback?.Invoke(SceneObject);
    }
}
