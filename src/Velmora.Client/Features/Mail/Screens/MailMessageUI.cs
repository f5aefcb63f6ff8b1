/*
 * Shows one mail in full over a scrim and passes the reader's answer on. ShowReceiveMailMessage
 * fills the inner MailItemUI, stores the callback and makes the view visible; OnReceiveMail
 * answers true and OnClose false, both through Answer, which hides the view. The request itself is
 * sent by the callback, not here.
 */
namespace Velmora.Client.Features.Mail.Screens;

/// <summary>A mail in full, read before it is received; a mail that is done can be read again.</summary>
public sealed class MailMessageUI : Component
{
    private MailItemUI MailItemUI;
    private SceneObject HasReceive;

    public Action<bool>? Callback { get; private set; }

    public void ShowReceiveMailMessage(MailData inMail, Action<bool>? inCallback)
    {
        MailItemUI.SetData(inMail);
        Callback = inCallback;
        // Set on each opening, since the list rows share this one view and it would otherwise keep
        // the mark of the last mail.
        HasReceive.SetActive(!inMail.CanReceive);
        SceneObject.SetActive(true);
    }

    public void SetData(MailData inMail) => MailItemUI.SetData(inMail);

    public void OnReceiveMail()
    {
        // Tested at the click, because a mail opened for rereading can get here too. The view then
        // stays open and keeps its callback.
        if (MailItemUI.MailData is not { CanReceive: true })
        {
            ButtomPopupMessage.ShowText("UI_Mail_Received_ButtomMessage");
            return;
        }
        Answer(true);
    }

    public void OnClose() => Answer(false);

    /// <summary>
    /// The callback is cleared and the view hidden before the callback runs. A second answer
    /// therefore finds null, and a callback that opens the view again does not have its new state
    /// undone.
    /// </summary>
    private void Answer(bool inIsReceiving)
    {
        (var callback, Callback) = (Callback, null);
        SceneObject.SetActive(false);
        callback?.Invoke(inIsReceiving);
    }

    /// <summary>
    /// The inner MailItemUI gets only a picture, name, text and rewards. The receive button is
    /// drawn for any mail, so it is OnReceiveMail that must turn away one that cannot be received.
    /// </summary>
    public static Node Build(MailMessageUI ui) =>
        Box()
            .Fill()
            .Over(
                Scrim().Arrive(y: 0),
                Panel(1200)
                    .On(Surface.Dialog)
                    .Blocking()
                    .Column(
                        Part<MailItemUI>(entry =>
                                Column(
                                        Row(
                                                Box(120, 120)
                                                    .On(Tone.Dark.Pill)
                                                    .Clip()
                                                    .Over(Picture().Cover().Fill().As(out entry.Sender)),
                                                Label(Style.Title).Plain().As(out entry.SenderName).Grow()
                                            )
                                            .Gap(Space.M),
                                        Paragraph(Style.Body).Plain().As(out entry.Message),
                                        Use(DropItemResultListUI.Strip).As(out entry.DropItemResultListUI).Height(110)
                                    )
                                    .Gap(Space.M)
                            )
                            .As(out ui.MailItemUI),
                        Label("UI_Mail_Received", Style.Strong.Muted).As(out ui.HasReceive).Hidden(),
                        Actions(
                            SecondaryButton("UI_MsgBox_Close").Named("CloseMessage").OnClick(ui.OnClose),
                            PrimaryButton("UI_Mail_Receive").Named("ReceiveMessage").OnClick(ui.OnReceiveMail)
                        )
                    )
                    .Gap(Space.L)
                    .Center()
            );
}
