namespace Velmora.Client.Session;

/// <summary>How a component finds its session: from the screen that holds it, or else from the game's root.</summary>
public static class SessionLookup
{
    extension(Component component)
    {
        /// <summary>A lobby button or a widget opened alone stands under no screen, and takes the root's.</summary>
        public GameSession Session =>
            component.GetInParents<ISessionScreen>(includeInactive: true)?.Session ?? GameControl.Instance.Session;
    }
}
