namespace Velmora.Game.Items.Requests;

/// <summary>The library entries that a grant was stored in.</summary>
public sealed class LibraryRegisterResult : ServerBaseResult
{
    public Dictionary<string, LibraryData> LibraryDataMap = [];
}
