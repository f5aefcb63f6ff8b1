/*
 * Keeps the name of the last loaded catalog in the browser's database: ProcessWebGLSaveLoadedInfo
 * stores the bulletin's name, and ProcessWebGLCheckNeedPatch compares the stored one with the
 * current bulletin.
 */
namespace Velmora.Client.Assets;

public static partial class PatchControl
{
    private const string WebGLDBName = "Haven_LoadedResource";
    private const string WebGLCatalogName = "Haven_CatalogName2";

    /// <summary>In a browser, whether the bulletin names another catalog than the page last loaded. Elsewhere, true.</summary>
    public static IEnumerator ProcessWebGLCheckNeedPatch(Action<bool> inCallback)
    {
        if (!IsBrowser || IndexDBManager.Instance is not { } database)
        {
            inCallback(true);
            yield break;
        }

        // Null means that GetData has not answered yet, and the wait below ends only on another
        // value.
        string? stored = null;
        database.OpenDB(WebGLDBName);
        database.GetData(WebGLDBName, WebGLCatalogName, value => stored = value);
        yield return Wait.Until(() => stored is not null);
        inCallback(stored != Bulletin?.NewCatalogName);
    }

    public static IEnumerator ProcessWebGLSaveLoadedInfo()
    {
        if (IsBrowser && Bulletin is { } bulletin)
            IndexDBManager.Instance?.SaveData(WebGLDBName, WebGLCatalogName, bulletin.NewCatalogName);
        yield break;
    }
}
