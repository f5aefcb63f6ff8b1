namespace Velmora.Game.Items.Requests;

/// <summary>Asks to use one unit of the item with this static ID.</summary>
public sealed class UseItemRequest
{
    public string ItemID = "";
}

/// <summary>The item spent and what it did.</summary>
public sealed class UseItemResult : ServerBaseResult;
