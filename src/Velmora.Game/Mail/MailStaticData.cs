namespace Velmora.Game.Mail;

/// <summary>A kind of mail: its sender, its message and how long it keeps.</summary>
public sealed class MailStaticData : KeyedRow<MailStaticData>
{
    public const string LunchMailID = "Lunch";
    public const string DinnerMailID = "Dinner";
    public const string SignUpBonusMailID = "SignUpBonus";
    public const string RewardBeforeResetMailID = "RewardBeforeReset";

    /// <summary>The letter that greets a new Captain, which stays until it is read.</summary>
    public const string WelcomeMailID = "Welcome";
    public const int MaxDay = 45;
    public const int DeleteDay = 90;
    public const int DeleteCount = 20;

    public bool AutoDelete = true;
    public string Password = "";
    public EMailType Type;
    public string SenderIcon = "";
    public string Sender = "";
    public bool ShowGMTip;
    public bool ShowMailMessageUI;
    public string Message = "";
    public int RetentionHours = 24;
    public string ItemIcon = "";
    public string DropIDs = "";

    /// <summary>Stands in for a kind that the table lacks, so that such a mail still shows and can be received.</summary>
    public static MailStaticData Default { get; } = new();

    public static IReadOnlyDictionary<string, MailStaticData> StaticDataMap => Map;

    public string SenderName => LocalizationText.GetText(Sender);
    public bool IsUnlimitedTime => RetentionHours < 1;
}
