namespace Velmora.Game.Roles.Requests;

/// <summary>One role of an automatic upgrade, with the roles chosen as its material.</summary>
public sealed class AutoSelectRoleInfo
{
    public RoleData? TargetRole;
    public List<RoleData> MaterialList = [];

    public bool CanUpgrade => TargetRole is { IsMaxLV: true } && MaterialList.Count == TargetRole.Star;

    public RoleData? ResultRole
    {
        get
        {
            var promoted = TargetRole?.Clone();
            promoted?.AddStar();
            return promoted;
        }
    }

    /// <summary>Gives each target in turn its materials out of the pool. One that falls short is dropped with what it took.</summary>
    public static List<AutoSelectRoleInfo> FormRows(IEnumerable<RoleData> inTargets, List<RoleData> inPool)
    {
        List<AutoSelectRoleInfo> rows = [];
        foreach (var target in inTargets)
        {
            List<RoleData> taken = [.. inPool.Where(role => role.Star == target.Star).Take(target.Star)];
            inPool.RemoveAll(taken.Contains);
            rows.Add(new() { TargetRole = target, MaterialList = taken });
        }
        return rows.FindAll(row => row.CanUpgrade);
    }
}
