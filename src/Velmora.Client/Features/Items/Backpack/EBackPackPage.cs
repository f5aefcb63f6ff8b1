namespace Velmora.Client.Features.Items.Backpack;

/// <summary>A page of the backpack, in the order of its tabs.</summary>
public enum EBackPackPage
{
    RoleEquip,
    Equip,
    Artifact,
    SwitchProp,
    NormalItem,
}
