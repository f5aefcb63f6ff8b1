/*
 * Lays out the pill for one balance: icon, count, plus button and a refill time below.
 */
namespace Velmora.Client.Features.Items.Currencies;

public sealed partial class TimeCollectUIControl
{
    /// <summary>
    /// Two components share this pill: the currency takes the icon and the plus button's click,
    /// while the control takes the count and time labels. The time starts hidden until
    /// RefreshItemInfo finds a count below its maximum.
    /// </summary>
    [Template("Item/TimeCollectUIControl")]
    private static Node Build(TimeCollectUIControl ui, CurrencyUI currency) =>
        Pill(
                Part<ItemIconUI>(item => Picture(44).As(out item.Icon).Blocking()).As(out currency.ItemIconUI),
                Label(Style.Strong).As(out ui.CountAndMax).Align(EAlign.End).Grow(),
                Box(44, Space.Control)
                    .Over(Icon(EIcon.Plus, 34).Tint(Theme.Gold))
                    .Named("Plus")
                    .OnClick(currency.OnGoToStorePanel)
                    .Guarded()
            )
            .AtLeast(200)
            .Pad(new Edges(Space.XS, 0, Space.M, 0))
            .Over(
                Label(Style.Small)
                    .Outlined()
                    .Over(Icon(EIcon.Clock, 22).Tint(Theme.Accent).At(EAnchor.Left, x: -28))
                    .As(out ui.Time)
                    .At(EAnchor.Bottom, y: -28)
                    .Hidden()
            );
}
