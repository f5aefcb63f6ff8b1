namespace Velmora.LocalServer.Friends;

/// <summary>
/// What other players see of an account: its card and the Wardens that it lends. Each write of an account keeps its card
/// up to date, so that lists of other players read cards, not accounts.
/// </summary>
public static class PlayerCards
{
    /// <summary>The card of an account as it stands, which the write stores when it has changed.</summary>
    /// <param name="inPick">The account's Wardens to lend, as they stand.</param>
    internal static CardRow RowOf(ServerDatabase inDatabase, AccountData inAccount, SupportPick inPick)
    {
        // Turned into text at once, so the card shows the account's own details rather than a copy of them.
        var offer = inPick.Offer(inAccount.Info, inAccount.RoleDataContainer);
        if (StoredLending.Of(inDatabase, inAccount).Slots.GetLentRoles(inAccount.RoleDataContainer) is [_, ..] chosen)
            offer.RoleDataList = chosen;
        var card = new PlayerCardData { BattleSupportData = offer, PVPInfo = inAccount.PVPData.Info };
        return new(inAccount.Info.CUID, inAccount.Info.LV, inAccount.Info.Name != "", card.ToJsonText());
    }

    extension(Ledger ledger)
    {
        /// <summary>Another player's card, as this account sees it; none for a number that nobody has.</summary>
        public PlayerCardData? CardOf(int inCUID) =>
            ledger.Database.CardOf(inCUID) is { } row ? ledger.Seen(row) : null;

        /// <summary>Named players nearest to this account's level, but for itself.</summary>
        public List<PlayerCardData> CardsNear(int inCount) =>
            ledger.Database.CardsNear(ledger.Account.Info.LV, inCount, ledger.Account.ID).ConvertAll(ledger.Seen);

        /// <summary>
        /// A card as this account sees it: a friend's says so, and the time it gives for the last login is when the
        /// player's game last asked anything, so that a player who is about does not read as gone since logging in.
        /// </summary>
        public PlayerCardData Seen(CardRow row)
        {
            var card = ((JObject)StrictJson.Parse(row.Json)).ToRecord<PlayerCardData>();
            var offer = card.BattleSupportData!;
            offer.IsFriend = ledger.IsFriendOf(row.CUID);
            if (offer.PlayerInfo is { } player && ledger.LastSeen(row.CUID) is { } seen && seen > player.LoginTime)
                player.LoginTime = seen;
            return card;
        }
    }
}
