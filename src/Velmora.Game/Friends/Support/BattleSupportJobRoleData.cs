namespace Velmora.Game.Friends.Support;

/// <summary>A lent role and the slot that it sits in.</summary>
public sealed class BattleSupportJobRoleData
{
    public SupportJobType SupportJob;
    public RoleData Role = new();
}
