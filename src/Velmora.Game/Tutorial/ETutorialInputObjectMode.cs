namespace Velmora.Game.Tutorial;

/// <summary>How the tutorial overlay presents the targets of a step.</summary>
public enum ETutorialInputObjectMode
{
    None,
    Clone,
    Origin,
    Mask,
}
