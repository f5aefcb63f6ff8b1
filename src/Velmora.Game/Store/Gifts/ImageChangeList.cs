namespace Velmora.Game.Store.Gifts;

/// <summary>A gift pack's replacements for reward icons.</summary>
public sealed class ImageChangeList
{
    public List<ImageChange> List = [];
}
