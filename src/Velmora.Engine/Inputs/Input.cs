namespace Velmora.Engine.Inputs;

/// <summary>The state of the mouse, the fingers and the keyboard in this frame.</summary>
public static partial class Input
{
    private static readonly List<Pointer> Fingers = [];
    private static readonly HashSet<EKey> HeldKeys = [];
    private static readonly HashSet<EKey> PressedKeys = [];
    private static readonly HashSet<EKey> ReleasedKeys = [];

    /// <summary>What the pointers and the keyboard are doing, in one place, so that clearing starts it afresh.</summary>
    private static InputState now = new();

    public static Pointer Mouse => now.Mouse;

    /// <summary>The fingers on the screen, oldest first.</summary>
    public static IReadOnlyList<Pointer> Touches => Fingers;

    /// <summary>Where the mouse or a finger last was.</summary>
    public static Vector2 PointerPosition
    {
        get => now.PointerPosition;
        private set => now.PointerPosition = value;
    }

    public static bool IsPointerDown => now.Mouse.IsDown || Fingers.Count > 0;

    public static bool WasPointerPressed
    {
        get => now.WasPointerPressed;
        private set => now.WasPointerPressed = value;
    }

    public static bool WasPointerReleased
    {
        get => now.WasPointerReleased;
        private set => now.WasPointerReleased = value;
    }

    /// <summary>The notches turned in this frame.</summary>
    public static Vector2 Wheel
    {
        get => now.Wheel;
        private set => now.Wheel = value;
    }

    /// <summary>Who has the keyboard. A host turns text input on while there is someone.</summary>
    public static IKeyboardTarget? Focus
    {
        get => now.Focus;
        set
        {
            if (now.Focus == value)
                return;
            var former = now.Focus;
            now.Focus = value;
            former?.OnFocusLost();
        }
    }

    public static bool WasAnyKeyPressed => PressedKeys.Count > 0;

    /// <summary>Whether a key, a mouse button or a finger is down, or was during this frame.</summary>
    public static bool IsAnythingDown => IsPointerDown || WasPointerPressed || HeldKeys.Count + PressedKeys.Count > 0;

    public static bool IsKeyHeld(EKey key) => HeldKeys.Contains(key);

    /// <summary>Whether the key went down in this frame while no text field had the keyboard.</summary>
    public static bool WasKeyPressed(EKey key) => PressedKeys.Contains(key);

    /// <summary>Whether the key came up in this frame while no text field had the keyboard.</summary>
    public static bool WasKeyReleased(EKey key) => ReleasedKeys.Contains(key);
}
