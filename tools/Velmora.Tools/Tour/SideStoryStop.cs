namespace Velmora.Tools.Tour;

/// <summary>A festival story from its lobby banner: its screen, its finds and its map.</summary>
public sealed class SideStoryStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich, it => it.PassScenes("MothNight_1_1"));
        var banners = Find<BannerUIControl>().BannerListUI.BannerUIList;
        Click($"Banner[{banners.FindIndex(banner => banner.ActivityDBSetting?.ActivityID == "MothNight")}]");
        Look("Festival");
        Click("Drops");
        Look("FestivalFinds");
        Click("Enter");
        Look("FestivalMap");
    }
}
