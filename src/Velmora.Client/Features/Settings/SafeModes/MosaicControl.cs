namespace Velmora.Client.Features.Settings.SafeModes;

/// <summary>An overlay that shows only with the mosaic skins, and turns black in the safe modes.</summary>
public sealed class MosaicControl : Component
{
    public void Recolor()
    {
        var shade = SafeModeSettingButton.Shade(SafeModeSettingButton.IsSafeModeOrFullSafeMode);
        SceneObject.GetAllInChildren<Image>(includeInactive: true).ForEach(image => image.Color = shade);
    }

    protected override void OnEnable() => Recolor();

    protected override void OnStart() => SceneObject.SetActive(MosaicSettingButton.MosaicOn);
}
