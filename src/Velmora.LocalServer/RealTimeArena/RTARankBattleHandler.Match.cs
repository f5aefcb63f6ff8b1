using Velmora.LocalServer.Rooms;

namespace Velmora.LocalServer.RealTimeArena;

/// <summary>
/// Matchmaking: a player takes the free seat of the waiting ranked room nearest in score, or opens one and waits in it. The
/// room gives a seat that nobody takes in time to the computer opponent, so one player can always play.
/// </summary>
public sealed partial class RTARankBattleHandler
{
    public const string RoleCountError = "RTARoleCountLimit";
    public const string SeasonNotOpenError = "RTASeasonNotOpen";

    public RTARankMatchResult MatchBattle()
    {
        var season = RTARanking.RunningSeason(Schedule);
        Require(season is not null, SeasonNotOpenError);
        Require(Account.RoleDataContainer.IsCollectRoleMoreThenEqual(RTAData.PlayerOwnRoleCountLimit), RoleCountError);

        var rooms = StoredRoom.Sweep(Database, room => room.IsForsaken);
        if (rooms.Find(room => room.Admits(Account.ID)) is { } own)
        {
            // A player whose connection failed before the match may ask again and is sent back to the same seat.
            Require(own.Info.SceneID == SceneStaticData.RankRTASceneID && !own.IsFighting, "UI_LastRoomExist");
            return new() { RoomInfo = own.Info };
        }

        var standing = RTARanking.StandingOf(this, season.ActivityID);
        if (FreeSeat(rooms, standing) is { } waiting)
        {
            waiting.Seats[Account.ID] = Account.Info.CUID;
            waiting.Info.Players.Add(Account.Info);
            waiting.Info.Count = waiting.Seats.Count;
            Database.Put(waiting.Info._id, waiting);
            return new() { RoomInfo = waiting.Info };
        }

        Require(rooms.Count < ServerInfo.ServerRoomCount, "NoRoomServer");
        return new() { RoomInfo = this.StoreRoom(this.OneSeatRoom(SceneStaticData.RankRTASceneID)) };
    }

    /// <summary>The waiting room nearest in score whose player was not this one's last opponent, nor the other way round.</summary>
    private StoredRoom? FreeSeat(List<StoredRoom> rooms, RTARankPlayerInfo standing) =>
        rooms
            .Where(room =>
                room is { IsFighting: false, Seats.Count: 1 } && room.Info.SceneID == SceneStaticData.RankRTASceneID
            )
            .Select(room =>
                (
                    Room: room,
                    Other: Database.Find<RTARankPlayerInfo>(RTARanking.KeyOf(standing.Season, room.Seats.Keys.First()))
                )
            )
            .Where(pair =>
                pair.Room.Seats.Values.First() != standing.GetIgnoreLastCUID()
                && pair.Other?.GetIgnoreLastCUID() != Account.Info.CUID
            )
            .OrderBy(pair => Math.Abs((pair.Other?.Score ?? RTARankPlayerInfo.IniScore) - standing.Score))
            .Select(pair => pair.Room)
            .FirstOrDefault();
}
