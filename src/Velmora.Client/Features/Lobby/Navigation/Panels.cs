namespace Velmora.Client.Features.Lobby.Navigation;

/// <summary>
/// The ways in which a screen's <c>ShowPanel</c> opens its single copy. Pushed or opened, a screen that takes the
/// session is handed it before it is shown; one pushed uncovered works with the root's.
/// </summary>
public static class Panels
{
    /// <summary>Puts a screen on the panel stack, and then hands it over to be filled.</summary>
    public static void Push<T>(
        SceneObject? inParent,
        string inName,
        Action<T>? inInit = null,
        bool inHidesToolbar = false,
        bool inIsDarkCover = false
    )
        where T : Component =>
        Open<T>(
            inParent,
            inName,
            panel =>
            {
                LobbyToolBarUIControl.Instance?.SetBackActionPanelInToolbar(panel.SceneObject, null, inHidesToolbar);
                inInit?.Invoke(panel);
            },
            inIsDarkCover: inIsDarkCover
        );

    /// <summary>
    /// Shows a screen and puts it on the panel stack under no cover of its own, and then hands it over to be filled. A
    /// caller that covers the load lifts its cover in the filling and on a missing template.
    /// </summary>
    public static void PushUncovered<T>(
        SceneObject? inParent,
        string inName,
        Action<T> inInit,
        Action? inOnMissing = null
    )
        where T : Component =>
        CacheObjectHelper.LoadSingleCacheComponentByName<T>(
            inParent,
            inName,
            panel =>
            {
                panel.SceneObject.SetActive(true);
                LobbyToolBarUIControl.Instance?.ShowPanelInToolbar(panel.SceneObject);
                inInit(panel);
            },
            inOnMissing: inOnMissing
        );

    /// <summary>Shows an overlay, which closes by hiding itself. Under the top canvas, every push and pop closes it too.</summary>
    /// <param name="inInit">Runs on the shown copy, new or kept from an earlier opening.</param>
    /// <param name="inOnMissing">Runs instead when the template cannot be loaded, for a caller that is waited for.</param>
    /// <param name="inIsDarkCover">Darkens the whole screen while it loads, where the small mark is not enough.</param>
    /// <param name="inIsCovered">False for an overlay that loads with no cover at all.</param>
    /// <param name="inIsOnTop">Puts the copy above its parent's other children before it is filled.</param>
    public static void Open<T>(
        SceneObject? inParent,
        string inName,
        Action<T>? inInit = null,
        Action? inOnMissing = null,
        bool inIsDarkCover = false,
        bool inIsCovered = true,
        bool inIsOnTop = false
    )
        where T : Component
    {
        if (inIsCovered && inIsDarkCover)
            LoadingUI.ShowDarkLoading();
        else if (inIsCovered)
            LoadingUI.ShowSmallLoading();
        CacheObjectHelper.LoadSingleCacheComponentByName<T>(
            inParent,
            inName,
            panel =>
            {
                if (inIsCovered)
                    LoadingUI.Hide();
                if (panel is ISessionScreen screen)
                    screen.Session = GameControl.Instance.Session;
                // A copy kept from an opening that raced this one may have been closed meanwhile.
                panel.SceneObject.SetActive(true);
                if (inIsOnTop)
                    panel.SceneObject.MoveToLast();
                inInit?.Invoke(panel);
            },
            inOnMissing: () =>
            {
                if (inIsCovered)
                    LoadingUI.Hide();
                inOnMissing?.Invoke();
            }
        );
    }
}
