namespace Velmora.Engine.Animation;

/// <summary>A picture among the things of the world, at its object's size or, without one, at its own.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool IsAdditive { get; set; }

    public override Rect? Extent => Area;

    private Rect Area =>
        SceneObject.Size == Vector2.Zero && Sprite is { Size: var size }
            ? new(-SceneObject.Pivot * size, size)
            : SceneObject.Rect;

    protected internal override void AddLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(IsAdditive);
    }

    public override bool Contains(Vector2 localPoint) => Area.Contains(localPoint);

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        if (Color.A > 0)
            Sprite?.Draw(canvas, Area.ToSkia(), Color, opacity, IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver);
    }
}
