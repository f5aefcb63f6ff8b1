/*
 * Carries a chat line either as literal text or as a localisation key with arguments.
 */
namespace Velmora.Game.Guild.Chat;

/// <summary>One line of a chat.</summary>
public class ChatData
{
    [MongoID]
    public string _id = "";
    public string Name = "";
    public string Frame = "";
    public string LeaderSID = "";
    public string Content = "";
    public DateTime Time = TimeHelper.NowTime;
    public string ContentKey = "";
    public List<string> ContentArgs = [];

    /// <summary>
    /// A key wins over Content, so keyed lines are put into words when read, not when sent.
    /// </summary>
    public string GetContent() =>
        string.IsNullOrEmpty(ContentKey) ? Content : LocalizationText.GetFormat(ContentKey, [.. ContentArgs]);
}
