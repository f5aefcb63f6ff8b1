namespace Velmora.Game.Account;

/// <summary>Asks what another player's card shows.</summary>
public class PlayerCardRequest
{
    public int CUID;
}

/// <summary>What a player's card shows besides name and level.</summary>
public class PlayerCardData
{
    public BattleSupportData? BattleSupportData;
    public PVPInfo? PVPInfo;
    public int FriendCount;
    public int MaxFriendCount;
}
