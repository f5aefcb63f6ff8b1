namespace Velmora.LocalServer.Storage;

/// <summary>Leads from a player's public number, its key, to the account.</summary>
internal sealed class AccountNumber
{
    public string AccountID = "";
}
