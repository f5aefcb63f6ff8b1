/*
 * Builds the mail dialog: two tabs, a banner column, a tool row above the recycling list, and the
 * message view laid over them. Clicks go to MailPanel's handlers, and the bound parts are switched
 * by OnSetMailListMode and RefreshMailList. The inbox tab starts selected and the log tip hidden,
 * which matches the inbox mode that Init sets.
 */
namespace Velmora.Client.Features.Mail.Screens;

public sealed partial class MailPanel
{
    /// <summary>
    /// MailCount and Logtip share the tool row and both grow, so they are meant to be shown in
    /// turn, which OnSetMailListMode sees to. InboxTool wraps the order button, the receive-all
    /// button and the nothing-to-receive note, so hiding it removes all three from the log. The
    /// message view is a single copy that stays hidden until a row opens it.
    /// </summary>
    [Template(Name)]
    static Node Build(MailPanel ui) =>
        TabbedDialog(
                "UI_Mail_Title",
                ui.OnClose,
                1780,
                940,
                ToggleTab("UI_Mail_Inbox", isSelected: true).Named("Inbox").OnClick(ui.OnInbox).As(out ui.InboxToggle),
                ToggleTab("UI_Mail_Log").Named("Log").OnClick(ui.OnLog).As(out ui.LogToggle)
            )
            .Row(
                Column(Use<BannerUIControl>().As(out ui.BannerListUI), Paragraph("UI_Mail_BannerTip", Style.Caption))
                    .Gap(Space.M)
                    .Self(EAlign.Start),
                Column(
                        Row(
                                Label(Style.Body.Muted).As(out ui.MailCount).Grow(),
                                Paragraph("UI_Mail_LogTip", Style.Caption).As(out ui.Logtip).Grow().Hidden(),
                                Row(
                                        Label("UI_Mail_NothingToReceive", Style.Caption)
                                            .As(out ui.UnReceivedImage)
                                            .Hidden(),
                                        Use<MailFilterButton>().As(out ui.MailFilterButton),
                                        PrimaryButton("UI_Mail_ReceiveAll")
                                            .Named("ReceiveAll")
                                            .OnClick(ui.ReceiveAllMail)
                                            .Guarded()
                                    )
                                    .Gap(Space.M)
                                    .As(out ui.InboxTool)
                            )
                            .Gap(Space.M),
                        RecyclingList(MailItemUI.Height, Use<MailItemUI>())
                            .Gap(Space.S)
                            .With<MailDataListUI>()
                            .As(out ui.MailDataListUI)
                            .Grow()
                            .Over(EmptyState("UI_Mail_Empty", EIcon.Mail).As(out ui.EmptyTip).Hidden())
                    )
                    .Gap(Space.M)
                    .Grow()
                    .Self(EAlign.Stretch)
            )
            .Gap(Space.M)
            .Over(Part<MailMessageUI>(MailMessageUI.Build).As(out ui.MailMessageUI).Fill().Hidden());
}
