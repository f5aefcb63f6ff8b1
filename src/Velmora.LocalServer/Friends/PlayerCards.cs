namespace Velmora.LocalServer.Friends;

/// <summary>
/// What other players see of an account: its card and the Wardens that it lends. Each write of an account keeps its card
/// up to date, so that lists of other players read cards, not accounts.
/// </summary>
public static class PlayerCards
{
    /// <summary>The card of an account as it stands, which the write stores when it has changed.</summary>
    /// <param name="inPick">The account's Wardens to lend, as they stand.</param>
    /// <param name="inLent">The text of the Wardens lent, when the write is known to leave them as stored: the lending, the
    /// Wardens and their gear as they were.</param>
    internal static CardRow RowOf(
        ServerDatabase inDatabase,
        AccountData inAccount,
        SupportPick inPick,
        string? inLent = null
    )
    {
        // Turned into text at once, so the card shows the account's own details rather than a copy of them.
        var offer = inPick.Offer(inAccount.Info, inAccount.RoleDataContainer);
        var lent = inLent ?? LentOf(inDatabase, inAccount, inPick, offer);
        offer.RoleDataList = [];
        var card = new PlayerCardData { BattleSupportData = offer, PVPInfo = inAccount.PVPData.Info };
        return new(
            inAccount.Info.CUID,
            inAccount.Info.LV,
            inAccount.Info.Name != "",
            JsonSerializer.s_JsonSerializer.SerializeToText(card),
            lent
        );
    }

    private static string LentOf(
        ServerDatabase inDatabase,
        AccountData inAccount,
        SupportPick inPick,
        BattleSupportData inOffer
    )
    {
        if (StoredLending.Of(inDatabase, inAccount).Slots.GetLentRoles(inAccount.RoleDataContainer) is [_, ..] chosen)
            inOffer.RoleDataList = chosen;
        var heroes = inPick.TextsOf(inOffer.RoleDataList.Select(each => each.Role));
        return JsonSerializer.s_JsonSerializer.SerializeToText(
            new LentWardens { RoleDataList = inOffer.RoleDataList },
            heroes
        );
    }

    /// <summary>A stored card whole, with the Wardens that it lends.</summary>
    internal static PlayerCardData Read(CardRow inRow)
    {
        var tree = (JObject)StrictJson.Parse(inRow.Json);
        if (
            inRow.Lent is { } lent
            && tree[OfferKey] is JObject offer
            && ((JObject)StrictJson.Parse(lent))[LentKey] is JArray roles
        )
            offer[LentKey] = roles;
        return tree.ToRecord<PlayerCardData>();
    }

    private static readonly string OfferKey = JsonSerializer.GetKey(nameof(PlayerCardData.BattleSupportData));
    private static readonly string LentKey = JsonSerializer.GetKey(nameof(LentWardens.RoleDataList));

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
            var card = Read(row);
            var offer = card.BattleSupportData!;
            offer.IsFriend = ledger.IsFriendOf(row.CUID);
            if (offer.PlayerInfo is { } player && ledger.LastSeen(row.CUID) is { } seen && seen > player.LoginTime)
                player.LoginTime = seen;
            return card;
        }
    }
}
