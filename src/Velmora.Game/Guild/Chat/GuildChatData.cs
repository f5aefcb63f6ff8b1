namespace Velmora.Game.Guild.Chat;

/// <summary>A player's or the system's line in a guild's or a room's chat.</summary>
public sealed class GuildChatData : ChatData
{
    public const string SystemContentKey = "UI_Chat_System";

    /// <summary>The longest line that a player may send.</summary>
    public const int MostCharacters = 120;

    public static GuildChatData CreateData(string inID, AccountInfo inSender, string inContent) =>
        new()
        {
            _id = inID,
            Name = inSender.Name,
            Frame = inSender.Frame,
            LeaderSID = inSender.LeaderSID,
            Content = inContent,
        };

    public static GuildChatData CreateData(string inID, string inContent) => new() { _id = inID, Content = inContent };

    public static GuildChatData CreateSystemData(string inID, string inKey, IEnumerable<string> inArgs) =>
        new()
        {
            _id = inID,
            Name = SystemContentKey,
            LeaderSID = RoleData.FirstRoleID,
            ContentKey = inKey,
            ContentArgs = [.. inArgs],
        };
}
