namespace Velmora.Game.Adventure.Drops;

public sealed partial class DropStaticData
{
    /// <summary>The items among which one pick of this row is drawn, as a rates list shows them.</summary>
    public List<ItemStaticData> GetRateItems(DropTagInfo inPick, DropInfo inRequest) =>
        GetShownItems(inPick, inRequest);
}
