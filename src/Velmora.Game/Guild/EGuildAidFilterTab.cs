namespace Velmora.Game.Guild;

/// <summary>The kinds of material by which the aid request screen filters.</summary>
public enum EGuildAidFilterTab
{
    All = 0,
    Rune = 1,
    Catalyst = 2,
    Crafting = 3,
}
