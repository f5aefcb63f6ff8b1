namespace Velmora.LocalServer.Guild;

/// <summary>
/// A guild's chat: its lines are filed under the guild, with identifiers that sort as text in the order they were said.
/// A line's sender is the session's account, whatever the line says of itself.
/// </summary>
public sealed class GuildChatHandler : RouteHandler
{
    /// <summary>The lines that a guild's chat keeps; older ones are let go.</summary>
    public const int KeptLines = 200;

    public GuildChatContainer QueryGuildChatContainer()
    {
        var (guild, _) = this.RequireOwnGuild();
        return new() { Chats = After(guild, null) };
    }

    /// <summary>The lines after the newest that the client holds; all of them when it holds none.</summary>
    public GuildChatContainer QueryUpdateGuildChatContainer(GuildChatRequest inRequest)
    {
        var (guild, _) = this.RequireOwnGuild();
        return new() { Chats = After(guild, inRequest.LastChatData?._id) };
    }

    /// <summary>
    /// A line costs the same however many the guild keeps: the oldest beyond them go as it is stored, and the lines
    /// that it answers with are those that the file holds as it is said, which the next poll brings up to date.
    /// </summary>
    public GuildChatContainer SentChat(GuildChatRequest inRequest)
    {
        var (guild, _) = this.RequireOwnGuild();
        var content = CheckedContent(inRequest.GuildChatData?.Content);
        var line = GuildChatData.CreateData(Database.NewID(), Account.Info, content);
        line.Time = TimeHelper.NowTime;
        Database.PutKeepingNewest(line._id, line, GroupOf(guild), KeptLines);
        return new() { Chats = After(guild, inRequest.LastChatData?._id) };
    }

    /// <summary>A sticker that the player may send, or words: not blank, not too long, and no banned word.</summary>
    private string CheckedContent(string? inContent)
    {
        var content = PlayerText.Cleaned(inContent);
        if (
            ItemStaticData.GetStaticData(content) is { ItemType: EItemType.DefaultSticker or EItemType.Sticker } sticker
        )
        {
            Require(
                sticker.ItemType == EItemType.DefaultSticker
                    ? sticker.CheckIsActivitOpen(Schedule)
                    : Account.ItemContainer.GetItemCount(sticker.ID) >= 1,
                "StickerNotOwned",
                "You don't have that sticker."
            );
            return content;
        }
        Require(BanWordStaticData.RemoveWhiteSpaceAndLine(content) != "", "ChatLineEmpty", "Say something first.");
        Require(content.Length <= GuildChatData.MostCharacters, "ChatLineTooLong", "That line is too long.");
        Require(
            !BanWordStaticData.HasBanWord(Player.LoginType, content),
            "ChatHasBanWord",
            "That line is not allowed."
        );
        return content;
    }

    private List<GuildChatData> After(GuildData guild, string? lastID) =>
        Database.GlanceInGroup<GuildChatData>(GroupOf(guild), lastID ?? "", KeptLines);

    private static string GroupOf(GuildData guild) => $"chat {guild.Info._id}";
}
