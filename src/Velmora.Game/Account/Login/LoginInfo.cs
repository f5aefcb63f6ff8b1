namespace Velmora.Game.Account.Login;

/// <summary>Who asks to log in, in the terms of one login mode.</summary>
public class LoginInfo
{
    public const string PasswordError = "PasswordError";

    public string LoginID = "";
    public string Password = "";
    public string Token = "";
    public string GuestID = "";
    public string Platform = "";
    public string Version = "";
    public ELoginType LoginType;

    public bool IsGuest => LoginID == "";
    public string LoginIDOrGuestID => IsGuest ? GuestID : LoginID;

    public static LoginInfo CreateSimpleBuildinLoginInfo(string inID, string inPassword) =>
        new()
        {
            LoginType = ELoginType.ID_Password,
            LoginID = inID,
            Password = inPassword,
        };

    /// <summary>A device's identifier is its account's only credential, so it is never written out.</summary>
    public override string ToString() =>
        $"LoginInfo:{(LoginType is ELoginType.DeviceID or ELoginType.Wendrix ? "***" : LoginIDOrGuestID)}  Type:{LoginType} IsGuest:{GuestID != ""}  Platform:{Platform} Version:{Version}";
}
