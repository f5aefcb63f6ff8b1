/*
 * Turns a shake setting into a running shake, either through the battle camera's control, which
 * gets only magnitude and fade-out, or on a given shaker, which gets the full Tremor from
 * CreateInstance; a disabled setting does nothing in both.
 */
namespace Velmora.Client.Features.Battle.Field;

/// <summary>Plays the configured shake.</summary>
public static class CameraShakeExtensions
{
    extension(CameraShakeSetting inSetting)
    {
        /// <summary>Shakes the battle's camera, if there is one.</summary>
        public void Shake()
        {
            if (inSetting.IsEnable)
                VirtualCameraShakeControl.Instance?.Shake(inSetting.Magnitude, inSetting.fadeOutDuration);
        }

        public void Shake(CameraShake? inShaker)
        {
            if (inSetting.IsEnable)
                inShaker?.Start(inSetting.CreateInstance());
        }

        // Only the Z part of the rotation influence is passed on.
        public Tremor CreateInstance() =>
            new(
                inSetting.Magnitude,
                inSetting.Roughness,
                inSetting.fadeInDuration,
                inSetting.fadeOutDuration,
                inSetting.PositionInfluence,
                inSetting.RotationInfluence.Z
            );
    }
}
