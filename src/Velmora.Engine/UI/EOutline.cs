namespace Velmora.Engine.UI;

/// <summary>The outline of a shape.</summary>
public enum EOutline
{
    /// <summary>A rectangle with its top left and bottom right corners cut off.</summary>
    Cut,

    /// <summary>A rectangle with round corners; a large enough corner makes a pill or a disc.</summary>
    Round,
}
