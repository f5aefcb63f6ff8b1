/*
 * Holds a routine until an animator has entered a named state and played it up to a given rate.
 * Both public methods run WaitForRate, which asks IsPlaying once a frame. The wait also ends when
 * the animator is destroyed or the state is left early.
 */
namespace Velmora.Client.Common.Animation;

/// <summary>Routines that wait for an animation.</summary>
public static class AnimatorHelper
{
    private const float FinishedRate = 0.99f;

    public static IEnumerator WaitAnimationStateFinish(Animator inAnimator, string inStateName, int inLayerIndex = 0) =>
        WaitForRate(inAnimator, inStateName, inLayerIndex, FinishedRate);

    public static IEnumerator WaitAnimationStateRate(
        Animator inAnimator,
        string inStateName,
        float inWaitRate = 0.35f
    ) => WaitForRate(inAnimator, inStateName, layer: 0, inWaitRate);

    private static IEnumerator WaitForRate(Animator animator, string state, int layer, float rate)
    {
        // There is no time limit: a state that is never entered holds the caller for as long as
        // the animator lives.
        while (animator.IsAlive && !IsPlaying(animator, state, layer, out _))
            yield return null;

        // At a high game speed the state may end between two looks at it.
        while (animator.IsAlive && IsPlaying(animator, state, layer, out var time) && time < rate)
            yield return null;
    }

    private static bool IsPlaying(Animator animator, string state, int layer, out float time)
    {
        // The state counts if either Latest or Current names it, with Latest asked first.
        var info = animator.Latest(layer).Name == state ? animator.Latest(layer) : animator.Current(layer);
        time = info.NormalizedTime;
        return info.Name == state;
    }
}
