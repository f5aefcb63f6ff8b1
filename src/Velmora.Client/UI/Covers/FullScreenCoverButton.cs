/*
 * Lays an unseen button over the whole screen, which calls back and hides itself when pressed.
 */
namespace Velmora.Client.UI.Covers;

/// <summary>Catches one press anywhere on the screen.</summary>
public sealed class FullScreenCoverButton : Component
{
    public const string Name = "UI/FullScreenCoverButton";

    private Action? Callback;

    public static void ShowButton(Action<FullScreenCoverButton>? inGetButton, Action? inCallback) =>
        OverlayPool.Show<FullScreenCoverButton>(
            Name,
            cover =>
            {
                inGetButton?.Invoke(cover);
                // Replaced on each show, null included, so a reused cover does not call whoever
                // used it last.
                cover.Callback = inCallback;
            }
        );

    public void OnHide()
    {
        // The callback runs while the cover is still active; only then is it hidden.
        Callback?.Invoke();
        SceneObject.SetActive(false);
    }

    [Template(Name)]
    private static Node Build(FullScreenCoverButton ui) =>
        Box().Blocking().With<Button>().OnClick(ui.OnHide).Sorted(CanvasOrder.PressCatcher);
}
