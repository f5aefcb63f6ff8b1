/*
 * Checks when mails expire, where their texts come from, and how the mailbox updates, filters and
 * sorts them. The constructor loads two kinds of mail and their texts; tests then create mails and
 * either move the clock or set fields by hand.
 */
namespace Velmora.Game.Tests.Mail;

public sealed class MailTests : GameTest
{
    public MailTests()
    {
        // Gift lasts two hours. Kept has a retention of 0, which means that it does not expire.
        Table<MailStaticData>("ID@Sender@Message@RetentionHours\nGift@Post@Greeting@2\nKept@@@0");
        Texts(("Post", "The Post"), ("Greeting", "{0} sends {1}"));
    }

    [Fact]
    public void AMailCanBeReceivedUpToItsLastSecond()
    {
        var mail = MailData.CreateMailData("Gift", "1");
        // The limit is inclusive: exactly two hours after creation the mail can still be received,
        // one second later it cannot.
        Advance(TimeSpan.FromHours(2));
        Assert.True(mail.CanReceive);
        Advance(TimeSpan.FromSeconds(1));
        Assert.False(mail.CanReceive);
    }

    [Fact]
    public void AnUnlimitedMailDoesNotExpire()
    {
        // The clone shows that having no expiry survives a copy.
        var mail = MailData.CreateMailData("Kept", "1").DeepClone();
        Advance(TimeSpan.FromDays(3650));
        Assert.True(mail.CanReceive);
    }

    [Fact]
    public void TextsPerLanguageComeBeforeCustomOnesAndThoseBeforeTheTables()
    {
        // The two words fill {0} and {1} of the table's text.
        var mail = MailData.CreateMailData("Gift", "1", ["Rook", "tea"]);
        Assert.Equal(("The Post", "Rook sends tea"), (mail.Sender, mail.Message));

        (mail.CustomSender, mail.CustomMessage) = ("Wren", "Hello");
        Assert.Equal(("Wren", "Hello"), (mail.Sender, mail.Message));

        // One setting object serves both texts. Its entry names no language and still beats the
        // custom texts set above.
        mail.SenderSetting = mail.MessageSetting = new() { Setting = [new() { Text = "Hail" }] };
        Assert.Equal(("Hail", "Hail"), (mail.Sender, mail.Message));
    }

    [Fact]
    public void AMailWithTooFewWordsForItsTextStillReads()
    {
        // Formatting two placeholders with one word would throw, so the unfilled template is
        // expected instead.
        Assert.Equal("{0} sends {1}", MailData.CreateMailData("Gift", "1", ["Rook"]).Message);
    }

    [Fact]
    public void AMailOfAnUnknownKindShowsItsOwnTextsAndCanBeReceived()
    {
        // No table row exists for this kind, yet StaticData must be non-null and give the Normal
        // type.
        var mail = MailData.CreateCustomMessageMailData("Unknown", "Wren", "1", "Hello");

        Assert.Equal(
            ("Wren", "Hello", EMailType.Normal, true),
            (mail.Sender, mail.Message, mail.StaticData.Type, mail.CanReceive)
        );
        Assert.Equal("", new MailData { StaticID = "Unknown" }.Message);
    }

    [Fact]
    public void AnUpdatedMailMovesToTheEnd()
    {
        var box = new MailContainer { Mails = [new() { _id = "9" }, new() { _id = "10" }] };
        // The record with the same id is replaced, not doubled, and its successor goes behind mail
        // 10.
        box.RefreshMail(new() { _id = "9", IsReceived = true });
        Assert.Equal([("10", false), ("9", true)], box.Mails.Select(mail => (mail._id, mail.IsReceived)));
    }

    /// <summary>
    /// The inbox leaves out received and expired mails, and the log shows just those. Mails b and c
    /// were sent at the same hour, and descending order puts c first; a and c have equal time left
    /// and stay in id order when ascending.
    /// </summary>
    [Theory]
    [InlineData(false, MSortType.SentTime, false, "c b a")]
    [InlineData(false, MSortType.TimeLeft, true, "b a c")]
    [InlineData(true, MSortType.TimeLeft, true, "expired read")]
    public void TheInboxAndTheLogHaveTheirOwnOrders(bool isLog, MSortType type, bool isAscension, string expected)
    {
        var read = Mail("read", -9, 9);
        (read.IsReceived, read.ReceivedTime) = (true, Noon.AddHours(-2));
        var filter = new MailFilterInfo
        {
            IsLog = isLog,
            SortType = type,
            IsAscension = isAscension,
        };

        var shown = filter.FilterList([
            read,
            Mail("a", -3, 5),
            Mail("b", -1, 1),
            Mail("c", -1, 5),
            Mail("expired", -9, -1),
        ]);

        Assert.Equal(expected, string.Join(' ', shown.Select(mail => mail._id)));

        // Both numbers are hours from Noon, so a negative expiry has already passed.
        static MailData Mail(string id, int sent, int expiry) =>
            new()
            {
                _id = id,
                SentTime = Noon.AddHours(sent),
                ExpiryTime = Noon.AddHours(expiry),
            };
    }
}
