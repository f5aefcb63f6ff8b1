/*
 * Builds the list row of a mail and binds its parts to the fields that SetData fills. The sender's
 * picture stands first, then the text with its strip of rewards, then a column of state pills and
 * buttons. In that column only the remaining time and the receive button start visible; SetData
 * decides which parts a given mail shows.
 */
namespace Velmora.Client.Features.Mail.Screens;

public sealed partial class MailItemUI
{
    public const string Entry = "Mail/MailItemUI";

    /// <summary>
    /// The card takes its height from the same constant that MailPanel gives to the recycling list,
    /// so change the constant and not the card alone. The alternatives share one column and rely on
    /// SetData to keep them exclusive: a received mail shows HasReceived with either
    /// HasReceivedButton or ReReadButton. Only Receive and ReRead have click handlers; Received and
    /// Expired are faded and just state the outcome.
    /// </summary>
    [Template(Entry)]
    static Node Build(MailItemUI ui) =>
        Card(height: Height)
            .Row(
                Box(120, 120).On(Tone.Dark.Pill).Clip().Over(Picture().Cover().Fill().As(out ui.Sender)),
                Column(
                        Row(
                                Label(Style.Heading).Plain().As(out ui.SenderName),
                                Pill(Icon(EIcon.Shield, 28).Tint(Theme.Accent), Label("UI_Mail_GM", Style.Small))
                                    .As(out ui.GMTip)
                                    .Hidden()
                            )
                            .Gap(Space.M),
                        Paragraph(Style.Body).Plain().As(out ui.Message).Grow(),
                        Use(DropItemResultListUI.Strip).As(out ui.DropItemResultListUI).Height(TileSide)
                    )
                    .Gap(4)
                    .Grow()
                    .Self(EAlign.Stretch),
                Column(
                        Pill(Icon(EIcon.Clock, 28).Tint(Theme.Accent), Label(Style.Small).As(out ui.RemainingTime))
                            .As(out ui.Remaining),
                        Pill(Icon(EIcon.Check, 28).Tint(Theme.Gain), Label(Style.Small).As(out ui.ReceivedTime))
                            .As(out ui.HasReceived)
                            .Hidden(),
                        Pill(Icon(EIcon.Warning, 28).Tint(Theme.Danger), Label(Style.Small).As(out ui.OverExpiryTime))
                            .As(out ui.OverExpiry)
                            .Hidden(),
                        SecondaryButton("UI_Mail_Receive")
                            .Named("Receive")
                            .Guarded()
                            .OnClick(ui.OnReceiveMail)
                            .As(out ui.ReceiveButton),
                        SecondaryButton("UI_Mail_Received")
                            .Named("Received")
                            .Faded(0.5f)
                            .As(out ui.HasReceivedButton)
                            .Hidden(),
                        SecondaryButton("UI_Mail_ReRead")
                            .Named("ReRead")
                            .OnClick(ui.OnReReadMail)
                            .As(out ui.ReReadButton)
                            .Hidden(),
                        SecondaryButton("UI_Mail_Expired")
                            .Named("Expired")
                            .Faded(0.5f)
                            .As(out ui.DeletedButton)
                            .Hidden()
                    )
                    .Gap(Space.S)
                    .Align(EAlign.End)
                    .Width(300)
            )
            .Gap(Space.M);
}
