/*
 * Feeds sequences of button events to a ButtonEchoes filter and compares its verdict on each event
 * with the expected one. A press holds the device that delivers it and the source it came from, so
 * one click of an attached mouse arrives twice, and only the master's delivery must pass.
 */
using Velmora.Desktop.Windowing;
using Press = Velmora.Desktop.Windowing.ButtonEchoes.ButtonEvent;

namespace Velmora.Desktop.Tests;

public sealed class ButtonEchoesTests
{
    // The master pointer is device 2. Mice 4 and 6 are slaves attached to it; device 8 floats on its own.
    private static readonly (string Sequence, Press[] Events, bool[] Echoes)[] Cases =
    [
        (
            "a click that focuses the window: the mouse's down and up before the focus, then the master's",
            [Slave(4), Slave(4), Master(4), Master(4)],
            [true, true, false, false]
        ),
        (
            "a click with no window manager: the two devices' downs, then their ups",
            [Slave(4), Master(4)],
            [true, false]
        ),
        (
            "two mice at the same moment are two clicks through the master",
            [Slave(4), Slave(6), Master(4), Master(6)],
            [true, true, false, false]
        ),
        ("a device that follows no master is the only one to report its clicks", [Slave(8), Slave(8)], [false, false]),
    ];

    [Fact]
    public void OnlyTheMastersDeliveryOfAnAttachedMouseIsKept()
    {
        foreach (var (sequence, events, echoes) in Cases)
        {
            var asked = 0;
            // The lookup calls every device but 8 attached. The comparison with zero is true on
            // each call and is there only to count it. A new filter for each case keeps remembered
            // answers apart.
            var filter = new ButtonEchoes((_, device) => ++asked > 0 && device != 8);
            Assert.True(echoes.SequenceEqual(events.Select(seen => filter.IsEcho(seen))), sequence);
            // Four events from source 4 allow one lookup, so the filter has to remember the
            // answer. The count is complete only after the comparison above has run the lazy
            // Select.
            Assert.True(
                asked <= events.Select(seen => seen.Source).Distinct().Count(),
                "each device is asked about once"
            );
        }
    }

    private static Press Slave(int device) => new(device, device);

    private static Press Master(int source) => new(2, source);
}
