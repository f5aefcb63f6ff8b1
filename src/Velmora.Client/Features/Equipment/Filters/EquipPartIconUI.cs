namespace Velmora.Client.Features.Equipment.Filters;

/// <summary>The face of a part tab; its part comes from the template.</summary>
public sealed class EquipPartIconUI : Component
{
    public static readonly IReadOnlyList<EIcon> Symbols =
    [
        EIcon.Sword,
        EIcon.Armour,
        EIcon.Helmet,
        EIcon.Necklace,
        EIcon.Ring,
        EIcon.Boot,
        EIcon.Box,
    ];

    public EEquipmentPart Part;
    public Image? Icon;
    public TextLabel? Name;

    public void SetData(EEquipmentPart inPart) { }
}
