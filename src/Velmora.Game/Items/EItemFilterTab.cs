namespace Velmora.Game.Items;

/// <summary>A tab of the backpack's material page.</summary>
public enum EItemFilterTab
{
    All,
    Currency,
    Rune,
    Catalyst,
    Enhancement,
    Crafting,
    SwitchPropStone,
    Consumable,
}
