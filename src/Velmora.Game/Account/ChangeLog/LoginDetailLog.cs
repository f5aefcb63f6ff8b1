namespace Velmora.Game.Account.ChangeLog;

/// <summary>How a logged login came in.</summary>
public class LoginDetailLog
{
    public string LoginID = "";
    public string Platform = "";
    public ELoginType LoginType = ELoginType.DeviceID;
}
