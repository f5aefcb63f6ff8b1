namespace Velmora.Game.Items.Requests;

/// <summary>Asks to enlarge a bag by a number of steps.</summary>
public sealed class ExpandBagCountRequest
{
    public EBagCountType Type;
    public int ExpandCount = 1;
}

/// <summary>The account's saved values with the new bag sizes.</summary>
public sealed class ExpandBagCountResult : ServerBaseResult
{
    public AccountSaveData? AccountSaveData;
}
