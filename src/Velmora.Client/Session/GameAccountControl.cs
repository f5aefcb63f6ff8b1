/*
 * Builds the login record for each mode and passes account changes on to the screens. The Create
 * methods stamp a record with platform and version and return it without touching LoginInfo; the
 * sender has to store it there. Login installs OnDataUpdateToAllUI as the hub's DataUpdateAction,
 * which is how a change reaches the screen trees.
 */
namespace Velmora.Client.Session;

/// <summary>Logs the player in and out by the edition's login mode, and tells the screens when the account has changed.</summary>
public sealed partial class GameAccountControl
{
    /// <summary>The login in use. The editions read and amend it after it has been sent.</summary>
    public static LoginInfo? LoginInfo { get; set; }

    /// <summary>
    /// Roots that are missing or destroyed are skipped, so this may run outside the lobby.
    /// </summary>
    public static void OnDataUpdateToAllUI(object? inData)
    {
        DataUpdateListenerHelper.FireUIDataUpdate(LobbyStageControl.LobbyUIRoot, inData);
        DataUpdateListenerHelper.FireUIDataUpdate(LobbyStageControl.LobbyTopCanvas, inData);
        DataUpdateListenerHelper.FireUIDataUpdate(LobbyToolBarUIControl.Instance?.SceneObject, inData);
        // Instance is null once the root has been destroyed, despite its non-null type, hence the
        // check.
        DataUpdateListenerHelper.FireUIDataUpdate(GameControl.Instance?.SceneObject, inData);
    }

    /// <summary>
    /// Amends the record it is given and returns that same object, not a copy.
    /// </summary>
    public static LoginInfo SetSystemInfo(LoginInfo inLogin)
    {
        inLogin.Platform = App.Platform.ToString();
        inLogin.Version = App.Version;
        return inLogin;
    }

    public static LoginInfo CreateBuildinLoginInfo(string inID, string inPassword) =>
        SetSystemInfo(LoginInfo.CreateSimpleBuildinLoginInfo(inID, inPassword));

    public static LoginInfo CreateDeviceLoginInfo(string inID) => Stamped(ELoginType.DeviceID, inID);

    public static LoginInfo CreateTavoriaLoginInfo(string inID, string inToken, string inGuestID) =>
        Stamped(ELoginType.Tavoria, inID, inToken, inGuestID);

    public static LoginInfo CreateGMCUIDLoginInfo(string inCUID) => Stamped(ELoginType.GMCUID, inCUID);

    public static LoginInfo CreateKestrinLoginInfo(string inID, string inToken) =>
        Stamped(ELoginType.Kestrin, inID, inToken);

    public static LoginInfo CreateSaffrelLoginInfo(string inID, string inToken) =>
        Stamped(ELoginType.Saffrel, inID, inToken);

    public static LoginInfo CreateSteamLoginInfo(string inID, string inToken) =>
        Stamped(ELoginType.Steam, inID, inToken);

    public static LoginInfo CreateWendrixLoginInfo(string inID) => Stamped(ELoginType.Wendrix, inID);

    /// <summary>
    /// Fields a mode does not use become empty strings, not null: CreateWendrixLoginInfo("7") gives
    /// LoginID "7" with Token and GuestID both "".
    /// </summary>
    private static LoginInfo Stamped(ELoginType type, string id, string token = "", string guestID = "") =>
        SetSystemInfo(
            new()
            {
                LoginType = type,
                LoginID = id,
                Token = token,
                GuestID = guestID,
            }
        );
}
