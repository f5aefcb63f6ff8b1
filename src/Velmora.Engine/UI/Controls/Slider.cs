namespace Velmora.Engine.UI.Controls;

/// <summary>A value between two bounds, set by pressing or dragging along a track.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float current;

    public Signal<float> Changed { get; } = new();

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    }
    public float Max
    {
        get;
        set
        {
            field = value;
            Value = current;
        }
    } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Shows the value by its fill amount.</summary>
    public Image? Fill { get; set; }

    /// <summary>Moves across its parent, which is the track.</summary>
    public SceneObject? Handle { get; set; }

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetSilently(value);
            if (current != before)
                Changed.Invoke(current);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Rate
    {
        get => Max > Min ? (current - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetSilently(float value)
    {
        if (!float.IsNaN(value))
            current = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));
        Fill?.FillAmount = Rate;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(Rate, 0.5f);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(Pointer pointer) => IsUsable;

    public void OnDrag(Pointer pointer)
    {
        var track = Handle?.Parent ?? SceneObject;
        if (IsUsable)
            Rate = (track.ScreenToLocal(pointer.Position).X - track.Rect.X) / track.Size.X;
    }
}
