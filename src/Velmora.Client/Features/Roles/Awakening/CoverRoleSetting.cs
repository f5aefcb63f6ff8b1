namespace Velmora.Client.Features.Roles.Awakening;

/// <summary>How the awakening screen dresses its figure: the skin it wears, and whether it takes the second pose.</summary>
public sealed class CoverRoleSetting
{
    public string Skin = "";
    public bool isSex;

    /// <summary>The figure that the setting shows of a role.</summary>
    public string ModelName(RoleStaticData inRow) => isSex ? inRow.SexSpineName : inRow.LobbySpineName;

    /// <summary>The next voice that a touch of the figure plays.</summary>
    public string? GetRoleSound(RoleData inRole, Dictionary<string, int> inRoundRobinMap, RoleSoundData inVoice) =>
        inRole.StaticData?.GetRoundRobinSexTouchSound(inRoundRobinMap, inVoice.SoundLanguage);
}
