namespace Velmora.Client.Features.Settings;

/// <summary>A yes or no in the device's preferences.</summary>
public readonly record struct SavedFlag(string Key, bool Default = false)
{
    public bool IsOn => Preferences.GetInt(Key, Default ? 1 : 0) != 0;

    public void Set(bool inIsOn) => Preferences.SetInt(Key, inIsOn ? 1 : 0);
}
