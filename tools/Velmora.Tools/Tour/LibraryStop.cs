/*
 * Looks at the storage before anything is stored, then fills it on the server and restarts, so
 * that the game loads the new contents before the storage is opened again.
 */
namespace Velmora.Tools.Tour;

/// <summary>Storage when empty, with a few copies chosen, and full to the take-out limit.</summary>
public sealed class LibraryStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame);
        Click("Storage");
        Look("Empty");
        Click("Close");

        Server.EditAccount(it =>
        {
            // Seven of each artifact is one more than the six clicks made on a single entry below.
            foreach (var row in ArtifactStaticData.Rows)
                it.Store(row.ID, 7);
            foreach (var row in RoleStaticData.Rows.Where(row => row.IsHero))
                it.Store(row.ID, 2);
        });
        Restart();
        TouchTitle();
        Click("Storage");
        Click("AllLibraryDataListUI/Entry[0]/RoleIcon");
        Click("AllLibraryDataListUI/Entry[3]/RoleIcon");
        Look("Wardens");
        Click("Artifacts");
        Click("SellMode");
        for (var unit = 0; unit < 6; unit++)
            Click("AllLibraryDataListUI/Entry[5]/ArtifactInfoUI");
        Look("SellArtifacts");
    }
}
