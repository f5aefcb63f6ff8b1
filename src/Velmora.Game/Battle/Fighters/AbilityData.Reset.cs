namespace Velmora.Game.Battle.Fighters;

public sealed partial class AbilityData
{
    public void Reset(BattleRoleData inRole)
    {
        PropertySetting = inRole.RoleData.CreateRolePropertySetting(inRole);
        PropertySetting.AddValue(inRole.FormationPropertySetting);
        foreach (var status in inRole.StatusContainer.StatusList)
            PropertySetting.AddValue(status.PropertySetting);
        ResetTempValue();
        inRole.NowHP = Math.Min(inRole.NowHP, MaxHP);
    }
}
