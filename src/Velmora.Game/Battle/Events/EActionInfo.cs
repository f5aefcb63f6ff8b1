namespace Velmora.Game.Battle.Events;

/// <summary>What a system action stands for.</summary>
public enum EActionInfo
{
    None,
    PVPPunish,
    Surrender,
    Draw,
}
