namespace Velmora.Game.Skills.Targets;

/// <summary>Stable orders of battle roles: an earlier one breaks the ties of a later one.</summary>
internal static class RoleOrders
{
    extension(IEnumerable<BattleRoleData> inRoles)
    {
        public IEnumerable<BattleRoleData> FrontFirst() => inRoles.OrderBy(role => role.CampPosition);

        public IEnumerable<BattleRoleData> WeakestFirst() => inRoles.OrderBy(role => role.NowHP);

        public IEnumerable<BattleRoleData> Highest<TValue>(Func<BattleRoleData, TValue> inValueOf, int inCount = 1) =>
            inRoles.OrderByDescending(inValueOf).Take(inCount);
    }
}
