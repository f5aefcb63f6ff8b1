namespace Velmora.Client.Features.Tutorial.Overlay;

/// <summary>Dims the screen around one rectangle, and lets presses through that rectangle alone.</summary>
/// <remarks>Where a ring marks the target, the light fills the ring's rounded frame, the whole target and a margin.</remarks>
public sealed class HollowOutMaskControl : Visual
{
    public SceneObject? InnerTransform { get; private set; }
    public SceneObject OuterTransform => SceneObject;
    public Vector2 InnerRightTop { get; private set; }
    public Vector2 InnerLeftBottom { get; private set; }
    public Vector2 OuterRightTop { get; private set; }
    public Vector2 OuterLeftBottom { get; private set; }
    public bool IsMaskedOverlay { get; private set; }

    /// <summary>The size of the ring that marks the hole, as a share of the hole's rectangle; 0 leaves it bare.</summary>
    public float RingScale { get; set; }

    /// <summary>The open rectangle's corners in the world, from bottom left round by the top.</summary>
    public Vector3[] WorldCorners { get; } = new Vector3[4];

    /// <summary>None shows the mask whole; the overlay clears it so.</summary>
    public void SetMaskedObject(SceneObject? inOpen)
    {
        InnerTransform = inOpen;
        if (inOpen is null)
        {
            SceneObject.SetActive(false);
            return;
        }
        IsMaskedOverlay = inOpen.GetInParents<Canvas>(includeInactive: true) is { IsInWorld: false, Camera: null };
        SceneObject.SetActive(true);
        CalcBounds();
    }

    public void CalcBounds()
    {
        var outer = SceneObject.Rect;
        (OuterLeftBottom, OuterRightTop) = (outer.Min, outer.Max);
        if (!InnerTransform.IsAlive)
            return;
        var open = InnerTransform.Rect;
        Vector2[] corners = [open.Min, new(open.Min.X, open.Max.Y), open.Max, new(open.Max.X, open.Min.Y)];
        var toScreen = InnerTransform.LocalToScreen;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            WorldCorners[i] = InnerTransform.ToWorld(corners[i].WithZ());
            // A screen canvas is drawn where its world lies; any other through the camera that shows it.
            var seen = IsMaskedOverlay ? WorldCorners[i].XY : Vector2.Transform(corners[i], toScreen);
            var mine = SceneObject.ScreenToLocal(seen);
            (low, high) = (Vector2.Min(low, mine), Vector2.Max(high, mine));
        }
        (InnerLeftBottom, InnerRightTop) = (low, high);
    }

    /// <summary>Presses inside the hole reach what lies beneath.</summary>
    public override bool Contains(Vector2 localPoint) =>
        SceneObject.Rect.Contains(localPoint) && !(InnerTransform.IsAlive && Hole.Contains(localPoint));

    protected override void OnUpdate() => CalcBounds();

    // A frame of four bands around the hole, as the mask's mesh is.
    protected override void Draw(SKCanvas canvas, float opacity)
    {
        if (Color.A <= 0)
            return;
        using var paint = new SKPaint { Color = Color.ToSkia(opacity) };
        var outer = SceneObject.Rect;
        if (!InnerTransform.IsAlive)
        {
            canvas.DrawRect(outer.ToSkia(), paint);
            return;
        }
        if (RingScale > 0)
        {
            using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
            builder.AddRect(outer.ToSkia());
            var (ring, radius) = TutorialRingFrame.Around(Ring);
            builder.AddRoundRect(ring.ToSkia(), radius, radius);
            using var dimmed = builder.Detach();
            paint.IsAntialias = true;
            canvas.DrawPath(dimmed, paint);
            return;
        }
        var hole = Hole.Intersect(outer);
        foreach (
            var band in (Rect[])
                [
                    Rect.Between(outer.Min, new(outer.Max.X, hole.Min.Y)),
                    Rect.Between(new(outer.Min.X, hole.Max.Y), outer.Max),
                    Rect.Between(new(outer.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
                    Rect.Between(new(hole.Max.X, hole.Min.Y), new(outer.Max.X, hole.Max.Y)),
                ]
        )
            canvas.DrawRect(band.ToSkia(), paint);
    }

    private Rect Hole => Rect.Between(InnerLeftBottom, InnerRightTop);

    private Rect Ring => new(Hole.Center - Hole.Size * RingScale / 2, Hole.Size * RingScale);
}
