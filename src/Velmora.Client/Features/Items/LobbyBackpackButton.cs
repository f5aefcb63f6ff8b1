/*
 * Opens the backpack over the lobby's top canvas, unless there is no toolbar or its ButtonClose is
 * set.
 */
namespace Velmora.Client.Features.Items;

/// <summary>The toolbar's way into the backpack.</summary>
public sealed class LobbyBackpackButton : Component
{
    public void OnOpenBackpack()
    {
        if (LobbyToolBarUIControl.Instance is not { ButtonClose: false })
            return;

        BackpackPanel.ShowPanel(LobbyStageControl.LobbyTopCanvas);
    }
}
