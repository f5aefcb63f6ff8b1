namespace Velmora.Engine.Animation;

/// <summary>Plays an <see cref="AnimationGraph"/> on its object. Hiding the object starts it afresh and clears its parameters.</summary>
public sealed class Animator : Component, IDataCheck
{
    [NotCloned]
    private readonly Dictionary<string, float> values = [];

    [NotCloned]
    private readonly HashSet<string> pending = [];

    [NotCloned]
    private readonly HashSet<string> firing = [];

    [NotCloned]
    private Binding? binding;

    public AnimationGraph? Graph
    {
        get;
        set => (field, binding) = (value, null);
    }

    public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused, and ignores its speed.</summary>
    public bool IsRealTime { get; set; }

    public int LayerCount => 1 + (Graph?.Layers.Count ?? 0);

    private LayerPlayer[] Players =>
        (binding ??= new(this, name => Log.Error($"{this} has nothing to move for {name}."))).Players;

    /// <summary>Counts in the next update only: one that no state takes then is dropped.</summary>
    public void SetTrigger(string name) => pending.Add(name);

    public void ResetTrigger(string name) => pending.Remove(name);

    public void SetBool(string name, bool value)
    {
        if (value && !GetBool(name))
            SetTrigger(name);
        else if (!value)
            ResetTrigger(name);
        SetFloat(name, value ? 1 : 0);
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public bool HasParameter(string name) =>
        Graph
            ?.AllLayers.SelectMany(layer => layer.States.Values)
            .SelectMany(state =>
                (string?[])[.. state.On, .. state.If?.Parameters ?? [], .. state.While?.Parameters ?? [], state.Scrub]
            )
            .Contains(name) == true;

    /// <summary>While one state blends into another, this is still the old one.</summary>
    public StateInfo Current(int layer = 0) => Players[layer].Current;

    /// <summary>The state being blended into, if any.</summary>
    public StateInfo? Next(int layer = 0) => Players[layer].Next;

    /// <summary>The state entered last, whether or not its blend is over.</summary>
    public StateInfo Latest(int layer = 0) => Next(layer) ?? Current(layer);

    public bool HasState(string state, int layer = 0) => Players[layer].Find(state) is not null;

    /// <summary>Jumps to a state without blending. One that the layer lacks is ignored.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (Players[layer].Find(state) is { } found)
            Players[layer].Play(found, normalizedTime);
    }

    /// <summary>-1 when there is no such layer.</summary>
    public int LayerIndex(string name) => Graph?.Layers.IndexOf(name) is >= 0 and var index ? index + 1 : -1;

    public float GetLayerWeight(int layer) => Players[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => Players[layer].Weight = Math.Clamp(weight, 0, 1);

    /// <summary>Runs time on by hand and poses the object, as each frame does.</summary>
    public void Advance(float seconds)
    {
        // What an event or a behaviour sets meanwhile waits for the next update.
        firing.Clear();
        foreach (var name in pending)
            firing.Add(name);
        pending.Clear();

        foreach (var player in Players)
        {
            if (IsActiveAndEnabled)
                player.Advance(seconds);
        }
        if (IsActiveAndEnabled)
            binding?.Pose();
    }

    void IDataCheck.CheckData() =>
        _ = new Binding(this, name => throw new FormatException($"The key {name} names nothing that can be moved."));

    internal bool HasPending(string[] names)
    {
        foreach (var name in names)
        {
            if (firing.Contains(name))
                return true;
        }
        return false;
    }

    protected override void OnStart() => Advance(0);

    protected override void OnEnable() => binding?.Pose();

    protected override void OnLateUpdate() =>
        Advance(Math.Max(0, Speed) * (IsRealTime ? Time.UnscaledDelta : Time.Delta));

    protected override void OnDisable()
    {
        if (SceneObject.IsActiveInHierarchy)
            return;
        values.Clear();
        pending.Clear();
        foreach (var player in binding?.Players ?? [])
            player.Restart();
    }

    /// <summary>The graph as it applies to this object.</summary>
    private sealed class Binding
    {
        private readonly List<AnimationChannel> channels = [];
        private readonly Vector4[] values;

        public Binding(Animator animator, Action<string> onUnknown)
        {
            Dictionary<string, int> indices = [];
            Players =
            [
                .. (animator.Graph ?? new()).AllLayers.Select(layer => new LayerPlayer(animator, layer, IndexOf)),
            ];
            values = new Vector4[channels.Count];

            // A key that begins with "?" is meant for those users of a shared graph that have its target.
            int IndexOf(string key)
            {
                var name = key.TrimStart('?');
                if (indices.TryGetValue(name, out var known))
                    return known;
                if (AnimationChannel.Find(animator.SceneObject, name) is not { } channel)
                {
                    if (name == key)
                        onUnknown(name);
                    return indices[name] = -1;
                }
                channels.Add(channel);
                return indices[name] = channels.Count - 1;
            }
        }

        public LayerPlayer[] Players { get; }

        public void Pose()
        {
            for (var i = 0; i < values.Length; i++)
                values[i] = channels[i].Rest;
            foreach (var player in Players)
                player.BlendInto(values, channels);
            for (var i = 0; i < values.Length; i++)
                channels[i].Write(values[i]);
        }
    }
}
