namespace Velmora.Game.Account.Login;

/// <summary>The bulletin, with the server's clock to check ours against.</summary>
public class BulletinInfoResult
{
    public BulletinInfo Info = new();
    public DateTime ServerTime;
    public bool IsCheckTime = true;
}
