namespace Velmora.Client.Features.Account.Statuses;

public sealed partial class AccountStatusDayPanel
{
    [Template(Name)]
    private static Node Build(AccountStatusDayPanel ui) =>
        Dialog("UI_AccountBuff_DailyGifts", ui.OnClose, width: 960, height: 620)
            .Add(
                RecyclingList(156, Part<StatusDayUI>(GiftRow)).As(out ui.ScrollRect),
                Actions(PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnClose))
            );

    private static Node GiftRow(StatusDayUI row) =>
        Card()
            .Row(
                Use<ItemIconUI>().As(out row.ItemUI),
                Label(Style.Heading).As(out row.GiftName).Grow(),
                AccountStatusPanel.TimeLeft().As(out row.Time)
            );
}
