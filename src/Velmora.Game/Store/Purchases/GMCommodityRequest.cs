/*
 * Carries the commodity, record, period type and time for the GM record routes.
 */
namespace Velmora.Game.Store.Purchases;

public sealed class GMCommodityRequest
{
    public string StaticID = "";
    public string RecordID = "";
    public ECommodityResetCountType CountType;
    public int AddTime;
}
