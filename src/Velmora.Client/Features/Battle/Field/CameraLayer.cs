namespace Velmora.Client.Features.Battle.Field;

/// <summary>Moves a flat layer of the stage as the battle's camera would see it.</summary>
public sealed class CameraLayer : Component
{
    /// <summary>How much of the camera's shift and shake it takes.</summary>
    public float Sway = 1;

    /// <summary>Off for what is far away: a picture that keeps its size costs least to draw.</summary>
    public bool Zooms = true;

    protected override void OnUpdate()
    {
        if (BattleStageControl.Instance?.BattleCameraControl is not { } camera)
            return;
        SceneObject.Nudge = camera.Shift * Sway;
        if (Zooms)
            SceneObject.LocalScale = new(camera.Zoom, camera.Zoom, 1);
    }
}
