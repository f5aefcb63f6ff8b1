namespace Velmora.Game.Account;

/// <summary>The routes that the server's GMHandler serves.</summary>
public static class GMRoutes
{
    public static readonly Route<LoginInfo, ServerBaseResult> GMCloneAccount = new("GMHandler.GMCloneAccount");
}
