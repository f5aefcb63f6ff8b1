namespace Velmora.Game.Equipment;

/// <summary>The slot that a piece is worn in; <see cref="All"/> serves only filters.</summary>
public enum EEquipmentPart
{
    Weapon,
    Body,
    Head,
    Necklace,
    Ring,
    Shoes,
    All,
}
