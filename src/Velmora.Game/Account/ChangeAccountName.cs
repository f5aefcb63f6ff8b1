namespace Velmora.Game.Account;

/// <summary>Asks for a new name, paid with an item unless it is the first.</summary>
public class ChangeAccountNameRequest
{
    public string Name = "";
    public ItemData ChangeNameItemData = new();
}

/// <summary>Carries the renamed account.</summary>
public class ChangeAccountNameResult : ServerBaseResult;
