/*
 * Lays out the backpack dialog as a row of five tabs above an overlay of five pages, and fills the
 * fields that the other half of the class works with. Tabs and pages are paired by position alone.
 */
namespace Velmora.Client.Features.Items.Backpack;

public sealed partial class BackpackPanel
{
    /// <summary>
    /// A new page needs the same position in the tab row, the overlay, Tabs and EBackPackPage.
    /// Artifact, for example, has the value 2 and is third in each of them.
    /// </summary>
    [Template(Name)]
    static Node Build(BackpackPanel ui) =>
        Dialog("UI_Inventory_Title", ui.OnClose, width: 1800, height: 1000)
            .Add(
                Row(
                        Tab(ui, "UI_Inventory_RoleEquip", "RoleEquip").As(out ui.RoleEquipToggleButton),
                        Tab(ui, "UI_Inventory_Equip", "Equip").As(out ui.EquipToggleButton),
                        Tab(ui, "UI_Inventory_Artifact", "Artifact").As(out ui.ArtifactToggleButton),
                        Tab(ui, "UI_Inventory_SwitchProp", "SwitchProp").As(out ui.SwitchPropToggleButton),
                        Tab(ui, "UI_Inventory_NormalItem", "NormalItem").As(out ui.NormalItemToggleButton)
                    )
                    .Gap(Space.S),
                Overlay(
                        Use<RoleEquipSetBackpackPanel>().Fill().Hidden(),
                        Use<EquipBackpackPanel>().Fill().Hidden(),
                        Use<ArtifactBackpackPanel>().Fill().Hidden(),
                        Use<SwitchPropBackpackPanel>().Fill().Hidden(),
                        Use<MaterialItemBackpackPanel>().As(out ui.MaterialItemBackpackPanel).Fill()
                    )
                    .As(out ui.Content)
                    .Grow()
            );

    static Node Tab(BackpackPanel ui, string key, string name) => ToggleTab(key).Grow().Named(name).OnToggle(ui.OnTab);
}
