namespace Velmora.Game.Lobby;

/// <summary>The role or collection picture on the home screen, and where it stands.</summary>
public sealed class MainRoleSetting
{
    public string MainID = RoleData.FirstRoleID;
    public List<float> Position = [0, 0];
    public float Scale = 1;
}
