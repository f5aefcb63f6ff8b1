namespace Velmora.Client.Features.Items;

/// <summary>The toolbar's way into the backpack.</summary>
public sealed class LobbyBackpackButton : Component
{
    public void OnOpenBackpack()
    {
        if (LobbyToolBarUIControl.Instance is not { ButtonClose: false })
            return;

        // TODO(BackpackPanel): ShowPanel under the top canvas.
    }
}
