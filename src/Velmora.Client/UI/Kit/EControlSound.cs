namespace Velmora.Client.UI.Kit;

/// <summary>The interface's sounds, each named as its clip in content/Sound/UI.</summary>
public enum EControlSound
{
    Click,
    Confirm,
    Back,
    Tab,
    Deny,
    Open,
    Coin,
    Reward,
    Equip,
    Notice,
}
