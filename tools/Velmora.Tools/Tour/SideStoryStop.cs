namespace Velmora.Tools.Tour;

/// <summary>A festival story from its lobby banner: its screen, its finds and its map.</summary>
public sealed class SideStoryStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich, it => it.PassScenes("MothNight_1_1"));
        OpenBanner("MothNight");
        Look("Festival");
        Click("Drops");
        Look("FestivalFinds");
        Click("Enter");
        Look("FestivalMap");
        Click("Home");
        OpenBanner("ClockworkFair");
        Look("Fair");
    }

    private void OpenBanner(string activityID)
    {
        var carousel = Find<BannerUIControl>();
        var index = carousel.BannerListUI.BannerUIList.FindIndex(banner =>
            banner.ActivityDBSetting?.ActivityID == activityID
        );
        // The carousel turns a page at each press of Tab.
        while (carousel.DotUIList.FindIndex(dot => dot.IsSelect) != index)
        {
            Press(EKey.Tab);
            Pass(0.6);
        }
        Click($"Banner[{index}]");
    }
}
