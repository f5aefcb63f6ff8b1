namespace Velmora.Client.Features.GuideDocument;

/// <summary>The toolbar's guide button, shown while the screen on top offers help.</summary>
public sealed class GuideDocumentButton : Component
{
    public static ToolBarGuideDocumentSettingControl? NowSetting =>
        LobbyToolBarUIControl.Instance?.GetNowPanel()?.Get<ToolBarGuideDocumentSettingControl>();

    public void OnOpenGuideDecument() => NowSetting?.OnClick();
}
