namespace Velmora.Client.UI.Tips;

/// <summary>A tip that hangs from a point, kept inside the screen, and closes on a tap outside it.</summary>
public abstract class HangingTip : SessionScreen
{
    private SceneObject Frame;

    public void OnClose() => SceneObject.SetActive(false);

    /// <summary>Puts the frame's top-left corner at the point, or as near as keeps it whole on the screen, clear of its edges.</summary>
    protected void HangFrom(Vector3 point)
    {
        Frame.LayOutNow();
        var (corner, room) = (SceneObject.ToLocal(point).XY, SceneObject.Rect);
        Frame.LocalPosition = new(
            Math.Min(corner.X, room.Max.X - Frame.Size.X - Space.M),
            Math.Max(corner.Y, room.Y + Frame.Size.Y + Space.M),
            0
        );
    }

    /// <summary>A backdrop that closes the tip, under the tip's frame.</summary>
    protected static Node Layout(HangingTip ui, Node frame, EAnchor place = EAnchor.TopLeft) =>
        Box()
            .Fill()
            .Over(
                Box().Fill().Named("Close").With<Button>().Blocking().OnClick(ui.OnClose),
                frame.At(place).Arrive().As(out ui.Frame)
            );
}
