namespace Velmora.Game.Equipment.Requests;

/// <summary>Asks to dress a role in several pieces at once.</summary>
public sealed class EquipsRequest
{
    public string? RoleID;
    public List<string> EquipIDs = [];
}

/// <summary>The pieces put on, and those that they displaced.</summary>
public sealed class EquipsResult : ServerBaseResult
{
    public List<EquipmentData> NewEquips = [];
    public List<EquipmentData> OldInRoleEquipList = [];
}
