namespace Velmora.LocalServer.Account;

/// <summary>Gives out the bulletin, even during maintenance.</summary>
public sealed class GameServerDBSettingHandler : RouteHandler
{
    [OpenBeforeLogin]
    public BulletinInfoResult QueryBulletinInfoResult()
    {
        var setting = ServerSetting.Of(Database);
        var info = setting.Bulletin;
        (info.NewVersionURL, info.PathDomain, info.AnnouceDomain) = (
            Resolve(info.NewVersionURL),
            Resolve(info.PathDomain),
            Resolve(info.AnnouceDomain)
        );
        return new()
        {
            Info = info,
            ServerTime = TimeHelper.NowTime,
            IsCheckTime = setting.IsCheckTime,
        };
    }

    private string Resolve(string address) => address.StartsWith('/') ? Origin + address : address;
}
