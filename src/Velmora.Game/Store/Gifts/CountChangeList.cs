namespace Velmora.Game.Store.Gifts;

/// <summary>A gift pack's replacements for reward counts.</summary>
public sealed class CountChangeList
{
    public List<CountChange> List = [];
}
