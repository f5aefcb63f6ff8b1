namespace Velmora.Game.Equipment.Requests;

/// <summary>A developer's order to replace a sub-property by a given kind and value.</summary>
public sealed class EquipsPropertyRequest
{
    public string? EquipID;
    public EProperty OldProperty;
    public EProperty NewProperty;
    public float Value;
}
