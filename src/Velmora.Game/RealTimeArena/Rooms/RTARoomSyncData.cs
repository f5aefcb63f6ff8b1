/*
 * Holds a custom room's state and applies the room commands to it. Members are seated in two
 * fighter slots, the fighters confirm, and CanBattle turns true once at least two have confirmed
 * and the master is among them. Changes to the slots also drop confirmations that no longer hold,
 * so slots should be changed through these methods rather than directly in BattleCUIDs.
 */
namespace Velmora.Game.RealTimeArena.Rooms;

/// <summary>A custom room: its members, its master, the two fighter slots and who has confirmed the battle.</summary>
public sealed class RTARoomSyncData
{
    public const string RoomMaxPlayerError = "UI_RTARoomMaxPlayer";
    public const int EmptyCUID = -1;
    public const int RoomChatMax = 100;
    public const int RoomMaxPlayer = 30;

    public int RoomMasterCUID = EmptyCUID;
    public int NowPreBanCount = RTAData.MaxBanCount;
    public List<PlayerInfo> Players = [];
    public List<int> BattleCUIDs = [EmptyCUID, EmptyCUID];
    public HashSet<int> ConfirmCUIDs = [];
    public GuildChatContainer GuildChatContainer = new();

    public bool IsReadyToConfirmBattle => !BattleCUIDs.Contains(EmptyCUID);
    public bool CanMasterConfirmBattle => ConfirmCUIDs.Count > 1;
    /// <summary>
    /// A master who fights is one of the two confirmations; one who only watches must add a third.
    /// </summary>
    public bool CanBattle => CanMasterConfirmBattle && ConfirmCUIDs.Contains(RoomMasterCUID);

    public bool IsRoomMaster(int inCUID) => inCUID == RoomMasterCUID;

    public PlayerInfo? GetPlayerInfoByCUID(int inCUID) => Players.Find(player => player.CUID == inCUID);

    /// <summary>The fighters confirm first; a master who does not fight confirms after them.</summary>
    public bool IsPlayerNeedToConfirmBattle(int inCUID) =>
        IsReadyToConfirmBattle && (BattleCUIDs.Contains(inCUID) || (IsRoomMaster(inCUID) && CanMasterConfirmBattle));

    public bool IsPlayerConfirmToBattle(int inCUID) => ConfirmCUIDs.Contains(inCUID);

    public void AddPlayer(PlayerInfo inPlayer)
    {
        // Removing first prevents duplicates, but a member who is added again loses slot and
        // confirmation, and a master loses the role if others are present.
        RemovePlayer(inPlayer.CUID);
        Players.Add(inPlayer);
    }

    public void RemovePlayer(int inCUID)
    {
        Players.RemoveAll(player => player.CUID == inCUID);
        BattleCUIDs = BattleCUIDs.ConvertAll(fighter => fighter == inCUID ? EmptyCUID : fighter);
        ConfirmCUIDs.Remove(inCUID);
        // Runs after the removal, so the leaver cannot be chosen. Players are appended on joining,
        // so the first is the longest present; an emptied room keeps its old master CUID.
        if (IsRoomMaster(inCUID) && Players is [var eldest, ..])
            RoomMasterCUID = eldest.CUID;
    }

    /// <summary>Seats a member; one who already fights swaps with whoever holds the slot.</summary>
    public void SetBattlePlayer(RTARoomSetBattleCUID inCommand)
    {
        var (slot, cuid) = (inCommand.Index, inCommand.CUID);
        DLogger.Log($"RTARoomSyncData SetBattlePlayer CmdIndex:{slot} CmdCUID:{cuid}");
        if (!IsSlot(slot))
            return;

        // With slots [7, 9], seating 7 in slot 1 gives [9, 7]. With [7, -1] it gives [-1, 7], and
        // emptying the old slot clears every confirmation.
        if (BattleCUIDs.IndexOf(cuid) is >= 0 and var oldSlot)
        {
            DLogger.Log($"RTARoomSyncData SetBattlePlayer OldIndex:{oldSlot} ");
            if (BattleCUIDs[slot] == EmptyCUID)
                RemoveBattleCUIDByIndex(oldSlot);
            else
                BattleCUIDs[oldSlot] = BattleCUIDs[slot];
        }

        BattleCUIDs[slot] = cuid;
        // Drops the confirmation of a replaced fighter, and also that of a master who does not
        // fight.
        ConfirmCUIDs.IntersectWith(BattleCUIDs);
    }

    public void ClearBattlePlayer(RTARoomClearBattleCUID inCommand) => RemoveBattleCUIDByIndex(inCommand.Index);

    public void RemoveBattleCUIDByIndex(int inIndex)
    {
        if (!IsSlot(inIndex))
            return;

        // The pairing is broken, so the remaining fighter has to confirm again too.
        ClearBattleInfo();
        BattleCUIDs[inIndex] = EmptyCUID;
    }

    public bool ConfirmBattle(RTARoomConfirmBattle inCommand)
    {
        if (!IsPlayerNeedToConfirmBattle(inCommand.CUID))
            return false;

        // A set ignores repeats, so one member confirming twice still counts once toward
        // CanMasterConfirmBattle.
        ConfirmCUIDs.Add(inCommand.CUID);
        return true;
    }

    public void CancelConfirmBattle(RTARoomCancelConfirmBattle inCommand) => ConfirmCUIDs.Remove(inCommand.CUID);

    public void ClearBattleInfo() => ConfirmCUIDs.Clear();

    public void AddChat(GuildChatData inLine) => GuildChatContainer.RefreshWithLimit(inLine, RoomChatMax);

    private bool IsSlot(int index) => index >= 0 && index < BattleCUIDs.Count;
}
