namespace Velmora.Engine.Animation.Graphs;

/// <summary>A clip, with the rules for entering and leaving it. Unless told otherwise it plays once and returns to rest.</summary>
public sealed class AnimationState
{
    /// <summary>Parameters that start it: a trigger when it is set, a flag when it turns true.</summary>
    public string[] On = [];

    /// <summary>What must hold as well for <see cref="On"/> to count.</summary>
    public StateCondition? If;

    /// <summary>The states from which <see cref="On"/> counts; empty for all.</summary>
    public string[] From = [];

    /// <summary>Makes this the state of rest for as long as the condition holds. Earlier states go first.</summary>
    public StateCondition? While;

    /// <summary>When given, the only states that may interrupt this one.</summary>
    public string[]? Only;

    /// <summary>The state that follows its end.</summary>
    public string? Then;

    /// <summary>Stays on its last frame.</summary>
    public bool Hold;

    public bool Loop;
    public string Tag = "";

    /// <summary>Seconds of blending into this state.</summary>
    public float Blend = 0.1f;

    /// <summary>Seconds; without it, until the last key or event.</summary>
    public float? Length;

    public float Speed = 1;

    /// <summary>A number parameter that sets the normalised time in place of the clock.</summary>
    public string? Scrub;

    /// <summary>Another state whose keys and events this one plays, under its own keys.</summary>
    public string? Clip;

    /// <summary>Curves by what they move; see <see cref="AnimationChannel"/> for the names.</summary>
    public Dictionary<string, Curve> Keys = [];

    public AnimationEvent[] Events = [];
    public StateBehaviour[] Behaviours = [];
}
