namespace Velmora.Client.Features.Equipment.Backpack;

/// <summary>A part filter for screens that list equipment one part at a time, starting with weapons.</summary>
public sealed class EquipPartSelector : Component
{
    private EquipPartSelectUI EquipPartSelectUI;
    private EquipFilterInfo EquipFilterInfo = new() { Part = EEquipmentPart.Weapon };
    private Action? EquipmentCallback;

    public EEquipmentPart NowPart => EquipFilterInfo.Part;

    public void InitEquipmentFilter(Action? inCallback)
    {
        EquipPartSelectUI.SceneObject.SetActive(true);
        EquipmentCallback = inCallback;
        EquipPartSelectUI.Init(EquipFilterInfo, Callback);
        Callback();
    }

    public void Callback() => EquipmentCallback?.Invoke();

    [Template("Equipment/EquipPartSelector")]
    static Node Build(EquipPartSelector ui) =>
        Row(Use("Equipment/EquipPartSelectUI_Parts").As(out ui.EquipPartSelectUI));
}
