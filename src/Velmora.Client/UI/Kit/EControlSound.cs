namespace Velmora.Client.UI.Kit;

/// <summary>The sounds of controls, each named as its clip in content/Sound/UI.</summary>
public enum EControlSound
{
    Click,
    Confirm,
    Back,
    Tab,
    Deny,
}
