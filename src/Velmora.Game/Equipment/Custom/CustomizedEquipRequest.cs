namespace Velmora.Game.Equipment.Custom;

/// <summary>One choice about the piece under construction; each step reads only its own field.</summary>
public sealed class CustomizedEquipRequest
{
    public string? SetString;
    public EEquipmentPart Part;
    public EProperty MainProp;
    public bool IsChangeSubProps;
}

/// <summary>The player's progress after a step.</summary>
public sealed class CustomizedEquipResult : ServerBaseResult
{
    public CustomizedEquipData? CustomizedEquipData;
}
