namespace Velmora.Client.Session;

/// <summary>Escape on every screen, a battle's and a story's too, and the developers' extras.</summary>
public sealed class GameInputControl : Component
{
    // Where a close button is looked at for being in front: its middle first, then near its edges and corners.
    private static readonly float[] ReachShares = [0.5f, 0.05f, 0.95f];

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

    // Closes the dialog in front by its way out (NodeLooks.WayOut), whatever its button is called, or else goes back a
    // screen, as its button would. A message box answers Escape itself, and one press closes one thing.
    private static void CloseOrGoBack()
    {
        if (MessageBox.IsAnyOpen || MessageBox.HasAnsweredKeyThisFrame || Input.Focus is InputField || LoadingUI.IsShow)
            return;
        var way = Scene
            .FindAll<Button>()
            .Where(button => button.SceneObject.Tag == NodeLooks.WayOutTag)
            .Append(LobbyToolBarUIControl.Instance?.BackButton.Get<Button>())
            .FirstOrDefault(button => button is { IsUsable: true } && IsReachable(button));
        way?.Clicked.Invoke();
    }

    /// <summary>
    /// Somewhere on it the button itself lies in front, not a box or a cover. Its middle alone is not enough: the scrim
    /// that closes a menu has the menu over its middle.
    /// </summary>
    private static bool IsReachable(Button button)
    {
        var area = button.SceneObject.ScreenRect.Intersect(Screen.Rect);
        foreach (var y in ReachShares)
        foreach (var x in ReachShares)
            if (
                Renderer.HitAll(area.Min + area.Size * new Vector2(x, y)).FirstOrDefault() is { } front
                && front.SceneObject.IsUnder(button.SceneObject)
            )
                return true;
        return false;
    }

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
