namespace Velmora.Client.Features.Haven;

/// <summary>Pieces that the Haven's screens share.</summary>
internal static class HavenPieces
{
    /// <summary>An item and its count in one line, the count with group separators as balances read.</summary>
    public static Node Amount() => Use(ItemIconUI.Inline).Set<ItemIconUI>(icon => icon.IsThousandths = true);
}
