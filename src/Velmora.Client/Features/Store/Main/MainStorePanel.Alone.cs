namespace Velmora.Client.Features.Store.Main;

public sealed partial class MainStorePanel
{
    /// <summary>Opens at a store as the only screen on the stack, so that back leads home.</summary>
    public static void ShowTargetShopAlone(SceneObject? inParent, string inStoreID) =>
        Panels.Push<MainStorePanel>(
            inParent,
            Name,
            panel =>
            {
                panel.OpenAt(inStoreID);
                LobbyToolBarUIControl.Instance?.CleanListWithoutNowPanel(panel.SceneObject);
            }
        );
}
