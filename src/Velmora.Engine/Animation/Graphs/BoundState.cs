/*
 * Merges a state's own keys, events and length with those of the state named in its Clip, and
 * resolves each curve to a channel index. This is done once, in the constructor, so LayerPlayer
 * can step through the result without looking names up.
 */
namespace Velmora.Engine.Animation.Graphs;

/// <summary>A state made ready for one animator: its curves are paired with that animator's channels.</summary>
internal sealed class BoundState
{
    /// <param name="channelOf">The index of a key's channel, or -1 when there is none.</param>
    public BoundState(string name, AnimationLayer layer, Func<string, int> channelOf)
    {
        (Name, Rules) = (name, layer.States.GetValueOrDefault(name) ?? new());
        var clip = Rules.Clip is null ? new() : layer.States[Rules.Clip];
        // The state's own keys come first, so DistinctBy lets them replace the clip's curve of the
        // same name.
        var keys = Rules.Keys.Concat(clip.Keys).DistinctBy(key => key.Key).ToList();

        Tracks = [.. keys.Select(key => (Channel: channelOf(key.Key), key.Value)).Where(track => track.Channel >= 0)];
        Events = [.. Rules.Events.Concat(clip.Events).OrderBy(each => each.Time)];
        Length =
            Rules.Length
            ?? clip.Length
            ?? keys.Select(key => key.Value.Length).Concat(Events.Select(each => each.Time)).Append(0).Max();
    }

    public string Name { get; }
    public AnimationState Rules { get; }
    public (int Channel, Curve Curve)[] Tracks { get; }
    public AnimationEvent[] Events { get; }
    public float Length { get; }

    public bool Loops => Rules.Loop && Length > 0;

    public bool MayLeaveFor(BoundState other) => Rules.Only is null || Rules.Only.AsSpan().Contains(other.Name);

    /// <summary>
    /// The share is not wrapped: two and a half laps give 2.5. A state without length counts as
    /// finished.
    /// </summary>
    public StateInfo InfoAt(double time) =>
        new(Name, Rules.Tag, Length > 0 ? (float)(time / Length) : 1, Length / Rules.Speed);
}
