namespace Velmora.Tools.Tour;

/// <summary>The carnival from the lobby: its missions and prizes fresh, and once a mission and a prize are claimed.</summary>
public sealed class CarnivalStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame);
        Look("LobbyButton");
        Click("Carnival");
        Look("Fresh");
        Click("CarnivalPanel/QuestItemUI[0]/Reward");
        Click("DropResultMessagePanel/Close");
        Click("CarnivalPanel/Reward");
        Click("DropResultMessagePanel/Close");
        Click("CarnivalPanel/PictureNext");
        Look("Claimed");
    }
}
