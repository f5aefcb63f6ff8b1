namespace Velmora.Client.UI.Kit;

/// <summary>The distances between things, and the heights that recur.</summary>
public static class Space
{
    public const float XS = 8;
    public const float S = 12;
    public const float M = 20;
    public const float L = 32;
    public const float XL = 40;

    /// <summary>The least height of anything that is clicked.</summary>
    public const float Control = 60;
    public const float Button = 76;

    /// <summary>The strip at the top of a page that its title shares with the toolbar.</summary>
    public const float Header = 120;
}
