/*
 * Offers a choice between searching by name and by CUID. ShowPanel opens it on top with the
 * current type and a callback, SetData marks the matching tab, and a click goes through Choose,
 * which reports the type and hides the panel.
 */
namespace Velmora.Client.Features.Friends.Screens;

/// <summary>Chooses what the friend search goes by.</summary>
public sealed class FriendSearchOptionPanel : SessionScreen
{
    public const string Name = "Friend/FriendSearchOptionPanel";

    private ToggleButton NameToggle,
        CUIDToggle;

    public Action<ESearchFirendType>? Callback { get; private set; }

    public static void ShowPanel(
        SceneObject? inParent,
        ESearchFirendType inType,
        Action<ESearchFirendType> inCallback
    ) =>
        Panels.Open<FriendSearchOptionPanel>(
            inParent,
            Name,
            panel => panel.SetData(inType, inCallback),
            inIsOnTop: true
        );

    public void SetData(ESearchFirendType inType, Action<ESearchFirendType> inCallback)
    {
        Callback = inCallback;
        // Both toggles are set outright and without their events, which would run SelectName or
        // SelectCUID and close the panel as it opens.
        NameToggle.SetSelectNoFireEvent(inType == ESearchFirendType.Name);
        CUIDToggle.SetSelectNoFireEvent(inType == ESearchFirendType.CUID);
        // The callback also runs once on opening, with the type passed in. It must therefore bear
        // being called with an unchanged value and before any choice is made.
        Callback(inType);
    }

    public void SelectName() => Choose(ESearchFirendType.Name);

    public void SelectCUID() => Choose(ESearchFirendType.CUID);

    public void OnClose() => SceneObject.SetActive(false);

    private void Choose(ESearchFirendType inType)
    {
        // Choosing the type that is already marked still reports it and closes.
        Callback?.Invoke(inType);
        OnClose();
    }

    [Template(Name)]
    static Node Build(FriendSearchOptionPanel ui) =>
        Dialog("UI_Friend_SearchBy", width: 700)
            .Add(
                Row(
                        ToggleTab("UI_Friend_Nickname")
                            .Named("ByName")
                            .OnClick(ui.SelectName)
                            .As(out ui.NameToggle)
                            .Grow(),
                        ToggleTab("UI_Friend_PlayerID")
                            .Named("ByNumber")
                            .OnClick(ui.SelectCUID)
                            .As(out ui.CUIDToggle)
                            .Grow()
                    )
                    .Gap(Space.M)
            );
}
