namespace Velmora.Client.Network;

/// <summary>The bridge to a hosting page's database. A native window has no such page, so it stores nothing.</summary>
public sealed class IndexDBManager : Component
{
    private Action<string>? waiting;

    public static IndexDBManager? Instance => GameControl.Instance?.GetOrAdd<IndexDBManager>();

    public void OpenDB(string inDatabase) { }

    public void SaveData(string inDatabase, string inKey, string inValue) { }

    public void GetData(string inDatabase, string inKey, Action<string> inCallback) => waiting = inCallback;

    /// <summary>How the page answers <see cref="GetData"/>.</summary>
    public void GetDataCallback(string inText) => Interlocked.Exchange(ref waiting, null)?.Invoke(inText);
}
