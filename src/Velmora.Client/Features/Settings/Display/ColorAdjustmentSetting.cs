namespace Velmora.Client.Features.Settings.Display;

/// <summary>Dulls the picture while power is being saved.</summary>
public static class ColorAdjustmentSetting
{
    public const string LobbyVolumeName = "Post-process Volume";

    public static void SetEnable(bool isEnable) => PostEffects.Named(LobbyVolumeName)?.IsColorAdjustmentOn = isEnable;
}
