namespace Velmora.Game.Items.Requests;

/// <summary>Asks to open boxes for a chosen reward.</summary>
public sealed class LootSelectBoxRequest
{
    public ItemData? LootBoxData;
    public int SelectBoxCount;
    public DropItem? SelectDropItem;
}

/// <summary>The boxes spent and the rewards granted.</summary>
public sealed class LootSelectBoxResult : ServerBaseResult;
