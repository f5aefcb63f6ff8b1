namespace Velmora.Tools.Tour;

/// <summary>The road of a new player, from the lobby to the first battle's door.</summary>
public sealed class MapStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue, it => it.PassStoryTo("1_1_2"));
        Look("Lobby");
        Click("Roads");
        Look("Hub");
        Click("OpenMainStorey");
        Click("1_1_2");
        Look("NoSupport");
        Click("Back");
        Look("FirstChapter");
        Click("1_1_3");
        Look("Ally");
        Click("ToTeam");
        Look("Team");
        Click("ManageTeam");
        Look("Roster");
        Click("Back");
        Click("1_1_10");
        Look("LockedBoss");
        Click("Back");
        // A stage on the upper of two branches, whose name has the lower branch's beacon under it.
        Click("1_1_6");
        Click("Back");
        Look("Branch");
        // The second chapter with its sixth stage next: a stage on the lowest lane, over the chapter picker.
        Server.EditAccount(it => it.PassStoryTo("1_2_5"));
        Restart();
        TouchTitle();
        Click("Roads");
        Click("OpenMainStorey");
        Click("NextChapter");
        Click("1_2_6");
        Click("Back");
        Look("LowestLane");
        Click("Back");
        Screen.Resize(1440, 1080);
        Look("Tall");
    }
}
