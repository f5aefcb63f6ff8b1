namespace Velmora.Game.Store.Commodities;

/// <summary>Whether a buyer pays every price item or chooses one.</summary>
public enum ECommodityCostInfoType
{
    Total,
    Select,
}
