/*
 * Lays out a rate line in two styles that bind the same two fields, so either SetData overload
 * works on a plain line or a title line.
 */
namespace Velmora.Client.Features.Summon.Rates;

public sealed partial class SummonRateItemUI
{
    /// <summary>The title line of a group, in stronger type.</summary>
    public const string Title = "Store/SummonRateItemUI_Title";

    [Template("Store/SummonRateItemUI")]
    static Node Build(SummonRateItemUI ui) =>
        Row(Label(Style.Body).As(out ui.ItemName).Grow(), Label(Style.Body.Muted).As(out ui.ItemRate)).Pad(Space.M, 0);

    [Template(Title)]
    static Node BuildTitle(SummonRateItemUI ui) =>
        Row(Label(Style.Strong).As(out ui.ItemName).Grow(), Label(Style.Strong.Gold).As(out ui.ItemRate));
}
