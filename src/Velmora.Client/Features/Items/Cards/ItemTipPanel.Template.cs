/*
 * Stacks the described item over two rows, each an icon with a refill time; the panel hides a
 * whole row through its label's parent.
 */
namespace Velmora.Client.Features.Items.Cards;

public sealed partial class ItemTipPanel
{
    [Template(Name)]
    static Node Build(ItemTipPanel ui) =>
        Floating(
            TipFrame(560)
                .Column(
                    Part<ItemIconUI>(ItemIconUI.Described).As(out ui.ItemIconUI),
                    Row(Icon(EIcon.Clock, 28).Tint(Theme.Gain), Label(Style.Small.Gain).As(out ui.NextCharge)),
                    Row(Icon(EIcon.Check, 28).Tint(Theme.Muted), Label(Style.Small.Muted).As(out ui.FullCharge))
                )
        );
}
