namespace Velmora.Game.Rooms;

/// <summary>The member names that say what a room message is, spelt as they travel.</summary>
public static class RoomKeys
{
    public const string HeartbeatKey = "HB";

    public const string ServerIDKey = "ServerID";
    public const string GetNetIDKey = "NetID";
    public const string RoomIDKey = "RoomDBInfo";

    /// <summary>The typed password of an open room, which the room server alone compares.</summary>
    public const string PasswordKey = "Password";

    /// <summary>The session of the account that logs in, which an open room checks.</summary>
    public const string SessionKey = "SessionID";
    public const string RoomReadyKey = "RoomReady";
    public const string CloseKey = "Close";
    public const string CloseReasonKey = "Message";

    public const string NetIDKey = "NID";
    public const string DisConnectionNetIDKey = "DisNetID";
    public const string ReEnterNetIDKey = "ReEnterID";
    public const string CantReEnterKey = "CantReEnter";
    public const string RemoveRoomKey = "RemoveRoom";

    public const string SpawnKey = "Spawn";
    public const string DestoryIDKey = "DestoryID";
    public const string NetObjectIDKey = "OID";
    public const string NetSetIsMasterKey = "SetMaster";
    public const string NetComponentIndexKey = "Index";
    public const string NetComponentTypeKey = "CType";

    public const string StartBattleKey = "StartBattle";
    public const string ErrorIDKey = "ErrorID";
}
