namespace Velmora.Game.Skills.Targets;

/// <summary>The side that a selection looks at, as its user sees it.</summary>
public enum ETargetCamp
{
    None,
    My,
    Enemy,
}
