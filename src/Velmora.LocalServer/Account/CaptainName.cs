namespace Velmora.LocalServer.Account;

/// <summary>A Captain's name as claimed, under its <see cref="PlayerText.NameKey"/>: the account that holds it.</summary>
public sealed class CaptainName
{
    public string AccountID = "";
}

/// <summary>
/// No Captain takes a name that only looks like another's: names are compared by <see cref="PlayerText.NameKey"/>, as
/// guild names are. Names stored before claims were kept are claimed once, the lowest numbers first, and stay as they
/// are even where two of them clash.
/// </summary>
public static class CaptainNames
{
    public const string TakenError = "PlayerNameExist";

    // The key under which the one-off claiming of the names stored before is noted as done; no name has an empty key.
    private const string FiledKey = "";

    extension(Ledger ledger)
    {
        /// <summary>Whether another Captain holds the name, or one that looks like it.</summary>
        public bool IsCaptainNameTaken(string inName)
        {
            ClaimStoredNames(ledger.Database);
            return ledger.Database.Find<CaptainName>(PlayerText.NameKey(inName)) is { } claim
                && claim.AccountID != ledger.Account.ID;
        }

        /// <summary>Claims the account's new name, and gives up the claim of its old one.</summary>
        public void ClaimCaptainName(string inOldName, string inNewName)
        {
            var (oldKey, newKey) = (PlayerText.NameKey(inOldName), PlayerText.NameKey(inNewName));
            if (oldKey == newKey)
                return;
            if (oldKey != FiledKey && ledger.Database.Find<CaptainName>(oldKey)?.AccountID == ledger.Account.ID)
                ledger.Database.Remove<CaptainName>(oldKey);
            ledger.Database.Put(newKey, new CaptainName { AccountID = ledger.Account.ID });
        }
    }

    private static void ClaimStoredNames(ServerDatabase database)
    {
        if (database.Find<CaptainName>(FiledKey) is not null)
            return;
        foreach (var card in database.CardsNamed("", int.MaxValue))
        {
            var stored = ((JObject)StrictJson.Parse(card.Json)).ToRecord<PlayerCardData>();
            var key = PlayerText.NameKey(stored.BattleSupportData?.PlayerInfo?.Name ?? "");
            if (key != FiledKey && database.Find<CaptainName>(key) is null)
                database.Put(key, new CaptainName { AccountID = AccountOf(database, card.CUID) });
        }
        database.Put(FiledKey, new CaptainName());
    }

    private static string AccountOf(ServerDatabase database, int cuid) =>
        database.Find<AccountNumber>($"{cuid}")?.AccountID ?? "";
}
