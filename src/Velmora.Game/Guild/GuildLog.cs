/*
 * Stores one guild event as data and turns it into text only when it is read. Create stamps the
 * current time and copies the member's CUID and name, so a later change of name leaves old lines
 * as they were. MessageString then picks a localized format by Type.
 */
namespace Velmora.Game.Guild;

/// <summary>One line of a guild's log.</summary>
public sealed class GuildLog
{
    [MongoID]
    public string _id = "";
    public string GID = "";
    public int MemberCUID;
    public string MemberName = "";
    public DateTime LogDate;
    public string ItemStaticID = "";
    public EGuildLogType Type;

    public string DateString => TimeHelper.GetDayString(LogDate);

    /// <summary>
    /// Only PresidentBuy uses the item's name, so only that type needs ItemStaticID. A type not
    /// listed gives an empty string.
    /// </summary>
    public string MessageString =>
        Type switch
        {
            EGuildLogType.MemberJoin => LocalizationText.GetFormat("UI_Guild_JoinedTips", MemberName),
            EGuildLogType.MemberLeave => LocalizationText.GetFormat("UI_Guild_QuitedTips", MemberName),
            EGuildLogType.PresidentKick => LocalizationText.GetFormat("UI_Guild_RemovedTips", MemberName),
            EGuildLogType.PresidentBuy => LocalizationText.GetFormat("UI_Guild_PurchasedTips", MemberName, ItemName),
            _ => "",
        };

    /// <summary>
    /// Null when no row matches the ID.
    /// </summary>
    private string? ItemName => ItemStaticData.GetStaticData(ItemStaticID)?.ItemName;

    public static GuildLog Create(
        string inID,
        string inGuildID,
        PlayerInfo inMember,
        EGuildLogType inType,
        string inItemID = ""
    ) =>
        new()
        {
            _id = inID,
            GID = inGuildID,
            MemberCUID = inMember.CUID,
            MemberName = inMember.Name,
            LogDate = TimeHelper.NowTime,
            ItemStaticID = inItemID,
            Type = inType,
        };
}
