namespace Velmora.Game.Editions;

/// <summary>The routes that the server's AccountSaveDataHandler serves.</summary>
public static class AccountSaveDataRoutes
{
    public static readonly Route<NoRequest, WendrixLogInfo> GetIP = new("AccountSaveDataHandler.GetIP");
}
