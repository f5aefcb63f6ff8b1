namespace Velmora.Client.Features.Lobby.Home;

/// <summary>
/// Rasterises the lobby's backdrop on a worker while the title is up, at the size at which the title draws its own,
/// so that the lobby's first frame finds it ready. The title and the lobby each fill the screen with a backdrop of
/// the same frame, and the lobby's backdrop template shows the picture of its own address.
/// </summary>
/// <remarks>
/// A raster belongs to the loaded picture, so the picture is held from here until the lobby has put up its backdrop,
/// and the lobby loads the very one whose raster is waiting.
/// </remarks>
internal sealed class LobbyBackdropAhead
{
    private Sprite? held;

    /// <summary>Begins the backdrop that a lobby with this decoration shows, beside the title's backdrop.</summary>
    public IEnumerator Begin(Image titleBackdrop, LobbyDecorateSetting? decoration)
    {
        var address = LobbyDecorateControl.BackgroundOf(decoration);
        if (held is not null || !AssetStore.Exists<Sprite>(address))
            yield break;
        Sprite? loaded = null;
        yield return AssetStore.Fetch<Sprite>(address, sprite => loaded = sprite);
        if (loaded is null)
            yield break;
        if (held is not null)
        {
            AssetStore.Release(loaded);
            yield break;
        }
        held = loaded;
        titleBackdrop.RasteriseAhead(loaded);
    }

    /// <summary>Lets the picture go once the lobby holds its own, or has no more use for it.</summary>
    public void Done()
    {
        AssetStore.Release(held);
        held = null;
    }
}
