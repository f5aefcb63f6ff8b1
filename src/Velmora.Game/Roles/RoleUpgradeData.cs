namespace Velmora.Game.Roles;

/// <summary>The price of a promotion to the next star rank.</summary>
public sealed class RoleUpgradeData
{
    public string ID = "";
    public int Count;
    public int CostMoney;
}
