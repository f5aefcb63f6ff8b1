namespace Velmora.Game.Store.Gifts;

/// <summary>A picture that a gift pack shows in place of a reward's icon.</summary>
public sealed class ImageChange
{
    public string ID = "";
    public string Path = "";
}
