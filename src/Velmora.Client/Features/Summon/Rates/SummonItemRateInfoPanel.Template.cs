/*
 * Lays out one rate group: a title line, and a hidden item line that SetData uses as the template
 * for the items.
 */
namespace Velmora.Client.Features.Summon.Rates;

public sealed partial class SummonItemRateInfoPanel
{
    [Template("Store/SummonItemRateInfoPanel")]
    static Node Build(SummonItemRateInfoPanel ui) =>
        Well()
            .Pad(Space.M)
            .Gap(Space.XS)
            .Column(
                Use(SummonRateItemUI.Title).As(out ui.ItemGroupTitleTemplate),
                Use<SummonRateItemUI>().As(out ui.ItemRateItemUITemplate).Hidden()
            );
}
