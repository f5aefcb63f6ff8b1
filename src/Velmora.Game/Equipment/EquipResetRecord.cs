namespace Velmora.Game.Equipment;

/// <summary>How often a piece has been reset.</summary>
public sealed class EquipResetRecord
{
    public int ResetTimes;

    public bool CanReset => ResetTimes < PublicVariableStaticData.EquipResetMaxCount;

    public void OnEquipReset() => ResetTimes++;
}
