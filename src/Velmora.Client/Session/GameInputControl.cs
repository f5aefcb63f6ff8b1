namespace Velmora.Client.Session;

/// <summary>Escape on every screen, a battle's and a story's too, and the developers' extras.</summary>
public sealed class GameInputControl : Component
{
    protected override void OnUpdate()
    {
        if (Input.WasKeyPressed(EKey.Escape))
            CloseOrGoBack();
        // The developers' extras: a spark where the pointer is pressed, and the key of the GM panel.
        if (!App.IsDevelopment)
            return;

        // The key goes to a text field first, so typing a G into the panel does not open it again.
        if (Input.WasKeyPressed(EKey.G) && LobbyStageControl.LobbyUIRoot is { } root)
            GMPanel.ShowPanel(root);
        if (Input.WasPointerPressed && Camera.Main is { } camera)
            ShowClickEffect(camera);
    }

    /// <summary>The ways out that Escape presses: a dialog's close button, and the Cancel of a box that asks, as one that spends does.</summary>
    public static readonly IReadOnlySet<string> WayOutNames = new HashSet<string> { "Close", "Cancel" };

    // Closes the dialog in front, or else goes back a screen, as its button would. A message box answers Escape
    // itself, and one press closes one thing.
    private static void CloseOrGoBack()
    {
        if (MessageBox.IsAnyOpen || MessageBox.HasAnsweredKeyThisFrame || Input.Focus is InputField || LoadingUI.IsShow)
            return;
        var way = Scene
            .FindAll<Button>()
            .Where(button => WayOutNames.Contains(button.SceneObject.Name))
            .Append(LobbyToolBarUIControl.Instance?.BackButton.Get<Button>())
            .FirstOrDefault(button => button is { IsUsable: true } && IsReachable(button));
        way?.Clicked.Invoke();
    }

    /// <summary>What lies in front at its middle is the button itself, not a box or a cover.</summary>
    private static bool IsReachable(Button button) =>
        Renderer.HitAll(button.SceneObject.ScreenRect.Center).FirstOrDefault() is { } front
        && front.SceneObject.IsUnder(button.SceneObject);

    private void ShowClickEffect(Camera camera)
    {
        var setting = GameSettingControl.Instance;
        var point = camera.ScreenToWorld(new(Input.PointerPosition, setting.ClickPositionDiff.Z));
        // The spark is sized in the screen's units, and the camera shows the world at its depth larger or smaller.
        var pixelsPerUnit = Vector2.TransformNormal(Vector2.UnitX, camera.WorldToScreenAt(point.Z)).Length();
        CacheObjectHelper.LoadCacheComponentByName<ParticleEmitter>(
            SceneObject,
            setting.ClickEffect,
            effect =>
            {
                if (effect is null || pixelsPerUnit <= 0)
                    return;
                var spark = effect.SceneObject;
                var above = spark.Parent?.WorldScale ?? Vector3.One;
                var shrink = Screen.Scale / pixelsPerUnit;
                (spark.Position, spark.LocalScale) = (point, new(shrink / above.X, shrink / above.Y, 1));
            }
        );
    }
}
