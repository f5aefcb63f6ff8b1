namespace Velmora.Engine.UI.Controls;

/// <summary>Moves a content object behind its own rectangle, by drag with inertia and by wheel.</summary>
/// <remarks>The content hangs by its top left corner: its anchored y grows as it scrolls down, and its x falls as it scrolls right.</remarks>
public sealed class ScrollView : Component, ILayoutContent, IPressHandler, IDragHandler, IWheelHandler
{
    private const float Friction = 3;
    private const float SpringRate = 14;
    private const float RestSpeed = 8;
    private const float OverscrollGive = 0.35f;
    private const float WheelStep = 140;

    [NotCloned]
    private Vector2 glide;
    private Vector2 grabbedAt,
        lastPlace;

    public SceneObject Content { get; set; } = null!;
    public SceneObject Viewport => SceneObject;
    public bool IsHorizontal { get; set; }
    public bool IsVertical { get; set; } = true;

    /// <summary>A factor on how far a turn of the wheel scrolls.</summary>
    public float Sensitivity { get; set; } = 1;

    /// <summary>Raised with <see cref="Progress"/> in each frame in which the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>How fast the content's anchored position changes, in units a second.</summary>
    [field: NotCloned]
    public Vector2 Velocity { get; set; }

    [field: NotCloned]
    public bool IsDragging { get; private set; }

    /// <summary>How far the content can move on each axis.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Content.Size - SceneObject.Size) * Axes;

    /// <summary>From (0, 0) at the top left to (1, 1) at the bottom right.</summary>
    public Vector2 Progress
    {
        get => Content.AnchoredPosition * new Vector2(-1, 1) / Vector2.Max(Range, Vector2.One);
        set
        {
            Content.LayOutNow();
            JumpTo(value * Range * new Vector2(-1, 1));
        }
    }

    private Vector2 Axes => new(IsHorizontal ? 1 : 0, IsVertical ? 1 : 0);

    public void Stop() => Velocity = glide = Vector2.Zero;

    /// <summary>Scrolls just far enough to bring a descendant of the content into view.</summary>
    public void Reveal(SceneObject item)
    {
        Content.LayOutNow();
        var view = SceneObject.Rect;
        var place = Rect.Between(
            SceneObject.ToLocal(item.WorldRect.Min.WithZ()).XY,
            SceneObject.ToLocal(item.WorldRect.Max.WithZ()).XY
        );
        JumpTo(
            Content.AnchoredPosition
                + Vector2.Max(Vector2.Zero, view.Min - place.Min)
                + Vector2.Min(Vector2.Zero, view.Max - place.Max)
        );
    }

    public float MeasureWidth() => Content.MeasureWidth();

    public float MeasureHeight(float width) => Content.MeasureHeight(IsHorizontal ? Content.MeasureWidth() : width);

    public void OnPointerDown(Pointer pointer) => Stop();

    public bool WantsDrag(Pointer pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        return (way.X > way.Y ? IsHorizontal : IsVertical) || SceneObject.Parent?.GetInParents<IDragHandler>() is null;
    }

    public void OnBeginDrag(Pointer pointer)
    {
        Stop();
        IsDragging = true;
        grabbedAt = SceneObject.ScreenToLocal(pointer.PressPosition) - Content.AnchoredPosition;
    }

    public void OnDrag(Pointer pointer)
    {
        var wanted = SceneObject.ScreenToLocal(pointer.Position) - grabbedAt;
        MoveTo(Vector2.Lerp(Clamp(wanted), wanted, OverscrollGive));
    }

    public void OnEndDrag(Pointer pointer) => IsDragging = false;

    public void OnWheel(Pointer pointer)
    {
        var notches = IsVertical ? -pointer.Wheel : new Vector2(pointer.Wheel.Y - pointer.Wheel.X, 0);
        var place = Content.AnchoredPosition;
        (Velocity, glide) = (Vector2.Zero, (Clamp(place + glide + notches * WheelStep * Sensitivity) - place) * Axes);
        if (Range == Vector2.Zero)
            SceneObject.Parent?.GetInParents<IWheelHandler>()?.OnWheel(pointer);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (seconds <= 0)
            return;
        Content.LayOutNow();
        if (IsDragging)
            Velocity = Vector2.Lerp(
                Velocity,
                (Content.AnchoredPosition - lastPlace) / seconds,
                Math.Min(1, seconds * 20)
            );
        else
            Coast(seconds);
        if (Content.AnchoredPosition == lastPlace)
            return;
        lastPlace = Content.AnchoredPosition;
        Scrolled.Invoke(Progress);
    }

    private void Coast(float seconds)
    {
        var spring = 1 - MathF.Exp(-SpringRate * seconds);
        var step = glide.Length() < 1 ? glide : glide * spring;
        glide -= step;

        var place = Content.AnchoredPosition + Velocity * seconds + step;
        var overshoot = (place - Clamp(place)) * Axes;
        Velocity *= overshoot == Vector2.Zero ? MathF.Exp(-Friction * seconds) : MathF.Exp(-2 * SpringRate * seconds);
        if (Velocity.Length() < RestSpeed)
            Velocity = Vector2.Zero;
        MoveTo(overshoot.Length() < 0.5f ? Clamp(place) : place - overshoot * spring);
    }

    private void JumpTo(Vector2 place)
    {
        Stop();
        MoveTo(Clamp(place));
    }

    private Vector2 Clamp(Vector2 place) => Vector2.Clamp(place, new(-Range.X, 0), new(0, Range.Y));

    private void MoveTo(Vector2 place) =>
        Content.AnchoredPosition = new(
            IsHorizontal ? place.X : Content.AnchoredPosition.X,
            IsVertical ? place.Y : Content.AnchoredPosition.Y
        );
}
