namespace Velmora.Game.Common.Routes;

/// <summary>The addresses under the game server that the game calls besides its routes' router.</summary>
public static class ServerPaths
{
    /// <summary>Where every route's request goes, below the server's address.</summary>
    public const string Router = "Router/RouterHandler.ashx";

    /// <summary>The local server's stand-in for a publisher's sign-in page, which hands out tokens.</summary>
    public const string StandInSignIn = "/SDK/StandIn/SignIn";

    /// <summary>The local server's stand-in for a publisher's payment page, where no money moves.</summary>
    public const string StandInPay = "/pay";
}
