namespace Velmora.Game.Equipment.Requests;

/// <summary>Asks to switch the lock of each piece.</summary>
public sealed class EquipLockRequest
{
    public List<string> EquipIDs = [];
}

/// <summary>The pieces with their new locks.</summary>
public sealed class EquipLockResult
{
    public List<EquipmentData> Equips = [];
}
