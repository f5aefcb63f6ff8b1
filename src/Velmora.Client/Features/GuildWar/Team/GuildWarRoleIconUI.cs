namespace Velmora.Client.Features.GuildWar.Team;

/// <summary>Beside a role card: locks the roles that have fallen in this war.</summary>
public sealed class GuildWarRoleIconUI : Component
{
    public SceneObject LockObject;

    public void OnRoleUpdate(RoleData? inRole) =>
        LockObject.SetActive(
            inRole is not null
                && this.Session.AccountManager.GuildWarManager.MyGuildWarCastleInfo?.DeadRoleIDs is { } dead
                && dead.Contains(inRole._id)
        );
}
