namespace Velmora.Game.Items.Requests;

/// <summary>Names the stored roles and artifacts to take out or sell, one entry for each kind.</summary>
public sealed class LibraryRequest
{
    public List<LibraryData> LibraryDatas = [];
}

/// <summary>The changed library entries and what the player receives for them.</summary>
public sealed class LibraryResult : ServerBaseResult;
