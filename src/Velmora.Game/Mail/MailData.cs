/*
 * Holds one mail's texts, times and claim state, and works out from them what a mailbox shows. The
 * factories go through CreateMailData, which turns the kind's retention into a stored ExpiryTime
 * once, while the kind's sender and message are looked up by StaticID at each read. Text resolves
 * in a fixed order: the setting object, then the custom string, then the kind's row. Claimability
 * is measured against the clock, so two reads of one mail can differ.
 */
namespace Velmora.Game.Mail;

/// <summary>One mail with its rewards.</summary>
public sealed class MailData
{
    // Far beyond any game, yet well inside the calendar, so that time zones and spans cannot overflow.
    private const int UnlimitedYears = 100;

    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public string CustomSender = "";
    public CustomLocalizationText? SenderSetting;
    public string CustomMessage = "";
    public List<string> MessageArgs = [];
    public CustomLocalizationText? MessageSetting;
    public DateTime SentTime = TimeHelper.NowTime;
    public DateTime ReceivedTime;
    public bool IsReceived;
    public DropResult DropResult = new();
    public DateTime ExpiryTime;
    public string MailSource = "";

    public MailStaticData StaticData => MailStaticData.GetStaticData(StaticID) ?? MailStaticData.Default;

    /// <summary>
    /// Only a null from the setting falls through, so an empty text from it still wins; an empty
    /// CustomSender gives way to the kind's name.
    /// </summary>
    public string Sender =>
        SenderSetting?.GetText() ?? (string.IsNullOrEmpty(CustomSender) ? StaticData.SenderName : CustomSender);

    public string Message =>
        MessageSetting?.GetText() ?? (string.IsNullOrEmpty(CustomMessage) ? FormattedMessage() : CustomMessage);

    // A mail kept from before its text gained a blank, or sent with too few words, still reads: the blanks stay unfilled.
    private string FormattedMessage()
    {
        try
        {
            return LocalizationText.GetFormat(StaticData.Message, [.. MessageArgs]);
        }
        catch (FormatException)
        {
            return LocalizationText.GetText(StaticData.Message);
        }
    }

    /// <summary>
    /// The comparison is strict, so a mail can still be collected at the exact moment of
    /// ExpiryTime.
    /// </summary>
    public bool IsOverDeadLine => TimeHelper.NowTime > ExpiryTime;
    public bool CanReceive => !IsReceived && !IsOverDeadLine;
    public TimeSpan RetentionTimeSpan => ExpiryTime - TimeHelper.NowTime;
    public TimeSpan ReceivedTimeSpan => TimeHelper.NowTime - ReceivedTime;
    public TimeSpan OnExpiryTimeSpan => TimeHelper.NowTime - ExpiryTime;
    /// <summary>
    /// Negative for a mail that is neither received nor expired, so it only makes sense for log
    /// entries.
    /// </summary>
    public TimeSpan ShowLogTime => IsReceived ? ReceivedTimeSpan : OnExpiryTimeSpan;

    public static MailData CreateMailData(string inStaticID, string inID, IEnumerable<string>? inMessageArgs = null)
    {
        var mail = new MailData
        {
            _id = inID,
            StaticID = inStaticID,
            MessageArgs = [.. inMessageArgs ?? []],
        };
        // Retention counts from SentTime, which the field initializer has already set.
        // RetentionHours of 24 expires one day later, 0 counts as unlimited and gives 100 years,
        // and an unknown kind takes the 24 hours of the Default row.
        var kind = mail.StaticData;
        mail.ExpiryTime = kind.IsUnlimitedTime
            ? mail.SentTime.AddYears(UnlimitedYears)
            : mail.SentTime.AddHours(kind.RetentionHours);
        return mail;
    }

    public static MailData CreateCustomMessageMailData(
        string inStaticID,
        string inSender,
        string inID,
        string inMessage
    )
    {
        var mail = CreateMailData(inStaticID, inID);
        mail.CustomSender = inSender;
        mail.CustomMessage = inMessage;
        return mail;
    }

    public static MailData CreateCustomMessageMailData(
        string inStaticID,
        CustomLocalizationText inSender,
        string inID,
        CustomLocalizationText inMessage
    )
    {
        var mail = CreateMailData(inStaticID, inID);
        mail.SenderSetting = inSender;
        mail.MessageSetting = inMessage;
        return mail;
    }

    public static MailData CreateMailDataByRedemptionNumber(
        string inStaticID,
        string inID,
        IEnumerable<string>? inMessageArgs,
        string inSource
    )
    {
        var mail = CreateMailData(inStaticID, inID, inMessageArgs);
        mail.MailSource = inSource;
        return mail;
    }

    /// <summary>
    /// A shallow copy: MessageArgs and DropResult stay shared with the source, so replace them on
    /// the clone rather than change them in place.
    /// </summary>
    public MailData CloneMail() => (MailData)MemberwiseClone();
}
