namespace Velmora.Engine.Animation;

/// <summary>How a value travels from one key to the next.</summary>
public enum EEase
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Starts slowly and arrives at full speed.</summary>
    In,

    /// <summary>Starts at full speed and settles.</summary>
    Out,

    /// <summary>Draws back before it goes.</summary>
    Windup,

    /// <summary>Overshoots and comes back.</summary>
    Back,
    Elastic,
    Bounce,

    /// <summary>Stays put, and jumps at the end.</summary>
    Step,
}
