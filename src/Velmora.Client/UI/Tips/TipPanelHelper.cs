/*
 * Times a press to choose between a click and a tip. Pressing sets a deadline; the update loop
 * invokes the show callback once it passes, while an earlier release fires the click. The callback
 * is expected to call ShowPanel, which records the open panel and how to close it. From then on
 * the update loop, not the release handler, ends the hold.
 */
namespace Velmora.Client.UI.Tips;

/// <summary>Tells a tap on a widget from a long press, which holds a tip open beside it.</summary>
public sealed class TipPanelHelper : Component, IPressHandler
{
    /// <summary>How long a press is held before its tip opens; a shorter press is a tap.</summary>
    public float HoldSeconds { get; set; } = 0.16f;

    private const float ReopenSeconds = 100;
    private const float EdgeShift = 10;

    private Action<SceneObject>? OnShowTip;
    private Action<SceneObject>? OnClick;
    private Action? OnMouseUp;
    public readonly Signal<TipPanelHelper> OnClickEvent = new();

    [NotCloned]
    private float OpenTipTime;

    [NotCloned]
    private SceneObject? NowShowTipPanel;

    [NotCloned]
    private bool IsPointDown;

    [NotCloned]
    private Pointer? press;

    public static TipPanelHelper BindTipButton(SceneObject inTipBase, Action<TipPanelHelper>? inOnShowTipAction)
    {
        // Binding again reuses the helper and replaces its tip callback; a click callback bound
        // earlier stays.
        var helper = inTipBase.GetOrAdd<TipPanelHelper>();
        helper.OnShowTip = _ => inOnShowTipAction?.Invoke(helper);
        return helper;
    }

    public static TipPanelHelper BindTipButton(
        SceneObject inTipBase,
        Action<TipPanelHelper>? inOnShowTipAction,
        Action<TipPanelHelper>? inOnClick
    )
    {
        var helper = BindTipButton(inTipBase, inOnShowTipAction);
        helper.OnClick = _ => inOnClick?.Invoke(helper);
        return helper;
    }

    /// <summary>Hangs a companion on the side of a tip that faces the middle of the screen.</summary>
    public static void BindPanelToTipWithRightOrLeft(SceneObject? inTipPanel, SceneObject? inBindPanel)
    {
        if (inTipPanel is null || inBindPanel is null)
            return;
        // The pivot takes the opposite side, so the companion extends outward: a tip right of the
        // middle gives edge 0 and pivot 1.
        var edge = inTipPanel.ScreenRect.Center.X > Screen.Width / 2f ? 0 : 1;
        inBindPanel.AnchorMin = inBindPanel.AnchorMin with { X = edge };
        inBindPanel.AnchorMax = inBindPanel.AnchorMax with { X = edge };
        inBindPanel.Pivot = inBindPanel.Pivot with { X = 1 - edge };
    }

    /// <summary>
    /// A null object, or one exactly in the middle, counts as left and upper.
    /// </summary>
    public static (bool IsRight, bool IsLower) GetObjectScreenSide(SceneObject? inObject) =>
        inObject?.ScreenPosition is { } point ? (point.X > Screen.Width / 2f, point.Y < Screen.Height / 2f) : default;

    /// <summary>Puts a panel at the corner of an anchor that has most room, until the press ends.</summary>
    public void ShowPanel(SceneObject inAnchorObject, SceneObject inPanel)
    {
        (NowShowTipPanel, OnMouseUp) = (inPanel, CloseTipPanel);
        press?.CancelClick();

        var (isRight, isLower) = GetObjectScreenSide(inAnchorObject);
        var anchor = inAnchorObject.ScreenRect;
        // For a widget at the lower right this is its top-left corner; pivot (1, 0) then makes the
        // panel extend left and up from there.
        var corner = new Vector2(isRight ? anchor.Min.X : anchor.Max.X, isLower ? anchor.Max.Y : anchor.Min.Y);
        inPanel.LayOutNow();
        inPanel.Pivot = new(isRight ? 1 : 0, isLower ? 0 : 1);
        inPanel.LocalPosition = inPanel.Parent!.ScreenToLocal(corner).WithZ();
        FitVertically(inPanel);
    }

    /// <summary>
    /// Applies no time, drag or gate check; those belong to OnPointerUp.
    /// </summary>
    public void FireClickEvent()
    {
        OnClick?.Invoke(SceneObject);
        OnClickEvent.Invoke(this);
    }

    public void CloseTipPanel()
    {
        NowShowTipPanel.SetActivity(false);
        NowShowTipPanel = null;
    }

    public void OnPointerDown(Pointer pointer) =>
        (press, IsPointDown, OpenTipTime) = (pointer, true, Time.Unscaled + HoldSeconds);

    public void OnPointerUp(Pointer pointer)
    {
        // IsPointDown stays true here, so the next update sees the lifted pointer and closes the
        // tip through EndHold, without a click.
        if (NowShowTipPanel is { IsActive: true })
            return;
        IsPointDown = false;
        CloseTipPanel();
        // The gate is asked last, so a drag or an overlong press never reaches it.
        if (!pointer.IsDragging && Time.Unscaled < OpenTipTime && ClickGates.Let(SceneObject, pointer))
            FireClickEvent();
    }

    protected override void OnUpdate()
    {
        if (!IsPointDown)
            return;
        if (press is not { IsDown: true })
            EndHold();
        else if (NowShowTipPanel is not { IsActive: true } && Time.Unscaled >= OpenTipTime)
        {
            // Pushing the deadline ahead keeps the callback from running every frame when it
            // leaves no panel open.
            OpenTipTime = Time.Unscaled + ReopenSeconds;
            OnShowTip?.Invoke(SceneObject);
        }
    }

    protected override void OnDisable()
    {
        // Otherwise the old hold would still count when the widget is enabled again.
        IsPointDown = false;
        CloseTipPanel();
    }

    private static void FitVertically(SceneObject panel)
    {
        // Dividing by the scale turns screen pixels into canvas units, to match Size and
        // CanvasSize. A bottom at -50 gives a rise of 60 and ends at 10.
        var bottom = (panel.ScreenRect.Y / Screen.Scale) - panel.Nudge.Y;
        var overTop = bottom + panel.Size.Y - Screen.CanvasSize.Y;
        var rise =
            overTop > 0 ? EdgeShift - overTop
            : bottom < 0 ? EdgeShift - bottom
            : 0;
        panel.AnchoredPosition += new Vector2(0, rise);
    }

    private void EndHold()
    {
        IsPointDown = false;
        OnMouseUp?.Invoke();
        OnMouseUp = null;
    }
}
