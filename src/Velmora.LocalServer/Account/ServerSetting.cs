namespace Velmora.LocalServer.Account;

/// <summary>What the server announces. An address in it that starts with "/" lies on the server itself.</summary>
public sealed class ServerSetting
{
    public BulletinInfo Bulletin = new()
    {
        AvailableVersions = [typeof(ServerSetting).Assembly.GetName().Version!.ToString(3)],
        NewVersionURL = ServerPages.Download,
        PathDomain = "",
        AnnouceDomain = ServerPages.Announcement + "?gameId=Velmora_",
    };

    public bool IsCheckTime = true;

    /// <summary>The defaults above hold until a setting is stored.</summary>
    public static ServerSetting Of(ServerDatabase inDatabase) => inDatabase.Find<ServerSetting>() ?? new();
}
