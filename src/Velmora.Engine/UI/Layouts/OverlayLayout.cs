namespace Velmora.Engine.UI.Layouts;

/// <summary>Children on top of each other. Each fills the room, or is centred in it where it has a size of its own.</summary>
public sealed class OverlayLayout : ChildLayout
{
    public override void Arrange()
    {
        var room = InnerSize;
        foreach (var child in Children)
        {
            var width = child.HasOwnSize(0) ? child.SizeDelta.X : room.X;
            var height = child.HasOwnSize(1) ? child.SizeDelta.Y : room.Y;
            Place(child, (room.X - width) / 2, (room.Y - height) / 2, width, height);
        }
    }

    private protected override float MeasureInnerWidth() => WidestChild();

    private protected override float MeasureInnerHeight(float width)
    {
        var height = 0f;
        foreach (var child in Children)
            height = Math.Max(height, child.MeasureHeight(child.HasOwnSize(0) ? child.SizeDelta.X : width));
        return height;
    }
}
