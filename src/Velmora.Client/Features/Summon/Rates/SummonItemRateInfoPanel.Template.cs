namespace Velmora.Client.Features.Summon.Rates;

public sealed partial class SummonItemRateInfoPanel
{
    [Template("Store/SummonItemRateInfoPanel")]
    static Node Build(SummonItemRateInfoPanel ui) =>
        Well()
            .Pad(Space.M)
            .Gap(Space.XS)
            .Column(
                Row(Label(Style.Strong).As(out ui.GroupName).Grow(), Label(Style.Strong.Gold).As(out ui.GroupRate)),
                Use<SummonRateItemUI>().As(out ui.ItemRateItemUITemplate).Hidden()
            );
}
