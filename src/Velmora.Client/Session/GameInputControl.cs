namespace Velmora.Client.Session;

/// <summary>The developers' extras: a spark where the pointer is pressed, and the key of the GM panel.</summary>
public sealed class GameInputControl : Component
{
    protected override void OnUpdate()
    {
        if (!App.IsDevelopment)
            return;

        // The key goes to a text field first, so typing a G into the panel does not open it again.
        if (Input.WasKeyReleased(EKey.G) && LobbyStageControl.LobbyUIRoot is { } root)
            GMPanel.ShowPanel(root);
        if (Input.WasPointerPressed && Camera.Main is { } camera)
            ShowClickEffect(camera);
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
