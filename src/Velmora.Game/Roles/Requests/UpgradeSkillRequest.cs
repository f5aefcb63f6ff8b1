namespace Velmora.Game.Roles.Requests;

/// <summary>Asks to raise one skill of a role by a level.</summary>
public sealed class UpgradeSkillRequest
{
    public string? RoleID;
    public string? SkillID;
}

/// <summary>The role, and which of its skills was raised.</summary>
public sealed class UpgradeSkillResult : ServerBaseResult
{
    public string? SkillID;
}
