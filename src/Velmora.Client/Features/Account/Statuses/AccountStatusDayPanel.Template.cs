/*
 * Builds the box of daily gifts around a list that grows with its rows up to a height of 500. Init
 * fills that list through ScrollRect, and GiftRow lays out and binds each StatusDayUI row.
 */
namespace Velmora.Client.Features.Account.Statuses;

public sealed partial class AccountStatusDayPanel
{
    [Template(Name)]
    private static Node Build(AccountStatusDayPanel ui) =>
        Celebration(
            Label("UI_AccountBuff_DailyGifts", Style.Title.Gold),
            ui.OnClose,
            900,
            FilledList(Part<StatusDayUI>(GiftRow)).AtMost(height: 500).As(out ui.ScrollRect)
        );

    private static Node GiftRow(StatusDayUI row) =>
        Card()
            .Row(
                Use<ItemIconUI>().As(out row.ItemUI),
                Label(Style.Heading).As(out row.GiftName).Grow(),
                AccountStatusPanel.TimeLeft().As(out row.Time)
            );
}
