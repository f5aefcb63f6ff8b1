namespace Velmora.Game.Skills.Targets;

/// <summary>Whether a function reaches anyone, only monsters (Story) or only Wardens (PVP).</summary>
public enum ETargetScope
{
    All,
    Story,
    PVP,
}
