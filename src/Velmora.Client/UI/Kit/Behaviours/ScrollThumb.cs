/*
 * Draws a rounded bar just outside the object's rectangle, past the right edge for a vertical view
 * and past the bottom edge otherwise.
 */
namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Marks how far the scroll view on its object has come, while there is anything to scroll.</summary>
public sealed class ScrollThumb : Visual
{
    private const float Thickness = 5;
    private const float Distance = 7;
    private const float Shortest = 48;

    protected override void AddLook(ref HashCode look)
    {
        if (Get<ScrollView>() is { } view)
            look.Add((view.IsVertical, view.Range, view.Progress));
    }

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        if (Get<ScrollView>() is not { } view)
            return;
        var axis = view.IsVertical ? 1 : 0;
        var (room, range) = (SceneObject.Size[axis], view.Range[axis]);
        if (range < 1)
            return;

        // The thumb is to the room as the room is to room plus range: 400 and 400 give 200, while
        // 400 and 3600 give 40, raised to 48.
        var length = Math.Max(Shortest, room * room / (room + range));
        // Clamping holds the thumb at an end of its track when progress runs outside 0 to 1.
        var start = (room - length) * Math.Clamp(view.Progress[axis], 0, 1);
        var area = SceneObject.Rect.ToSkia();
        var thumb = view.IsVertical
            ? SKRect.Create(area.Right + Distance, area.Top + start, Thickness, length)
            : SKRect.Create(area.Left + start, area.Bottom + Distance, length, Thickness);
        canvas.DrawRoundRect(thumb, Thickness / 2, Thickness / 2, Paints.Fill(Theme.Muted, opacity * 0.45f));
    }
}
