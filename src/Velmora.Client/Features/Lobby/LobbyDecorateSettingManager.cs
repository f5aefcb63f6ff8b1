/*
 * Sends a decoration to the server and passes the one in the reply on to the account and its
 * listeners.
 */
namespace Velmora.Client.Features.Lobby;

/// <summary>Stores the home screen's decoration on the server.</summary>
public sealed class LobbyDecorateSettingManager(AccountManager inAccountManager) : FeatureManager(inAccountManager)
{
    public void UpdateMainRoleSetting(LobbyDecorateSetting inSetting, Reply<LobbyDecorateSetting>? inCallback) =>
        Call(LobbyDecorateRoutes.UpdateSetting, inSetting).Then(inCallback, Decorate);

    private void Decorate(LobbyDecorateSetting setting)
    {
        // Stored before the event fires, because the lobby reads the account's decoration when it
        // is told.
        AccountData.LobbyDecorateSetting = setting;
        AccountManager.FireDataUpdateEvent(setting);
    }
}
