namespace Velmora.Engine.Inputs;

/// <summary>The mouse or one finger, as its handlers see it. Positions are screen points.</summary>
public sealed class Pointer
{
    public const int MouseId = -1;

    internal readonly List<SceneObject> Hovered = [];

    internal Pointer(int id) => Id = id;

    public int Id { get; }
    public bool IsTouch => Id != MouseId;
    public Vector2 Position { get; internal set; }

    /// <summary>The latest move.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches turned, positive away from the player.</summary>
    public Vector2 Wheel { get; internal set; }
    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>1 for a single click, 2 for the second of a quick pair, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>The unscaled time of the latest press.</summary>
    public float ClickTime { get; internal set; }

    /// <summary>The frontmost object under the pointer.</summary>
    public SceneObject? Target { get; internal set; }

    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Clicked { get; set; }
    internal SceneObject? Dragged { get; set; }
    internal bool CanClick { get; set; }

    /// <summary>Keeps the present press from ending in a click, as a long press does.</summary>
    public void CancelClick() => CanClick = false;
}
