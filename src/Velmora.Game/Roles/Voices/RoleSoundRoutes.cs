namespace Velmora.Game.Roles.Voices;

/// <summary>The routes that the server's RoleSoundHandler serves.</summary>
public static class RoleSoundRoutes
{
    public static readonly Route<RoleSoundRequest, RoleSoundResult> SetRoleSoundLanguage = new(
        "RoleSoundHandler.SetRoleSoundLanguage"
    );
}
