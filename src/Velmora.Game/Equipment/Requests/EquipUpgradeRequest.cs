namespace Velmora.Game.Equipment.Requests;

/// <summary>Asks to feed materials to a piece.</summary>
public sealed class EquipUpgradeRequest
{
    /// <summary>The most materials that one strengthening takes.</summary>
    public const int MaxMaterials = 6;

    public string? EquipID;
    public List<DropItem> Materials = [];
}

/// <summary>The strengthened piece, and whether the attempt was a great success.</summary>
public sealed class EquipmentUpgradeResult : ServerBaseResult
{
    public bool IsGreat;
}
