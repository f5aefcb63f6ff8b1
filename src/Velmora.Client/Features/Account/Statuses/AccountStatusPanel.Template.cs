/*
 * Lays out the dialog of account statuses: a row of five totals above a recycling list, with a
 * notice for the empty case placed over the list. Sum, StatusRow and TimeLeft build the repeated
 * pieces and bind their labels and icons for the code that fills them.
 */
namespace Velmora.Client.Features.Account.Statuses;

public sealed partial class AccountStatusPanel
{
    [Template(Name)]
    private static Node Build(AccountStatusPanel ui) =>
        Dialog("UI_AccountBuff_Title", ui.OnClose, width: 1160, height: 760)
            .Add(
                Row(
                    Sum("Gold", out ui.MoneyBuffValue),
                    Sum("Exp", out ui.ExpBuffValue),
                    Sum("Element", out ui.ElementBuffValue),
                    Sum("Contribution", out ui.APBuffValue),
                    Sum("Hunt", out ui.HuntBuffValue)
                ),
                RecyclingList(124, Part<StatusUI>(StatusRow))
                    .As(out ui.ScrollRect)
                    .Over(EmptyState("UI_AccountBuff_NoBuff", EIcon.Clock).As(out ui.EmptyTip))
            );

    /// <summary>
    /// The kind both completes the text key and names the node: "Gold" gives the key
    /// UI_AccountBuff_Gold and a node Gold holding a label named Sum. A new kind therefore needs a
    /// text under its key.
    /// </summary>
    private static Node Sum(string kind, out TextLabel value) =>
        Pill(Label("UI_AccountBuff_" + kind, Style.Caption), Label(Style.Strong.Gain).Named("Sum").As(out value))
            .Named(kind);

    private static Node StatusRow(StatusUI row) =>
        Card()
            .Row(
                Picture(88).As(out row.Icon),
                Column(Label(Style.Heading).As(out row.Name), Label(Style.Caption).As(out row.Tip)).Gap(4).Grow(),
                TimeLeft().As(out row.Time)
            );

    /// <summary>
    /// Internal because the rows of AccountStatusDayPanel use it too. Each call makes a part with
    /// its own TimeUpdateUI, which the row keeps through As.
    /// </summary>
    internal static Node TimeLeft() =>
        Part<TimeUpdateUI>(clock =>
            Pill(Icon(EIcon.Clock, 28).Tint(Theme.Accent), Label(Style.Small).As(out clock.Time))
        );
}
