namespace Velmora.Engine.Animation;

/// <summary>Short movements as routines: start one on a component, or yield it from another routine.</summary>
public static class Tween
{
    /// <summary>Calls <paramref name="apply"/> in every frame with the eased share of the way, at the last with exactly 1.</summary>
    public static IEnumerator Run(float seconds, Action<float> apply, EEase ease = EEase.Out, bool isRealTime = false)
    {
        for (var passed = 0f; passed < seconds; passed += isRealTime ? Time.UnscaledDelta : Time.Delta)
        {
            apply(ease.At(passed / seconds));
            yield return null;
        }
        apply(1);
    }

    /// <summary>Moves an object to a point of the world.</summary>
    public static IEnumerator Move(SceneObject target, Vector3 to, float seconds, EEase ease = EEase.Out)
    {
        var from = target.Position;
        yield return Run(seconds, way => target.Position = Vector3.Lerp(from, to, way), ease);
    }
}
