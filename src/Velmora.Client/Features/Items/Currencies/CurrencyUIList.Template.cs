/*
 * Lays out one hidden balance slot, which SetData clones when it needs more.
 */
namespace Velmora.Client.Features.Items.Currencies;

public sealed partial class CurrencyUIList
{
    [Template("Item/CurrencyUIList")]
    private static Node Build(CurrencyUIList ui) =>
        Row(Use<TimeCollectUIControl>().As(out ui.TimeCollectUIControlTemplate).Hidden()).Gap(Space.M);
}
