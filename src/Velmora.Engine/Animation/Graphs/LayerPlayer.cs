/*
 * Runs a layer as a state machine with one playing state and, during a blend, one fading out.
 * Advance first answers parameters, then the pull of the rest state, then moves the clock, sends
 * events and follows the end of a state. BlendInto samples the playing state and mixes the pose
 * into the values of the layers below. Behaviours and events may change the state while a step is
 * under way, so code that calls them compares the changes counter before and after.
 */
namespace Velmora.Engine.Animation.Graphs;

/// <summary>Plays one layer for one animator: picks the state, runs its clock and events, and blends its pose in.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator animator;
    private readonly AnimationLayer layer;
    private readonly BoundState[] states;
    private readonly BoundState restState;

    // A pose holds, for each channel, a value times its share of that channel; the rest shows the layers below.
    private (Vector4 Sum, float Share)[] pose = [],
        poseLeft = [];
    private BoundState playing;
    private BoundState? fadingOut;
    /// <summary>
    /// In a loop, time runs on past the length; BlendInto and SendEvents work out the lap from it.
    /// </summary>
    private double time,
        fadingTime,
        eventsDoneUntil;
    private float blended;
    private bool hasEntered;

    // Counts the changes of state, since an event or a behaviour may cause one in the middle of a step.
    private int changes;

    public LayerPlayer(Animator animator, AnimationLayer layer, Func<string, int> channelOf)
    {
        (this.animator, this.layer) = (animator, layer);
        // A layer without states gets one with an empty name and default rules, so states[0]
        // exists.
        states = [.. layer.States.Keys.DefaultIfEmpty("").Select(name => new BoundState(name, layer, channelOf))];
        restState = Array.Find(states, state => state.Rules.Then is null) ?? states[0];
        playing = states[0];
        Restart();
    }

    public float Weight { get; set; }
    /// <summary>
    /// During a blend Current is the state being left and Next the one arriving.
    /// </summary>
    public StateInfo Current => fadingOut?.InfoAt(fadingTime) ?? playing.InfoAt(time);
    public StateInfo? Next => fadingOut is null ? null : playing.InfoAt(time);

    /// <summary>
    /// Calls no behaviours. With hasEntered cleared, the next Advance enters a state without a
    /// blend or an OnExit.
    /// </summary>
    public void Restart()
    {
        Begin(states[0]);
        (Weight, fadingOut, hasEntered) = (layer.Weight, null, false);
    }

    public BoundState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    public void Play(BoundState state, float normalizedTime)
    {
        // Jumping within the playing state skips Enter, so its behaviours are not called. If a
        // behaviour changes the state during Enter, that choice stands.
        if (state != playing && !Enter(state))
            return;
        (fadingOut, time) = (null, normalizedTime * state.Length);
        // An event at time 0 still fires after -1; a start partway skips the events up to that
        // moment.
        eventsDoneUntil = time > 0 ? time : -1;
        changes++;
    }

    public void Advance(float seconds)
    {
        // A first state with a Then plays as an opening; otherwise a While that already holds may
        // choose another state.
        if (!hasEntered)
            Enter(playing.Rules.Then is null ? Home() : playing);
        // Each Enter changes the playing state, so later states are tested against the new one and
        // may replace it in the same step.
        foreach (var state in states)
        {
            if (animator.IsActiveAndEnabled && IsCalledFor(state))
                Enter(state);
        }
        if (
            animator.IsActiveAndEnabled
            && IsResting()
            && Home() is var home
            && home != playing
            && playing.MayLeaveFor(home)
        )
            Enter(home);
        if (animator.IsActiveAndEnabled && RunClock(seconds) && Successor() is { } next)
            Enter(next);
    }

    public void BlendInto(Vector4[] values, List<AnimationChannel> channels)
    {
        if (pose.Length != values.Length)
            (pose, poseLeft) = (new (Vector4, float)[values.Length], new (Vector4, float)[values.Length]);

        Array.Clear(pose);
        var moment = (float)(playing.Loops ? time % playing.Length : Math.Min(time, playing.Length));
        foreach (var (channel, curve) in playing.Tracks)
            pose[channel] = (curve.Sample(moment, channels[channel].IsFlag), 1);

        // fadingOut is only set when Blend is above zero, so the division is sound. A quarter of
        // the way through, Smooth gives about 0.16.
        var way = fadingOut is null ? 1 : EEase.Smooth.At(blended / playing.Rules.Blend);
        for (var i = 0; i < values.Length; i++)
        {
            if (way < 1 && !channels[i].IsFlag)
                pose[i] = (
                    Vector4.Lerp(poseLeft[i].Sum, pose[i].Sum, way),
                    float.Lerp(poseLeft[i].Share, pose[i].Share, way)
                );
            var (sum, share) = (pose[i].Sum * Weight, pose[i].Share * Weight);
            // The sum already contains the share. With 10 below, a curve at 4 and a weight of 0.5,
            // covering gives 10 * 0.5 + 2 = 7; adding, with a rest of 1, gives 10 + 2 - 0.5 =
            // 11.5.
            values[i] = layer.IsAdditive ? values[i] + sum - channels[i].Rest * share : values[i] * (1 - share) + sum;
        }
    }

    private bool IsCalledFor(BoundState state)
    {
        var rules = state.Rules;
        return animator.HasPending(rules.On)
            && playing.MayLeaveFor(state)
            && (rules.From.Length == 0 || rules.From.AsSpan().Contains(playing.Name))
            && rules.If?.Holds(animator) != false;
    }

    /// <summary>
    /// Only a resting state is drawn to Home in each step; others stay until they end or are called
    /// away.
    /// </summary>
    private bool IsResting() => playing == restState || playing.Rules.While is not null;

    private BoundState Home()
    {
        foreach (var state in states)
        {
            // States with the same condition form a chain, such as a pose and the loop that follows it.
            if (state.Rules.While is { } condition && condition.Holds(animator))
                return condition.Text == playing.Rules.While?.Text ? playing : state;
        }
        return restState;
    }

    private BoundState? Successor()
    {
        // Loops and scrubbed states have no end of their own; a Loop of zero length does end.
        if (playing.Loops || time < playing.Length || playing.Rules.Scrub is not null)
            return null;
        if (playing.Rules.Then is { } then)
            return Find(then);
        return playing.Rules.Hold || IsResting() ? null : Home();
    }

    /// <summary>False when a behaviour has changed the state in its turn.</summary>
    private bool Enter(BoundState state)
    {
        var (left, wasEntered) = (playing, hasEntered);
        (fadingOut, fadingTime) = (wasEntered && state.Rules.Blend > 0 ? playing : null, time);
        // The blend starts from the last mixed pose, kept still, so interrupting a blend does not
        // make the value jump. The state left is not sampled again.
        pose.CopyTo(poseLeft, 0);
        Begin(state);
        hasEntered = true;

        var change = changes;
        foreach (var behaviour in wasEntered ? left.Rules.Behaviours : [])
            behaviour.OnExit(animator);
        // If an OnExit has changed the state, this one is no longer playing and its OnEnter is
        // skipped.
        foreach (var behaviour in change == changes ? state.Rules.Behaviours : [])
            behaviour.OnEnter(animator);
        return change == changes;
    }

    private void Begin(BoundState state)
    {
        (playing, time, eventsDoneUntil, blended) = (state, 0, -1, 0);
        changes++;
    }

    /// <summary>False when an event has changed the state.</summary>
    private bool RunClock(float seconds)
    {
        fadingTime += seconds * (fadingOut?.Rules.Speed ?? 0);
        if ((blended += seconds) >= playing.Rules.Blend)
            fadingOut = null;

        time = playing.Rules.Scrub is { } parameter
            ? Math.Clamp(animator.GetFloat(parameter), 0, 1) * playing.Length
            : time + seconds * playing.Rules.Speed;
        (var from, eventsDoneUntil) = (eventsDoneUntil, time);
        return playing.Events.Length == 0 || SendEvents(from, time);
    }

    private bool SendEvents(double from, double until)
    {
        var (state, change) = (playing, changes);
        // With a length of 1, a step from 0.9 to 2.2 sends an event at 0.1 twice, at 1.1 and 2.1.
        var lap = state.Loops ? Math.Floor(Math.Max(0, from) / state.Length) * state.Length : 0;
        do
        {
            foreach (var each in state.Events)
            {
                // The start is excluded and the end included, so neighbouring steps never send the
                // same moment twice. A change of state silences the remaining events.
                if (change == changes && lap + each.Time > from && lap + each.Time <= until)
                    animator.SceneObject.Send(each.Method, each.Argument);
            }
        } while (state.Loops && (lap += state.Length) <= until);
        return change == changes;
    }
}
