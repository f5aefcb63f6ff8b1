namespace Velmora.Client.Features.Summon.Rates;

public sealed partial class SummonRateItemUI
{
    [Template("Store/SummonRateItemUI")]
    static Node Build(SummonRateItemUI ui) =>
        Row(Label(Style.Body).As(out ui.ItemName).Grow(), Label(Style.Body.Muted).As(out ui.ItemRate)).Pad(Space.M, 0);
}
