namespace Velmora.Client.Session;

/// <summary>The developers' extras: a spark where the pointer is pressed, and the key of the GM panel.</summary>
public sealed class GameInputControl : Component
{
    protected override void OnUpdate()
    {
        if (!App.IsDevelopment)
            return;

        // The key goes to a text field first, so typing a G into the panel does not open it again.
        if (Input.WasKeyPressed(EKey.G) && LobbyStageControl.LobbyUIRoot is { } root)
            GMPanel.ShowPanel(root);
        if (Input.WasPointerPressed && Camera.Main is { } camera)
            ShowClickEffect(camera);
    }

    private void ShowClickEffect(Camera camera)
    {
        var setting = GameSettingControl.Instance;
        var point = camera.ScreenToWorld(new(Input.PointerPosition, setting.ClickPositionDiff.Z));
        CacheObjectHelper.LoadCacheComponentByName<ParticleEmitter>(
            SceneObject,
            setting.ClickEffect,
            effect => effect?.SceneObject.Position = point
        );
    }
}
