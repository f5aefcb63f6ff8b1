namespace Velmora.Client.Features.Lobby.Banners;

/// <summary>A strip of activity banners.</summary>
public sealed class BannerListUI : Component
{
    private List<ActivityDBSetting> ActivityDBSettingList = [];
    public BannerUI BannerUITemplate;
    public List<BannerUI> BannerUIList { get; private set; } = [];

    /// <summary>As many banners as before stay as they are, records and pictures alike.</summary>
    public void SetData(List<ActivityDBSetting> inSettings)
    {
        ActivityDBSettingList = inSettings;
        if (BannerUIList.Count > 0 && BannerUIList.Count == inSettings.Count)
            return;
        EngineHelper.ReFillDatasToUIList(inSettings, BannerUIList, BannerUITemplate, Show);
    }

    /// <summary>A banner that already shows the activity keeps its picture.</summary>
    private static void Show(ActivityDBSetting setting, BannerUI banner)
    {
        if (
            banner is { NowBannerTemplate: not null, ActivityDBSetting: { } shown }
            && shown.ActivityID == setting.ActivityID
        )
            banner.ActivityDBSetting = setting;
        else
            banner.SetData(setting);
    }
}
