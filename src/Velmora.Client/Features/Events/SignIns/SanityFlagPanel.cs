/*
 * Shows a fixed notice with a lunch and a dinner card. ShowPanel opens it and SetData stores the
 * callback; closing deactivates the object, and OnDisable then runs the callback once.
 */
namespace Velmora.Client.Features.Events.SignIns;

/// <summary>Tells of the two meals that come by mail each day; it has no data of its own.</summary>
public sealed partial class SanityFlagPanel : SessionScreen
{
    public const string Name = "SignInReward/SanityFlagPanel";

    public Action? Callback { get; private set; }

    /// <summary>
    /// The callback is also passed to the opener as its last argument, apart from the one SetData
    /// stores.
    /// </summary>
    public static void ShowPanel(Action? inCallback) =>
        Panels.Open<SanityFlagPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inCallback),
            inCallback
        );

    public void SetData(Action? inCallback) => Callback = inCallback;

    public void OnClose() => SceneObject.SetActive(false);

    protected override void OnDisable()
    {
        (var next, Callback) = (Callback, null);
        // The field is already empty here, so a callback that opens this panel again can store a
        // new one.
        next?.Invoke();
    }

    [Template(Name)]
    private static Node Build(SanityFlagPanel ui) =>
        Dialog("UI_SanityFlag_Title", width: 900)
            .Add(
                Row(
                        Meal(EIcon.Clock, Tone.Light, "UI_SanityFlag_Lunch"),
                        Meal(EIcon.Clock, Tone.Dark, "UI_SanityFlag_Dinner")
                    )
                    .Gap(Space.M),
                Actions(PrimaryButton("UI_SignIn_Close").Named("Confirm").OnClick(ui.OnClose))
            );

    /// <summary>
    /// Both cards grow to share the row's width and differ only in emblem, tone and text.
    /// </summary>
    private static Node Meal(EIcon icon, Tone tone, string key) =>
        Card()
            .Grow()
            .Pad(Space.M)
            .Gap(Space.M)
            .Row(Emblem(icon, tone, 72), Picture("Icon/Item[3]").Size(72), Label(key, Style.Body).Wrap().Grow());
}
