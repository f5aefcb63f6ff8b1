namespace Velmora.Client.Features.Arena.Battle;

public sealed partial class PVPOpeningPanel
{
    // The doors meet in under a second; an "Open" set while they close waits for them to meet.
    private const string Doors = """
        {
          States: {
            Closing: { Blend: 0, Then: "Closed", Keys: { "Left.X": "0:-960 in 0.7:0", "Right.X": "0:960 in 0.7:0", "Crest.Alpha": "0:0 0.6:0 0.8:1" }, Events: ["0.8 OnAnimationClosedDoor"] },
            Closed: { Hold: true, Blend: 0, Keys: { "Left.X": "0:0", "Right.X": "0:0", "Crest.Alpha": "0:1" } },
            Opening: { On: ["Open"], From: ["Closed"], Hold: true, Blend: 0, Keys: { "Crest.Alpha": "0:1 0.2:0", "Left.X": "0:0 0.2:0 out 0.8:-960", "Right.X": "0:0 0.2:0 out 0.8:960" }, Events: ["0.85 HidePanelFromAnimation"] },
          },
        }
        """;

    [Template(Name)]
    static Node Build(PVPOpeningPanel ui) =>
        Box()
            .Blocking()
            .Over(Split(Door("Left"), Door("Right")).Fill(), Picture("UI/PVP/DoorCrest.png").Size(360).Named("Crest"))
            .Animated(Doors)
            .As(out ui.DoorMotion)
            .Sorted(CanvasOrder.Drama);

    // The leaf slides within its half, whose place the layout keeps.
    static Node Door(string side) => Box().Grow().Over(Picture($"UI/PVP/Door{side}.png").Fill().Named(side));
}
