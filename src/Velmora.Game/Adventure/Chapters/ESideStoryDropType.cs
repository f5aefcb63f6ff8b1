namespace Velmora.Game.Adventure.Chapters;

/// <summary>A channel through which a side story hands out items.</summary>
public enum ESideStoryDropType
{
    Main,
    Quest,
    Store,
    Achievement,
    Championship,
    Travel,
}
