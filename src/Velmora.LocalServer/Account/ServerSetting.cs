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

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<ServerDatabase, LastRead> Read = [];

    /// <summary>The defaults above hold until a setting is stored.</summary>
    public static ServerSetting Of(ServerDatabase inDatabase) => inDatabase.Find<ServerSetting>() ?? new();

    /// <summary>Whether the server is open to players. Every request asks, so the setting's text is read each time, as
    /// another process may have changed it, but parsed only when it differs from the last.</summary>
    public static bool IsOpen(ServerDatabase inDatabase)
    {
        var last = Read.GetOrCreateValue(inDatabase);
        var known = last.Known;
        var (setting, text) = inDatabase.FindUnlessSeen<ServerSetting>("", known?.Text);
        if (known is null || setting is not null || text != known.Text)
            last.Known = known = new(text, (setting ?? new()).Bulletin.IsOpen);
        return known.IsOpen;
    }

    private sealed class LastRead
    {
        public volatile Reading? Known;
    }

    private sealed record Reading(string? Text, bool IsOpen);
}
