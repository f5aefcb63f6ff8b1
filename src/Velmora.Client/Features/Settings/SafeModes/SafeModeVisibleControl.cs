namespace Velmora.Client.Features.Settings.SafeModes;

/// <summary>Shows hints that say why something is hidden, while a safe mode is on.</summary>
public sealed class SafeModeVisibleControl : Component
{
    private List<SceneObject> SafeModeTips = [];

    protected override void OnEnable() =>
        SafeModeTips.ForEach(tip => tip.SetActive(GameSettingPanel.IsSafeModeOrFullSafeMode));
}
