namespace Velmora.Engine.Inputs;

/// <summary>The state of the mouse, the fingers and the keyboard in this frame.</summary>
public static partial class Input
{
    private static readonly List<Pointer> Fingers = [];
    private static readonly HashSet<EKey> HeldKeys = [];
    private static readonly HashSet<EKey> PressedKeys = [];
    private static Pointer mouse = new(Pointer.MouseId);
    private static bool isMouseInside;

    public static Pointer Mouse => mouse;

    /// <summary>The fingers on the screen, oldest first.</summary>
    public static IReadOnlyList<Pointer> Touches => Fingers;

    /// <summary>Where the mouse or a finger last was.</summary>
    public static Vector2 PointerPosition { get; private set; }
    public static bool IsPointerDown => mouse.IsDown || Fingers.Count > 0;
    public static bool WasPointerPressed { get; private set; }
    public static bool WasPointerReleased { get; private set; }

    /// <summary>The notches turned in this frame.</summary>
    public static Vector2 Wheel { get; private set; }

    /// <summary>Who has the keyboard. A host turns text input on while there is someone.</summary>
    public static IKeyboardTarget? Focus
    {
        get;
        set
        {
            if (field == value)
                return;
            var former = field;
            field = value;
            former?.OnFocusLost();
        }
    }

    public static bool WasAnyKeyPressed => PressedKeys.Count > 0;

    /// <summary>Whether a key, a mouse button or a finger is down, or was during this frame.</summary>
    public static bool IsAnythingDown => IsPointerDown || WasPointerPressed || HeldKeys.Count + PressedKeys.Count > 0;

    public static bool IsKeyHeld(EKey key) => HeldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame while no text field had the keyboard.</summary>
    public static bool WasKeyPressed(EKey key) => PressedKeys.Contains(key);
}
