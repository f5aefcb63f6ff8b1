namespace Velmora.LocalServer.Account;

/// <summary>Gives out the bulletin, even during maintenance.</summary>
public sealed class GameServerDBSettingHandler : RouteHandler
{
    [OpenBeforeLogin]
    public BulletinInfoResult QueryBulletinInfoResult()
    {
        var setting = ServerSetting.Of(Database);
        var info = setting.Bulletin;
        // Without a patch domain the client plays what it has, instead of asking for a catalog again and again.
        if (info.PathDomain == "" && FindNewestCatalog() is { } catalog)
            (info.PathDomain, info.NewCatalogName) = (ServerPages.Patches, catalog);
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

    private string? FindNewestCatalog() =>
        Directory.Exists(Options.Patches)
            ? Path.GetFileNameWithoutExtension(
                Directory.GetFiles(Options.Patches, "*.hash").MaxBy(File.GetLastWriteTimeUtc)
            )
            : null;

    private string Resolve(string address) => address.StartsWith('/') ? Origin + address : address;
}
