/*
 * Joins a lent role to its owner, the slot it fills and whether the owner is a friend. Create
 * serves roles lent by players, and CreateNPC builds on it for allies that come from a scene.
 */
namespace Velmora.Game.Friends.Support;

/// <summary>A borrowed role as the battle sees it.</summary>
public sealed class BattleSupportPlayerRoleData
{
    public PlayerInfoRoleData PlayerRoleData = new();
    public bool IsFriend;
    public SupportJobType Job;
    public bool IsNPC;

    public RoleData? RoleData => PlayerRoleData.RoleData;
    public PlayerInfo? PlayerInfo => PlayerRoleData.PlayerInfo;
    /// <summary>
    /// Worked out on each read from IsFriend: 10 points for a friend's role, 5 otherwise.
    /// </summary>
    public int SupportRewarPoint => SupportRoleInfo.GetRewardPoint(IsFriend);

    public static BattleSupportPlayerRoleData Create(
        PlayerInfo inPlayer,
        RoleData inRole,
        bool inIsFriend,
        SupportJobType inJob
    ) =>
        new()
        {
            PlayerRoleData = new PlayerInfoRoleData { PlayerInfo = inPlayer, RoleData = inRole },
            IsFriend = inIsFriend,
            Job = inJob,
        };

    /// <summary>An ally that a scene lends by itself; none when the role table lacks it.</summary>
    public static BattleSupportPlayerRoleData? CreateNPC(SceneMonsterStaticInfo inMonster)
    {
        if (RoleData.CreateMonsterRoleData(inMonster) is not { } role)
            return null;

        // The ID comes from the static ID alone, so the same ally gets the same ID each time it is
        // created.
        role._id = "Support_" + role.StaticID;
        // The battle expects an owner, so a nameless or named stand-alone PlayerInfo is made from
        // the role's table row; a missing row gives an empty name.
        var player = new PlayerInfo { Name = role.StaticData?.CharacterName ?? "" };
        // Captain is a slot that accepts any job, so the ally's own job need not be checked.
        var support = Create(player, role, inIsFriend: false, SupportJobType.Captain);
        support.IsNPC = true;
        return support;
    }

    public BattleSupportPlayerRoleData Clone()
    {
        var copy = (BattleSupportPlayerRoleData)MemberwiseClone();
        // The shallow copy would share PlayerRoleData with this object, so it is cloned
        // separately.
        copy.PlayerRoleData = PlayerRoleData.Clone();
        return copy;
    }
}
