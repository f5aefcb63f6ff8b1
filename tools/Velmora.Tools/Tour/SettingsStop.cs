namespace Velmora.Tools.Tour;

/// <summary>The settings on the title screen, and every page of them in the lobby.</summary>
public sealed class SettingsStop : TourStop
{
    protected override void Visit()
    {
        Start(EAccountState.PastPrologue);
        Click("SettingButton");
        Look("Title");
        Click("PlayerSettingPanel/Close");

        TouchTitle();
        Click("Settings");
        Click("Sound");
        Click("Effect/Mute");
        Look("Sound");
        foreach (var page in (string[])["Account", "General"])
        {
            Click($"PlayerSettingPanel/{page}");
            Look(page);
        }

        Click("FullSafeMode");
        Click("Close");
        Look("FullSafeMode");
    }
}
