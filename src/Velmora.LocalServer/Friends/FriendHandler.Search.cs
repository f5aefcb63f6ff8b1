namespace Velmora.LocalServer.Friends;

public sealed partial class FriendHandler
{
    /// <summary>Players that a search or the random list offers at once.</summary>
    public const int OfferedCount = 10;

    /// <summary>Players near the player's level who are neither friends nor invited either way.</summary>
    public FriendContainer QueryRandomFriendList()
    {
        var known = FriendsOf(Account.Info)
            .Concat(Database.InGroup<FriendInviteData>(SentBy(Self)).Select(it => it.Recipient))
            .Concat(Database.InGroup<FriendInviteData>(SentTo(Self)).Select(it => it.Sender))
            .ToHashSet();
        var near = Database.CardsNear(Account.Info.LV, OfferedCount + known.Count, Account.ID);
        return Offer(near.Where(card => !known.Contains(card.CUID)).Take(OfferedCount));
    }

    /// <summary>By a part of a name of two or more letters, whatever their case, or by a whole public number.</summary>
    public FriendContainer SearchFriendList(QuerySearchPlayerRequest inRequest)
    {
        if (!string.IsNullOrEmpty(inRequest.CUID))
            return Offer(
                int.TryParse(inRequest.CUID.Trim(), out var cuid)
                && cuid != Self
                && Database.CardOf(cuid) is { IsNamed: true } card
                    ? [card]
                    : []
            );
        var name = (inRequest.Name ?? "").Trim();
        Require(name.Length >= 2, "SearchTooShort");
        // The box offers a name or a number, so a number typed as a name finds its Captain first.
        List<CardRow> numbered =
            int.TryParse(name, out var number) && number != Self && Database.CardOf(number) is { IsNamed: true } found
                ? [found]
                : [];
        var named = Database.CardsNamed(name, OfferedCount + 1).Where(each => each.CUID != Self && each.CUID != number);
        return Offer(numbered.Concat(named).Take(OfferedCount));
    }

    private FriendContainer Offer(IEnumerable<CardRow> inCards) =>
        new() { FriendInfos = [.. inCards.Select(card => this.Seen(card).BattleSupportData!.PlayerInfo)] };
}
