namespace Velmora.Game.Common.Texts;

/// <summary>The banned words of one edition.</summary>
public sealed class BanFileHashSet
{
    public OrderedSet<string> BanWordSet = [];
    public OrderedSet<string> BanWordForNameSet = [];
}
