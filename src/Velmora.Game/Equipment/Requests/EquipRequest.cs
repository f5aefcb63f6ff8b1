namespace Velmora.Game.Equipment.Requests;

/// <summary>Names a piece and its wearer, or the pieces that the player has now seen.</summary>
public sealed class EquipRequest
{
    public string? RoleID;
    public string? EquipID;
    public List<string> UpdateNewIDs = [];
}

/// <summary>The piece put on or taken off, and the one that it displaced.</summary>
public sealed class EquipResult : ServerBaseResult
{
    public EquipmentData? NewEquip;
    public EquipmentData? OldInRoleEquip;
}
