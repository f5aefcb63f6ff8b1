/*
 * Pairs the name of each tutorial call with its request and result types. Completing a tutorial
 * returns its one record, whereas the GM routes return a whole TutorialInfoContainer.
 */
namespace Velmora.Game.Tutorial;

/// <summary>The routes that the server's TutorialHandler serves.</summary>
public static class TutorialRoutes
{
    public static readonly Route<TutorialRequest, TutorialResult> CompleteTutorial = new(
        "TutorialHandler.CompleteTutorial"
    );

    public static readonly Route<TutorialRequest, TutorialInfoContainer> GMResetTutorial = new(
        "TutorialHandler.GMResetTutorial"
    );

    public static readonly Route<NoRequest, TutorialInfoContainer> GMResetAllTutorials = new(
        "TutorialHandler.GMResetAllTutorials"
    );

    public static readonly Route<NoRequest, TutorialInfoContainer> GMPassAllTutorial = new(
        "TutorialHandler.GMPassAllTutorial"
    );
}
