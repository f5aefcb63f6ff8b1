namespace Velmora.Game.Equipment.Custom;

/// <summary>The pieces that a store commodity offers this player to pick from.</summary>
public sealed class CustomEquipData
{
    [MongoID]
    public string _id = "";
    public string CommodityID = "";
    public int RefreshCount;
    public List<int> SoldIndexList = [];
    public DateTime RevertTime = TimeHelper.NowTime;
    public List<DropItem> CustomEquipDropList = [];

    public bool IsSold(int inIndex) => SoldIndexList.Contains(inIndex);
}
