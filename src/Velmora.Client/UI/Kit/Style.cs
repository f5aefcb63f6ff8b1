namespace Velmora.Client.UI.Kit;

/// <summary>A kind of text: its size, weight and colour.</summary>
public sealed record Style(float Size, int Weight, Color Color)
{
    /// <summary>No text is ever smaller, even when it shrinks to fit.</summary>
    public const float SmallestSize = 19;

    public static readonly Style Display = new(54, 800, Theme.Text);
    public static readonly Style Title = new(40, 700, Theme.Text);
    public static readonly Style Heading = new(30, 700, Theme.Text);
    public static readonly Style Body = new(25, 500, Theme.Text);
    public static readonly Style Strong = new(25, 700, Theme.Text);
    public static readonly Style Caption = new(21, 500, Theme.Muted);

    /// <summary>Counts and levels on icons.</summary>
    public static readonly Style Small = new(21, 700, Theme.Text);

    public Style Muted => this with { Color = Theme.Muted };
    public Style Gold => this with { Color = Theme.Gold };
    public Style Accent => this with { Color = Theme.Accent };
    public Style Danger => this with { Color = Theme.Danger };
    public Style Gain => this with { Color = Theme.Gain };
    public Style OnGold => this with { Color = Theme.OnGold };
}
