namespace Velmora.Client.Session;

/// <summary>A screen that works with the session that the panel stack hands it, rather than with the root's statics.</summary>
public abstract class SessionScreen : Component, ISessionScreen
{
    /// <summary>A screen opened alone, as a gallery or a test may open it, works with the root's.</summary>
    public GameSession Session
    {
        get => field ?? GameControl.Instance.Session;
        set;
    }
}
