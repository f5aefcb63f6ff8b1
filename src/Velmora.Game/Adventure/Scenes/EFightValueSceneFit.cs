namespace Velmora.Game.Adventure.Scenes;

/// <summary>How a team's fight value compares with what a scene recommends.</summary>
public enum EFightValueSceneFit
{
    Suit,
    Normal,
    Hard,
}
