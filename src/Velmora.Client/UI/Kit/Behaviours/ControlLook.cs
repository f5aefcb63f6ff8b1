namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Gives the control on its object its hovered, pressed and disabled looks, and its sound.</summary>
public sealed class ControlLook : Visual, IPressHandler, IClickHandler
{
    private const float Lift = 2;
    private const float DisabledAlpha = 0.62f;
    private const float EaseRate = 24;

    private static readonly Shape BareGlow = Surface.Solid with { Outline = EOutline.Round, Corner = 16 };

    private ShapePainter? painter;
    private bool looksDisabled;
    private bool wasUsable;

    // From -1 when pressed to 1 when hovered.
    private float light;

    /// <summary>Plays a control's sound.</summary>
    public static Action<EControlSound>? PlaySound { get; set; }

    /// <summary>None for a control that plays its own.</summary>
    public EControlSound? Sound { get; set; } = EControlSound.Click;

    /// <summary>Shows one state whatever the pointer does.</summary>
    public EControlState? HeldState { get; set; }

    /// <summary>
    /// Looks disabled and sounds a refusal, yet still hears a click: for a control that cannot act now and whose handler
    /// says why.
    /// </summary>
    public bool CannotAct { get; set; }

    /// <summary>Looks disabled and makes no sound: for a control whose tap does nothing while it has nothing to do.</summary>
    public bool IsIdle { get; set; }

    /// <summary>Whether it rises under the pointer and sinks when pressed.</summary>
    public bool Moves { get; set; } = true;

    public override Rect? Extent => SceneObject.Rect;

    public void OnPointerDown(Pointer pointer) => wasUsable = Get<Control>()?.IsUsable ?? false;

    public void OnPointerClick(Pointer pointer)
    {
        if (Sound is { } sound && !IsIdle)
            PlaySound?.Invoke(wasUsable && !CannotAct ? sound : EControlSound.Deny);
    }

    protected override void OnDisable() => Shine(0);

    protected override void OnLateUpdate()
    {
        var state = CannotAct || IsIdle ? EControlState.Disabled : HeldState ?? Get<Control>()?.State;
        if (looksDisabled != (state == EControlState.Disabled))
            ShowDisabled(!looksDisabled);
        var wanted = state switch
        {
            EControlState.Hovered => 1,
            EControlState.Pressed => -1,
            _ => 0,
        };
        if (light != wanted)
            Shine(
                Math.Abs(wanted - light) < 0.02f
                    ? wanted
                    : float.Lerp(light, wanted, Math.Min(1, Time.UnscaledDelta * EaseRate))
            );
    }

    protected override void AddLook(ref HashCode look)
    {
        look.Add(light);
        look.Add(Get<Image>()?.Shape);
    }

    protected override void Draw(SKCanvas canvas, float opacity)
    {
        if (light == 0)
            return;
        var area = SceneObject.Rect.ToSkia();
        canvas.Translate(area.Left, area.Top);
        painter = ShapePainter.For(Get<Image>()?.Shape ?? BareGlow, SceneObject.Size, painter);
        painter.Wash(
            canvas,
            light > 0 ? Color.White.WithAlpha(0.14f) : Color.Black.WithAlpha(0.25f),
            opacity * Math.Abs(light)
        );
    }

    private void Shine(float amount)
    {
        light = amount;
        if (Moves)
            SceneObject.Nudge = new(0, amount * Lift);
    }

    private void ShowDisabled(bool isDisabled)
    {
        looksDisabled = isDisabled;
        GetOrAdd<AlphaGroup>().Alpha = isDisabled ? DisabledAlpha : 1;
        Get<Image>()?.IsGrey = isDisabled;
    }
}
