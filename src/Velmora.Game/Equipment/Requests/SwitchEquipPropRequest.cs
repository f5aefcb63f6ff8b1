namespace Velmora.Game.Equipment.Requests;

/// <summary>Asks to replace a sub-property by the kind that a switch stone names.</summary>
public sealed class SwitchEquipPropRequest
{
    public string? EquipID;
    public string? ItemStaticID;
    public EProperty OriginProp;
}

/// <summary>The piece after a switch or a reset.</summary>
public sealed class SwitchEquipPropResult : ServerBaseResult;
