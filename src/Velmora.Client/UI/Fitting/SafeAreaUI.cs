namespace Velmora.Client.UI.Fitting;

/// <summary>Moves something that hugs a side of the screen out from under a phone's notch.</summary>
public sealed class SafeAreaUI : Component
{
    public bool IsAnchorLeft;
    public bool IsAnchorRight;

    /// <summary>The canvas whose units count; without one, the screen's.</summary>
    public SceneObject? CanvasTransform;

    /// <summary>The share of the notch's width that it moves by.</summary>
    private float ScaleWidthFloat = 0.8f;

    private Vector2 OldAnchoredPosition;
    private Rect LastSafeArea;
    private Vector2 LastScreenSize;
    private EScreenOrientation LastOrientation;

    public float OneSideSafeAreaWidth { get; private set; }

    protected override void OnCreate() => OldAnchoredPosition = SceneObject.AnchoredPosition;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate()
    {
        var now = (App.SafeArea ?? Screen.Rect, Screen.Size, App.Orientation);
        if (now == (LastSafeArea, LastScreenSize, LastOrientation))
            return;
        (LastSafeArea, LastScreenSize, LastOrientation) = now;

        OneSideSafeAreaWidth =
            LastSafeArea.Min == Vector2.Zero
                ? Screen.Width - LastSafeArea.Max.X
                : (CanvasTransform?.Size ?? Screen.CanvasSize).X * LastSafeArea.X / Screen.Width;
        var direction = LastOrientation switch
        {
            EScreenOrientation.LandscapeLeft when IsAnchorLeft => 1,
            EScreenOrientation.LandscapeRight when IsAnchorRight => -1,
            _ => 0,
        };
        SceneObject.AnchoredPosition =
            OldAnchoredPosition + new Vector2(direction * ScaleWidthFloat * OneSideSafeAreaWidth, 0);
    }
}
