/*
 * Shows a pooled celebration box with a title, a message and an optional callback.
 * ShowTitleMessage fills the box that OverlayPool hands over, using the labels that Build has
 * bound. OnClose only deactivates the scene object; the callback runs from OnDisable, so it
 * follows however the box comes to be disabled.
 */
namespace Velmora.Client.Features.Account.Cards;

/// <summary>Tells the player that a battle has opened a new stage of the account.</summary>
public sealed class StageUnlockMessageBox : Component
{
    public const string Name = "Account/StageUnlockMessage";

    private TextLabel Title,
        Message;
    private Action? Callback;

    public static void ShowTitleMessage(string inTitle, string inMessage, Action? inCloseCallback = null) =>
        OverlayPool.Show<StageUnlockMessageBox>(
            Name,
            box => (box.Callback, box.Message.Text, box.Title.Text) = (inCloseCallback, inMessage, inTitle)
        );

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        (var callback, Callback) = (Callback, null);
        if (!Scene.IsUnloading)
            callback?.Invoke();
    }

    [Template(Name)]
    private static Node Build(StageUnlockMessageBox ui) =>
        Celebration(
                Label(Style.Title.Gold).As(out ui.Title),
                ui.OnClose,
                760,
                Box(height: 190).Over(Box(420, 280).On(Tone.Accent.Glow), Emblem(EIcon.Unlock, Tone.Accent, 160)),
                BoxText().As(out ui.Message)
            )
            .Sorted(CanvasOrder.Box);
}
