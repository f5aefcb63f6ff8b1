namespace Velmora.Client.Features.Adventure.Map;

/// <summary>A sheet that the adventure map's function bar slides in from the left, with its title and a way to close it.</summary>
internal static class MapSheet
{
    /// <summary>The header's pieces stand before the close button; the first of them usually grows.</summary>
    public static Node Look(
        float inWidth,
        float inHeight,
        Node[] inHeader,
        Action inOnClose,
        params IEnumerable<Node> inBody
    ) =>
        Panel(inWidth)
            .Blocking()
            .Column([
                Row([.. inHeader, IconButton(EIcon.Close, EControlSound.Back).Named("Close").OnClick(inOnClose)]),
                .. inBody,
            ])
            .Height(inHeight)
            .At(EAnchor.Left, Space.XL)
            .Arrive(x: -Space.XL, y: 0);
}
