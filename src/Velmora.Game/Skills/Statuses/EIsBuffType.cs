namespace Velmora.Game.Skills.Statuses;

/// <summary>Whether a status helps its bearer, harms it or does neither.</summary>
public enum EIsBuffType
{
    Buff,
    DeBuff,
    None,
}
