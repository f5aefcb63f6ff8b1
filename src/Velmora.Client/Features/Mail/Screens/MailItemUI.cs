/*
 * Shows one mail and starts its receipt or rereading. SetData turns the mail's state into visible
 * pills and buttons, and ShowTimes rewrites the time text whenever UpdateTimeControl allows it.
 * The component also serves inside MailMessageUI, which builds no pills, buttons or times, so
 * those fields stay null there. OnReceiveMail either goes through the message view first or sends
 * the request at once.
 */
namespace Velmora.Client.Features.Mail.Screens;

/// <summary>One mail: who sent it, what it says and brings, and how long it keeps or since when it is done.</summary>
public sealed partial class MailItemUI : Component
{
    public const float Height = 270;

    public MailData? MailData { get; private set; }
    public Image Sender;
    public TextLabel SenderName;
    public TextLabel Message;
    public DropItemResultListUI DropItemResultListUI;

    // The full message view draws its mail without these.
    private SceneObject? GMTip,
        Remaining,
        HasReceived,
        HasReceivedButton,
        OverExpiry,
        DeletedButton;
    public SceneObject? ReceiveButton,
        ReReadButton;
    private TextLabel? RemainingTime,
        ReceivedTime,
        OverExpiryTime;
    public MailMessageUI? MailMessageUI { get; private set; }
    public UpdateTimer UpdateTimeControl { get; } = new(1);

    private MailManager Mail => this.Session.AccountManager.MailManager;

    /// <summary>
    /// Without a message view, the one from an earlier call is kept. A null mail hides the sender's
    /// picture, blanks the texts and ends there.
    /// </summary>
    public void SetData(MailData? inMail, MailMessageUI? inMessageView = null)
    {
        (MailData, MailMessageUI) = (inMail, inMessageView ?? MailMessageUI);
        Sender.Enabled = inMail is not null;
        if (inMail is null)
        {
            foreach (var text in new[] { SenderName, Message, RemainingTime, ReceivedTime, OverExpiryTime })
                text.SetTextValue("");
            return;
        }
        // Received wins over expired: a mail that is both shows HasReceived and not OverExpiry.
        // The conditions below leave exactly one of the three state pills and one of the four
        // buttons on for any mail.
        var (row, isReceived, isExpired) = (inMail.StaticData, inMail.IsReceived, inMail.IsOverDeadLine);
        GMTip.SetActivity(row.ShowGMTip);
        Remaining.SetActivity(!isReceived && !isExpired);
        ReceiveButton.SetActivity(!isReceived && !isExpired);
        HasReceived.SetActivity(isReceived);
        HasReceivedButton.SetActivity(isReceived && !row.ShowMailMessageUI);
        ReReadButton.SetActivity((isReceived || isExpired) && row.ShowMailMessageUI);
        OverExpiry.SetActivity(isExpired && !isReceived);
        DeletedButton.SetActivity(isExpired && !isReceived && !row.ShowMailMessageUI);
        SenderName.Text = inMail.Sender;
        Message.Text = inMail.Message;
        Sender.ShowArt(row.SenderIcon);
        DropItemResultListUI.SetActivity(inMail.DropResult.Items.Count > 0);
        DropItemResultListUI.SetDropResult(inMail.DropResult);
        ShowTimes();
    }

    public void OnReceiveMail()
    {
        if (MailData is not { CanReceive: true } mail)
            return;
        // A mail that is to be read first is sent from the view's answer: true receives it, false
        // sends nothing. Without a view it is received directly.
        if (mail.StaticData.ShowMailMessageUI && MailMessageUI is { } view)
            view.ShowReceiveMailMessage(mail, isReceiving => Receive(mail, isReceiving));
        else
            Receive(mail, true);
    }

    public void OnReReadMail()
    {
        // With a null callback the view only displays the mail, and closing it sends nothing.
        if (MailData is { StaticData.ShowMailMessageUI: true } mail && MailMessageUI is { } view)
            view.ShowReceiveMailMessage(mail, null);
    }

    protected override void OnUpdate()
    {
        if (UpdateTimeControl.CanUpdate())
            ShowTimes();
    }

    private void Receive(MailData inMail, bool inIsReceiving)
    {
        if (inIsReceiving)
            Mail.ReceivedMail(inMail._id, MailPanel.ShowRewards);
    }

    private void ShowTimes()
    {
        if (MailData is not { } mail)
            return;
        // Received is tested before expired, as in SetData, so the text lands in the pill that is
        // visible. A received mail of unlimited time skips this branch and shows its ShowLogTime.
        if (mail.StaticData.IsUnlimitedTime && !mail.IsReceived)
            RemainingTime.SetTextValue(LocalizationText.GetText("UI_Mail_UnlimitedTime"));
        else if (mail.IsReceived)
            ReceivedTime.SetTextValue(Span("UI_Mail_TimeLeft", mail.ShowLogTime));
        else if (mail.IsOverDeadLine)
            OverExpiryTime.SetTextValue(Span("UI_Mail_TimeLeft", mail.ShowLogTime));
        else
            RemainingTime.SetTextValue(Span("UI_Mail_RemainTime", mail.RetentionTimeSpan));
    }

    private static string Span(string inKey, TimeSpan inSpan) =>
        LocalizationText.GetFormat(inKey, TimeHelper.GetShortLeftTimeTimeString(inSpan));
}
