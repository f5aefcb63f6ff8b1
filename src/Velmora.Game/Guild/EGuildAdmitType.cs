namespace Velmora.Game.Guild;

/// <summary>How a guild takes new members: at once, by application, or by invitation only.</summary>
public enum EGuildAdmitType
{
    OpenAutomatic,
    OpenSelective,
    Private,
}
