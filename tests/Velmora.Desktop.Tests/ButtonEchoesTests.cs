using Velmora.Desktop.Windowing;
using Press = Velmora.Desktop.Windowing.ButtonEchoes.ButtonEvent;

namespace Velmora.Desktop.Tests;

public sealed class ButtonEchoesTests
{
    // The physical mouse is device 4; the pointer that it drives is device 2. A second mouse is device 6.
    private static readonly (string Sequence, Press[] Events, bool[] Echoes)[] Cases =
    [
        (
            "one click as a window manager lets it through: each device's down and up in turn",
            [Down(100, 4), Up(100, 4), Down(100, 2), Up(100, 2)],
            [false, false, true, true]
        ),
        (
            "one click with no window manager: the two devices' downs, then their ups",
            [Down(100, 4), Down(100, 2), Up(100, 4), Up(100, 2)],
            [false, true, false, true]
        ),
        (
            "a quick double click is two clicks",
            [Down(100, 4), Up(100, 4), Down(100, 2), Up(100, 2), Down(180, 4), Up(181, 4), Down(180, 2), Up(181, 2)],
            [false, false, true, true, false, false, true, true]
        ),
        (
            "two mice at the same moment are two clicks",
            [Down(100, 4), Down(100, 6, source: 6), Down(100, 2), Down(100, 2, source: 6)],
            [false, false, true, true]
        ),
        (
            "the left and the right button together",
            [Down(100, 4), Down(100, 4, button: 3), Down(100, 2), Down(100, 2, button: 3)],
            [false, false, true, true]
        ),
    ];

    [Fact]
    public void OnlyTheSecondDeliveryOfOneEventIsAnEcho()
    {
        foreach (var (sequence, events, echoes) in Cases)
        {
            var filter = new ButtonEchoes();
            Assert.True(echoes.SequenceEqual(events.Select(filter.IsEcho)), sequence);
        }
    }

    private static Press Down(ulong time, int device, int source = 4, int button = 1) =>
        new(true, time, device, source, button);

    private static Press Up(ulong time, int device, int source = 4, int button = 1) =>
        new(false, time, device, source, button);
}
