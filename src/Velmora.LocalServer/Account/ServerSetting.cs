namespace Velmora.LocalServer.Account;

/// <summary>What the server announces. An address in it that starts with "/" lies on the server itself.</summary>
public sealed class ServerSetting
{
    public BulletinInfo Bulletin = new()
    {
        AvailableVersions = [OwnVersion],
        NewVersionURL = ServerPages.Download,
        PathDomain = "",
        AnnouceDomain = ServerPages.Announcement + "?gameId=Velmora_",
    };

    public bool IsCheckTime = true;

    // Read once: every request reads the setting, and asking the assembly takes longer than the rest of that.
    private static readonly string OwnVersion = typeof(ServerSetting).Assembly.GetName().Version!.ToString(3);

    /// <summary>The defaults above hold until a setting is stored.</summary>
    public static ServerSetting Of(ServerDatabase inDatabase) => inDatabase.Find<ServerSetting>() ?? new();
}
