namespace Velmora.Game.Store.Commodities;

/// <summary>The period after which a commodity's purchase counts start again.</summary>
public enum ECommodityResetCountType
{
    None,
    Day,
    Week,
    Hour,
    Month,
    HalfDay,
}
