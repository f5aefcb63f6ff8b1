namespace Velmora.Game.Roles.Requests;

/// <summary>The role and the number that a developer's route works on.</summary>
public sealed class GMRoleRequest
{
    public string? RoleID;
    public int LV;
}

/// <summary>The roles granted to a developer.</summary>
public sealed class GMGetAllRoleResult
{
    public DropResult DropResult = new();
}
