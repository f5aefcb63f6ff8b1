/*
 * Offers three forms of one notice, which differ only in what they add to a title and a message.
 * All of them go through the private Show, which resets a pooled copy, fills the common parts and
 * then runs the caller's addition. Closing only deactivates the object; the callback is invoked
 * from OnDisable.
 */
namespace Velmora.Client.UI.Boxes;

/// <summary>A titled notice with one or two texts or a picture, answered by closing it.</summary>
public sealed partial class TitleMessageBox : Component
{
    public const string Name = "UI/TitleMessageBox";

    private TextLabel Title;
    private TextLabel Message;
    private TextLabel Message2;
    private Image Icon;
    private Action? Callback;

    public static void ShowTitleMessage(string inTitle, string inMessage, Action? inCallback = null) =>
        Show(inTitle, inMessage, inCallback);

    public static void ShowTitle2Message(
        string inTitle,
        string inMessage,
        string inMessage2,
        Action? inCallback = null
    ) =>
        Show(
            inTitle,
            inMessage,
            inCallback,
            box =>
            {
                // Runs after Show has hidden the second text, so it has to be made active again.
                box.Message2.SetActivity(true);
                box.Message2.SetTextValue(inMessage2);
            }
        );

    public static void ShowIconTitleMessage(
        string inTitle,
        string inMessage,
        string inIcon,
        Action? inCallback = null
    ) => Show(inTitle, inMessage, inCallback, box => box.Icon.LoadEnableImage(inIcon));

    /// <summary>
    /// Does not call back itself, since deactivating leads to OnDisable; calling here too would
    /// answer twice.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        // Whoever waited for the box goes with the scene too.
        if (!Scene.IsUnloading)
            Callback?.Invoke();
    }

    private static void Show(string title, string message, Action? callback, Action<TitleMessageBox>? addMore = null) =>
        OverlayPool.Show<TitleMessageBox>(
            Name,
            box =>
            {
                box.Callback = callback;
                box.Title.SetTextValue(title);
                box.Message.SetTextValue(message);
                // A pooled copy may still show the second text or picture of its last use. Both
                // are hidden before addMore, which turns on the one it needs.
                box.Message2.SetActivity(false);
                box.Icon.SetActivity(false);
                addMore?.Invoke(box);
            }
        );
}
