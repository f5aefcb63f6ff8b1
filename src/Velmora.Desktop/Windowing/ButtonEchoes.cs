using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Velmora.Desktop.Windowing;

/// <summary>
/// Tells a mouse button's press or release that X also delivers through the pointer that the mouse drives. X's input
/// extension reports each press through the physical mouse and again through its master pointer, and where a window
/// manager holds a press to focus the window and then lets it through, both deliveries become clicks. The master's is
/// the one kept: the physical mouse's comes before the window has the focus, and the window's system drops it then,
/// so keeping it would lose every click that focuses the window.
/// </summary>
internal sealed partial class ButtonEchoes(Func<IntPtr, int, bool> isAttached)
{
    // The input extension's events arrive as Xlib's generic event cookies.
    private const int GenericEvent = 35,
        ButtonPress = 4,
        ButtonRelease = 5;

    // X reports a turn of the wheel as a click of one of these, in the order up, down, left, right.
    private const int FirstWheelButton = 4,
        LastWheelButton = 7;

    // The kinds of device that X's device list names; a slave of these two kinds follows a master.
    private const int SlavePointer = 3,
        SlaveKeyboard = 4;

    private static readonly ButtonEchoes Filter = new(IsAttachedSlave);
    private static int inputOpcode = -1;

    private readonly Dictionary<int, bool> attached = [];

    /// <param name="Device">The device that reports it.</param>
    /// <param name="Source">The physical device that it came from.</param>
    internal readonly record struct ButtonEvent(int Device, int Source);

    /// <summary>Whether a master pointer reports this event too, so that this delivery of it is the echo.</summary>
    /// <param name="display">The connection to X that delivers it, to ask about its device.</param>
    public bool IsEcho(ButtonEvent seen, IntPtr display = 0)
    {
        if (seen.Device != seen.Source)
            return false;
        if (!attached.TryGetValue(seen.Device, out var isAttachedSlave))
            attached[seen.Device] = isAttachedSlave = isAttached(display, seen.Device);
        return isAttachedSlave;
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
        var display = *(IntPtr*)(cookie + 24);
        if (*(int*)(cookie + 32) != InputOpcode(display))
            return true;
        var (device, source, button) = (*(int*)(data + 48), *(int*)(data + 52), *(int*)(data + 56));
        if (button is not (>= FirstWheelButton and <= LastWheelButton))
            return !Filter.IsEcho(new(device, source), display);
        // The window's system keeps only the mouse's own delivery of a turn, and drops that too while the window has not
        // the focus, as when the player turns the wheel over a list in a window beside the one in front. The master
        // delivers it whatever the focus, and the turn is told the engine from there.
        if (kind == ButtonPress && device != source)
            Input.FeedWheel(Notches(button));
        return false;
    }

    private static Vector2 Notches(int button) =>
        button switch
        {
            FirstWheelButton => new(0, 1),
            FirstWheelButton + 1 => new(0, -1),
            FirstWheelButton + 2 => new(-1, 0),
            _ => new(1, 0),
        };

    private static int InputOpcode(IntPtr display)
    {
        if (inputOpcode < 0)
            inputOpcode = XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) != 0 ? opcode : 0;
        return inputOpcode;
    }

    /// <summary>Whether the device is a slave that a master follows, and not one floating on its own.</summary>
    private static unsafe bool IsAttachedSlave(IntPtr display, int device)
    {
        var info = XIQueryDevice(display, device, out var count);
        if (info is null)
            return false;
        // The device's kind lies after its id and its name's pointer.
        var use = count > 0 ? *(int*)(info + 16) : 0;
        XIFreeDeviceInfo(info);
        return use is SlavePointer or SlaveKeyboard;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        IntPtr display,
        string name,
        out int majorOpcode,
        out int firstEvent,
        out int firstError
    );

    [LibraryImport("libXi.so.6")]
    private static unsafe partial byte* XIQueryDevice(IntPtr display, int device, out int count);

    [LibraryImport("libXi.so.6")]
    private static unsafe partial void XIFreeDeviceInfo(byte* info);
}
