namespace Velmora.Game.Equipment.Custom;

/// <summary>Names the store commodity whose offer of pieces is asked for, rolled again or reset.</summary>
public sealed class CustomEquipRequest
{
    public string CommodityID = "";
}
