namespace Velmora.Game.Roles.Voices;

/// <summary>Asks to change a character's voice language.</summary>
public sealed class RoleSoundRequest
{
    public string? RoleStaticID;
    public Languages Languages;
}

/// <summary>The choice as the server stored it.</summary>
public sealed class RoleSoundResult : ServerBaseResult
{
    public RoleSoundData? RoleSoundData;
}
