namespace Velmora.Harness;

public partial class HeadlessGame
{
    /// <summary>
    /// Ends this game and readies another on the same server, as a second machine would be: a device and a profile
    /// folder of its own. Start it with <see cref="StartInLobby"/> for a new player, or <see cref="Start()"/> for one that exists.
    /// </summary>
    public void SwitchPlayer(string inDeviceId)
    {
        var machine = (App.Version, App.Platform, App.IsDevelopment, App.SystemLanguage, App.ContentFolder);
        var url = App.ServerUrl;
        SharedState.Reset();
        (App.Version, App.Platform, App.IsDevelopment, App.SystemLanguage, App.ContentFolder) = machine;
        (App.ServerUrl, App.DeviceId) = (url, inDeviceId);
        Awaited.Watcher = answers.Watch;
        AssetStore.IsHeld = address => assetHolders.Exists(held => address.Contains(held.Name));
        (App.Device, App.DataFolder) = (Device, Path.Combine(dataFolder, inDeviceId));
        GameBoot.Prepare(Clock);
    }
}
