namespace Velmora.Game.Roles.Raising;

/// <summary>Which kinds of lesser role the automatic upgrade offers to promote.</summary>
public sealed class AutoRoleFilterInfo
{
    private const int LesserStar = 2;
    private const int HighestTargetStar = 4;

    public bool Role106 = true,
        Role105 = true,
        Role104 = true,
        TwoStar = true;

    /// <summary>Whether a role is of the kind that is used up. Whether it is free to be is another matter.</summary>
    public static bool IsMaterial(RoleData inRole) =>
        inRole is { IsMaxLV: false, StaticData: { InitStar: LesserStar } or { Job: RoleJob.Other } };

    public static List<RoleData> GetMaterials(IEnumerable<RoleData> inRoles) =>
        [.. inRoles.Where(role => role.CanCost && IsMaterial(role))];

    /// <summary>The roles to promote, fewest stars first.</summary>
    public List<RoleData> FilterRoleList(IEnumerable<RoleData> inRoles) =>
        [.. inRoles.Where(IsTarget).OrderBy(role => role.Star)];

    public bool IsTarget(RoleData inRole) =>
        inRole is { IsMaxLV: true, Star: <= HighestTargetStar, StaticData: { } row }
        && (row.Job == RoleJob.Other || row.InitStar < LesserStar || (row.InitStar == LesserStar && TwoStar))
        && inRole.StaticID switch
        {
            "106" => Role106,
            "105" => Role105,
            "104" => Role104,
            _ => true,
        };
}
