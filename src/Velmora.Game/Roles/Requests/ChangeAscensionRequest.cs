namespace Velmora.Game.Roles.Requests;

/// <summary>Asks to exchange items for a promotion item.</summary>
public sealed class ChangeAscensionRequest
{
    public ItemData? ChangeItem;
    public List<ItemData> MaterialItems = [];
}

/// <summary>The items given and received.</summary>
public sealed class ChangeAscensionResult : ServerBaseResult;
