using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Windowing;

/// <summary>
/// Tells a mouse button's press or release that X has already delivered through another of its devices. X's input
/// extension reports one press through the physical mouse and again through the pointer that it drives; when a window
/// manager has held the press to focus the window and then lets it through, the two arrive as a down and an up each,
/// and one click would become two.
/// </summary>
internal sealed partial class ButtonEchoes
{
    private const int Remembered = 8;

    // The input extension's events arrive as Xlib's generic event cookies.
    private const int GenericEvent = 35,
        ButtonPress = 4,
        ButtonRelease = 5;

    private static readonly ButtonEchoes Filter = new();
    private static int inputOpcode = -1;

    private readonly ButtonEvent[] recent = new ButtonEvent[Remembered];
    private int next;

    /// <param name="Time">The server's time of the event, in milliseconds.</param>
    /// <param name="Device">The device that reports it.</param>
    /// <param name="Source">The physical device that it came from.</param>
    internal readonly record struct ButtonEvent(bool IsPress, ulong Time, int Device, int Source, int Button);

    /// <summary>Whether the event was already seen through another device. One that was not is remembered.</summary>
    public bool IsEcho(ButtonEvent seen)
    {
        foreach (var known in recent)
            if (known with { Device = seen.Device } == seen && known.Device != seen.Device)
                return true;
        recent[next] = seen;
        next = (next + 1) % Remembered;
        return false;
    }

    /// <summary>Has X's events filtered before the window sees them.</summary>
    public static unsafe void Install() => SDL_SetX11EventHook(&OnX11Event, IntPtr.Zero);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe SDLBool OnX11Event(IntPtr _, IntPtr xEvent)
    {
        // Offsets into the cookie and into the input extension's device event, as a 64-bit system lays them out.
        var cookie = (byte*)xEvent;
        if (*(int*)cookie != GenericEvent || IntPtr.Size != 8)
            return true;
        var kind = *(int*)(cookie + 36);
        var data = *(byte**)(cookie + 48);
        if (kind is not (ButtonPress or ButtonRelease) || data is null)
            return true;
        if (*(int*)(cookie + 32) != InputOpcode(*(IntPtr*)(cookie + 24)))
            return true;
        var seen = new ButtonEvent(
            kind == ButtonPress,
            *(ulong*)(data + 40),
            *(int*)(data + 48),
            *(int*)(data + 52),
            *(int*)(data + 56)
        );
        return !Filter.IsEcho(seen);
    }

    private static int InputOpcode(IntPtr display)
    {
        if (inputOpcode < 0)
            inputOpcode = XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0 ? opcode : 0;
        return inputOpcode;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        IntPtr display,
        string name,
        out int majorOpcode,
        out int firstEvent,
        out int firstError
    );
}
