namespace Velmora.LocalServer.Guild;

/// <summary>
/// Applications (a player asks a guild) and invitations (a guild asks a player), one record each, filed under both
/// sides. The key says which it is and between whom, so that the same one is never made twice.
/// </summary>
public static class GuildInvitations
{
    private const string Application = "apply";
    private const string Invitation = "invite";

    public static GuildInvitationInfo Apply(ServerDatabase inDatabase, string inAccountID, string inGuildID) =>
        Store(inDatabase, $"{Application} {inAccountID} {inGuildID}", inAccountID, inGuildID, inGuildID, inAccountID);

    public static GuildInvitationInfo Invite(ServerDatabase inDatabase, string inGuildID, string inAccountID) =>
        Store(inDatabase, $"{Invitation} {inGuildID} {inAccountID}", inGuildID, inAccountID, inGuildID, inAccountID);

    public static bool HasApplied(ServerDatabase inDatabase, string inAccountID, string inGuildID) =>
        inDatabase.Find<GuildInvitationInfo>($"{Application} {inAccountID} {inGuildID}") is not null;

    public static bool HasInvited(ServerDatabase inDatabase, string inGuildID, string inAccountID) =>
        inDatabase.Find<GuildInvitationInfo>($"{Invitation} {inGuildID} {inAccountID}") is not null;

    /// <summary>An application to the guild, or none.</summary>
    public static GuildInvitationInfo? ApplicationTo(ServerDatabase inDatabase, string inID, string inGuildID) =>
        inDatabase.Find<GuildInvitationInfo>(inID) is { } found
        && IsApplication(found)
        && found.RecipientID == inGuildID
            ? found
            : null;

    /// <summary>An invitation to the player, or none.</summary>
    public static GuildInvitationInfo? InvitationTo(ServerDatabase inDatabase, string inID, string inAccountID) =>
        inDatabase.Find<GuildInvitationInfo>(inID) is { } found
        && !IsApplication(found)
        && found.RecipientID == inAccountID
            ? found
            : null;

    public static List<(string Key, GuildInvitationInfo Info)> OfGuild(ServerDatabase inDatabase, string inGuildID) =>
        [.. inDatabase.InGroup<GuildInvitationInfo>(GuildSide(inGuildID)).Select(info => (info._id, info))];

    public static List<(string Key, GuildInvitationInfo Info)> OfPlayer(
        ServerDatabase inDatabase,
        string inAccountID
    ) => [.. inDatabase.InGroup<GuildInvitationInfo>(PlayerSide(inAccountID)).Select(info => (info._id, info))];

    /// <summary>
    /// Makes room among those that others have sent to one side: the oldest give way, so that strangers cannot fill
    /// the list for good. What that side has sent itself is counted apart, and never gives way.
    /// </summary>
    public static void MakeRoom(
        List<(string Key, GuildInvitationInfo Info)> inReceived,
        ServerDatabase inDatabase,
        int inMost
    )
    {
        foreach (
            var (key, _) in inReceived.OrderBy(each => each.Info.Sent, StringComparer.Ordinal).SkipLast(inMost - 1)
        )
            inDatabase.Remove<GuildInvitationInfo>(key);
    }

    public static bool IsApplication(GuildInvitationInfo inInfo) =>
        inInfo._id.StartsWith($"{Application} ", StringComparison.Ordinal);

    private static GuildInvitationInfo Store(
        ServerDatabase database,
        string key,
        string sender,
        string recipient,
        string guildID,
        string accountID
    )
    {
        var info = new GuildInvitationInfo
        {
            _id = key,
            SenderID = sender,
            RecipientID = recipient,
            Sent = database.NewID(),
        };
        database.Put(key, info, GuildSide(guildID), PlayerSide(accountID));
        return info;
    }

    private static string GuildSide(string guildID) => $"guild {guildID}";

    private static string PlayerSide(string accountID) => $"player {accountID}";
}
