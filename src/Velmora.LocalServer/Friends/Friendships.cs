namespace Velmora.LocalServer.Friends;

/// <summary>How other players stand to a ledger's account.</summary>
public static class Friendships
{
    extension(Ledger ledger)
    {
        public bool IsFriendOf(int inCUID) =>
            ledger.Database.Find<FriendData>(FriendData.CreateFriendID(ledger.Account.Info.CUID, inCUID)) is not null;

        /// <summary>What another player lends: the Wardens in their slots, or their best while all slots are empty.</summary>
        public BattleSupportData OfferOf(AccountData inLender)
        {
            var offer = ServerWorld.SupportOf(inLender);
            offer.IsFriend = ledger.IsFriendOf(inLender.Info.CUID);
            if (
                StoredLending.Of(ledger.Database, inLender).Slots.GetLentRoles(inLender.RoleDataContainer)
                is [_, ..] chosen
            )
                offer.RoleDataList = chosen;
            return offer;
        }
    }
}
