/*
 * Lays out one rate section: its total above a hidden group block that SetData fills from.
 */
namespace Velmora.Client.Features.Summon.Rates;

public sealed partial class SummonRateInfoPanel
{
    [Template("Store/SummonRateInfoPanel")]
    static Node Build(SummonRateInfoPanel ui) =>
        Column(
                Label(Style.Heading.Gold).As(out ui.TotalRateText),
                Use<SummonItemRateInfoPanel>().As(out ui.SummonItemRateInfoPanelTemplate).Hidden()
            )
            .Gap(Space.S);
}
