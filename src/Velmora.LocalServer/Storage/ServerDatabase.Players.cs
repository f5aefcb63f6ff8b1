namespace Velmora.LocalServer.Storage;

public sealed partial class ServerDatabase
{
    private const int MostPlayersInMemory = 200;

    // Parsing a large account takes longer than all the rest of a request, so those in play are kept.
    private readonly Dictionary<string, StoredPlayer> players = [];
    private readonly HashSet<StoredPlayer> openPlayers = [];
    private object? knownDataVersion;

    /// <summary>The player to change, who is saved with the transaction.</summary>
    public StoredPlayer? OpenPlayer(string inAccountID) =>
        (players.GetValueOrDefault(inAccountID) ?? Find<StoredPlayer>(inAccountID)) is { } player
            ? OpenPlayer(player)
            : null;

    /// <summary>A copy of the account with a public number.</summary>
    public AccountData? FindAccount(int inCUID) =>
        Find<AccountNumber>($"{inCUID}") is { } number ? Find<StoredPlayer>(number.AccountID)?.Dressed() : null;

    /// <summary>Copies of every account, oldest first.</summary>
    public List<AccountData> AllAccounts() => All<StoredPlayer>().ConvertAll(player => player.Dressed());

    internal StoredPlayer OpenPlayer(StoredPlayer player)
    {
        if (openPlayers.Add(player))
            players[player.Dressed().ID] = player;
        return player;
    }

    private void SaveOpenPlayers()
    {
        foreach (var player in openPlayers)
        {
            // What a hero wears is stored once, in the bags.
            player.Account.RoleDataContainer.Roles.ForEach(role => role.ClearEquip());
            Put(player.Account.ID, player);
        }
    }

    private void ForgetOpenPlayers()
    {
        foreach (var player in openPlayers)
            players.Remove(player.Account.ID);
    }

    private void ForgetPlayersChangedElsewhere()
    {
        var version = Scalar("PRAGMA data_version");
        if (!Equals(version, knownDataVersion) || players.Count > MostPlayersInMemory)
            players.Clear();
        knownDataVersion = version;
    }
}
