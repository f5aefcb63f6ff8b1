namespace Velmora.Game.Equipment.Custom;

/// <summary>The offer that a query or a re-roll answers with.</summary>
public sealed class CustomEquipResult
{
    public CustomEquipData Data = new();
}
