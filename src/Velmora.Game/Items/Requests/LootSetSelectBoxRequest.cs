namespace Velmora.Game.Items.Requests;

/// <summary>Asks to open boxes for a chosen piece of a chosen set.</summary>
public sealed class LootSetSelectBoxRequest
{
    public ItemData? LootBoxData;
    public int SelectBoxCount;
    public DropItem? SelectDropItem;
    public string? EquipSet;
}

/// <summary>The boxes spent and the pieces granted.</summary>
public sealed class LootSetSelectBoxResult : ServerBaseResult;
