namespace Velmora.Tools.Tour;

/// <summary>The home screen and the roads as a player sees them in the first hour, with most features still locked.</summary>
public sealed class FirstHourStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue);
        Look("Home");
        Click("Roads");
        Look("Roads");
        Click("Home");
        Click("Quests");
        Look("Quests");
        Click("Home");
        Click("Path");
        Look("Path");
    }
}
