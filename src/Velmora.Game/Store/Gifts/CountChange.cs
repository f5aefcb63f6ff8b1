namespace Velmora.Game.Store.Gifts;

/// <summary>A text that a gift pack shows in place of a reward's count.</summary>
public sealed class CountChange
{
    public string ID = "";
    public string Key = "";
}
