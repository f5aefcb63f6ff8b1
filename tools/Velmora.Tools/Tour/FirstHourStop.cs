namespace Velmora.Tools.Tour;

/// <summary>The home screen and the roads as a player sees them in the first hour, with most features still locked.</summary>
public sealed class FirstHourStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue);
        Look("Home");
        // The carousel turns until a banner of a locked activity is in sight.
        var carousel = Find<BannerUIControl>();
        bool IsLockedInSight() => carousel.BannerListUI.BannerUIList[carousel.Page].Lock.IsActive;
        for (var page = 0; page < carousel.DotUIList.Count && !IsLockedInSight(); page++)
            Pass(5);
        Press(EKey.Tab);
        Pass(2);
        Look("LockedBanner");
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
