/*
 * Passes a tutorial that the client reports as done, once its ID and time have been checked, and
 * answers with the resulting info.
 */
namespace Velmora.LocalServer.Tutorial;

/// <summary>Remembers which tutorials a player has passed.</summary>
public sealed partial class TutorialHandler : RouteHandler
{
    [Touches(nameof(AccountData.TutorialInfoContainer), nameof(AccountData.QuestContainer))]
    public TutorialResult CompleteTutorial(TutorialRequest inRequest)
    {
        var id = inRequest.TutorialID;
        // LobbyActiveID is accepted without a lookup in the static data.
        Require(
            id == TutorialStaticData.LobbyActiveID || TutorialStaticData.GetStaticData(id) is not null,
            "UnknownTutorial"
        );
        // Refuses NaN and both infinities.
        Require(float.IsFinite(inRequest.ProcessTime));
        return Answer(new TutorialResult { TutorialInfo = PassTutorial(id, inRequest.ProcessTime) });
    }
}
