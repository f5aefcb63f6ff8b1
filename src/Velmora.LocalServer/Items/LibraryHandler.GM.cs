namespace Velmora.LocalServer.Items;

/// <summary>Lets a developer put a copy of a Warden or an artifact into storage.</summary>
public sealed partial class LibraryHandler
{
    [DeveloperOnly]
    public LibraryResult GMRegisterLibrary(GMLibraryRequest inRequest)
    {
        Require(
            ItemStaticData.GetStaticData(inRequest.StaticID)?.ItemType is EItemType.Role or EItemType.Artifact,
            "LibraryNotFound"
        );
        return Answer(new LibraryResult { LibraryDatas = [this.Store(inRequest.StaticID, 1)] });
    }
}

public sealed class GMLibraryRequest
{
    public string StaticID = "";
}
