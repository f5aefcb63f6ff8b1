namespace Velmora.Engine.UI;

/// <summary>The way in which a partly filled image grows. The round ones start at the top.</summary>
public enum EFillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}
