/*
 * Offers other players' cards to borrow from, keeps the player's own lending slots, and pays out
 * what lending has earned. Slots and earnings live in one StoredLending record, which the methods
 * reach through Lending, change in memory and then store whole under the account's ID.
 */
namespace Velmora.LocalServer.Friends;

/// <summary>The Wardens that players lend each other, and the lender's reward.</summary>
public sealed partial class SupportFriendHandler : RouteHandler
{
    /// <summary>
    /// Read once per handler and then reused, so a change to it lasts only if the method also calls
    /// Put. An account with nothing stored gets the default slots and earnings.
    /// </summary>
    private StoredLending Lending => field ??= StoredLending.Of(Database, Account);

    /// <summary>Friends first, then those nearest to the player's level.</summary>
    public BattleSupportDataContainer QueryBattleSupportDataList()
    {
        var friends = Database
            .InGroup<FriendData>($"{Account.Info.CUID}")
            .Select(friendship => Database.CardOf(friendship.GetFriendCUID(Account.Info)))
            .OfType<CardRow>()
            .ToList();
        // Friends may also be among the nearest, and DistinctBy drops the repeats. Asking for as
        // many extra as there are friends makes up for that: with 10 wanted and 3 friends, 13 are
        // asked for.
        var near = Database.CardsNear(
            Account.Info.LV,
            BattleSupportData.OneTimeSupportCount + friends.Count,
            Account.ID
        );
        var friendNumbers = friends.Select(card => card.CUID).ToHashSet();
        // False sorts before true, so friends lead whatever their level: for a player at level 30,
        // a friend at 50 (false, 20) comes before a stranger at 30 (true, 0). Seen parses a card's
        // text, so it runs only on those taken.
        return new()
        {
            Datas =
            [
                .. friends
                    .Concat(near)
                    .Where(card => card.IsNamed && card.CUID != Account.Info.CUID)
                    .DistinctBy(card => card.CUID)
                    .OrderBy(card => (!friendNumbers.Contains(card.CUID), Math.Abs(card.Level - Account.Info.LV)))
                    .Take(BattleSupportData.OneTimeSupportCount)
                    .Select(card => this.Seen(card).BattleSupportData!),
            ],
        };
    }

    public SupportFriendContainer QuerySupFriendContainer() => Lending.Slots;

    public SupportFriendUpdateResult UpdateSupportFriendDatas(SupportFriendUpdateRequest inRequest)
    {
        var slots = Lending.Slots;
        foreach (var sent in inRequest.FriendDatas)
        {
            Require(sent is not null);
            var slot = slots.GetFriendData(sent.Job);
            Require(slot is not null);
            // An empty RoleID clears the slot and skips the ownership and job checks.
            Require(sent.RoleID == "" || SupportRoleInfo.IsCanSupport(slot.Job, OwnRole(sent.RoleID).StaticData!.Job));
            slot.RoleID = sent.RoleID;
        }
        // Checked once all sent slots are filled, so one request can swap two Wardens between
        // slots.
        Require(!SupportFriendContainer.IsDuplicateRole(slots.SupportInfos));
        LockFor(SupportRoleInfo.SupportLockKey, role => slots.GetFriendData(role) is not null);
        Database.Put(Account.ID, Lending);
        return Answer(new SupportFriendUpdateResult { SupportRoleList = slots.SupportInfos });
    }

    public QuerySupportRewardTimeResult QuerySupportRewardTime() =>
        new() { NextRewardTime = Lending.Earnings.NextRewardTime };

    public SupportRewardResult GetReward()
    {
        Require(QuerySupportRewardTime().IsNeedGetReward, "SupportRewardNotDue");
        // Copied before Reset, so that the answer shows the points paid together with the next
        // reward time that Reset leaves.
        var paid = Lending.Earnings.Clone();
        Grant(ItemStaticData.FriendpointItemID, paid.Point);
        Lending.Earnings.Reset();
        paid.NextRewardTime = Lending.Earnings.NextRewardTime;
        Database.Put(Account.ID, Lending);
        return Answer(new SupportRewardResult { SupportInfo = paid }, EServerEvent.SupportFriendReward);
    }
}
