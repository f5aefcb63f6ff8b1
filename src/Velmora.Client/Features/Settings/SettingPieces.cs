namespace Velmora.Client.Features.Settings;

/// <summary>The shapes that the settings pages share.</summary>
public static class SettingPieces
{
    /// <summary>An option's name, and its control on the right.</summary>
    public static Node Option(string inKey, Node inControl) => SettingRow(Label(inKey, Style.Strong).Grow(), inControl);

    public static Node SettingRow(params IEnumerable<Node> inContent) =>
        Box(height: 92).On(Surface.Stripe).Pad(Space.M, 0).Gap(Space.M).Row(inContent);

    /// <summary>One of an option's choices, named for the end of its key.</summary>
    public static Node Choice(Node inFace, string inKey) =>
        inFace.Width(180).Pad(Space.XS, 0).Named(inKey[(inKey.LastIndexOf('_') + 1)..]);
}
