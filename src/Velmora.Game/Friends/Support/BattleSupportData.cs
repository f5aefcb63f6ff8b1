namespace Velmora.Game.Friends.Support;

/// <summary>The roles that one other player offers for the next battle.</summary>
public sealed class BattleSupportData
{
    /// <summary>The scene that must be passed before other players' roles are offered.</summary>
    public const string BattleSupporConditionScence = "1_1_9";
    public const int OneTimeSupportCount = 5;

    public bool IsFriend;
    public PlayerInfo PlayerInfo = new();
    public List<BattleSupportJobRoleData> RoleDataList = [];

    public BattleSupportPlayerRoleData? GetSupportRoleByJob(SupportJobType inJob) =>
        RoleDataList.Find(entry => entry.SupportJob == inJob) is { } lent
            ? BattleSupportPlayerRoleData.Create(PlayerInfo, lent.Role, IsFriend, inJob)
            : null;
}
