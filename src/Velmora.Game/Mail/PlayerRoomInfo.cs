namespace Velmora.Game.Mail;

/// <summary>The room in which a player is playing a scene.</summary>
public sealed class PlayerRoomInfo
{
    [MongoID]
    public string _id = "";

    [MongoID]
    public string RoomID = "";
    public int ServerID;
    public string SceneID = "";
    public DateTime Time = TimeHelper.NowTime;

    public SceneStaticData? SceneStaticData => SceneStaticData.GetStaticData(SceneID);
}
