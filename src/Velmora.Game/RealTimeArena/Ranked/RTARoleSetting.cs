namespace Velmora.Game.RealTimeArena.Ranked;

/// <summary>How the player fields one role in the real-time arena.</summary>
public sealed class RTARoleSetting
{
    [MongoID]
    public string _id = "";

    [MongoID]
    public string RoleID = "";
    public bool IsSelfImprint;
}
