namespace Velmora.Client.Features.Equipment.Cards;

/// <summary>The tip of a held piece of equipment.</summary>
public sealed class EquipmentTipPanel : Component
{
    public const string Name = "Equipment/EquipmentTipPanel";

    private EquipmentInfoUI EquipmentInfoUI;

    public static void ShowPanel(
        SceneObject? inParent,
        EquipmentData inEquipment,
        RoleData? inRoleData,
        Action<EquipmentTipPanel>? inCallback = null
    ) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<EquipmentTipPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init(inEquipment, inRoleData);
                inCallback?.Invoke(panel);
            }
        );

    public static bool IsPanelShow(SceneObject? inParent) =>
        CacheObjectHelper.FindInChild<EquipmentTipPanel>(inParent) is not null;

    public void Init(EquipmentData inEquipment, RoleData? inRoleData)
    {
        EquipmentInfoUI.SetData(inEquipment, inRoleData);
        DLogger.Log($"叫出裝備[{inEquipment.StaticID}]  Tips  _id:{inEquipment._id} ");
    }

    [Template(Name)]
    static Node Build(EquipmentTipPanel ui) =>
        Floating(TipFrame(560).Column(Use(EquipmentInfoUI.Detail).As(out ui.EquipmentInfoUI)));
}
