namespace Velmora.Client.UI.Templates;

/// <summary>The nine points of a rectangle, in reading order.</summary>
public enum EAnchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
