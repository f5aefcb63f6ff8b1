namespace Velmora.Journeys.Widgets;

/// <summary>How a lost request is answered from the box that asks whether to send it again.</summary>
public enum ELostAnswer
{
    /// <summary>Sent again, and answered this time.</summary>
    Resend,

    /// <summary>Given up, which in a browser's game leads back to the title.</summary>
    GiveUp,
}

internal static class LostRequestSteps
{
    /// <summary>
    /// Loses the first request of the route that the act sends, and answers the box about it. A resent request reaches
    /// the server; giving up leads to the title, from which the lobby is reached again. Either way no cover is left.
    /// </summary>
    /// <returns>True when the request was sent again.</returns>
    public static bool LoseOnce(this HeadlessGame game, Route route, Action act, ELostAnswer answer)
    {
        game.ExpectError("Service Unavailable");
        if (answer == ELostAnswer.GiveUp)
            App.Platform = EAppPlatform.Browser;
        var sent = game.Server.Requests(route).Count;
        using (game.Server.Fail(route))
        {
            act();
            // A click says what covers its target, so the box about the lost request is proved to be in the open.
            game.See("MessageBox/'cannot be reached'");
        }
        Assert.Equal(sent + 1, game.Server.Requests(route).Count);

        if (answer == ELostAnswer.Resend)
        {
            game.Click("MessageBox/OK");
            game.WaitUntil(() => game.Server.Requests(route).Count == sent + 2);
            game.Settle();
            Assert.False(game.IsShown("EmptyImageLoadingUI"));
            return true;
        }

        game.Click("MessageBox/Cancel");
        game.TouchTitle();
        game.Click("Heroes");
        game.See("RoleListUIControl");
        Assert.Equal(sent + 1, game.Server.Requests(route).Count);
        return false;
    }
}
