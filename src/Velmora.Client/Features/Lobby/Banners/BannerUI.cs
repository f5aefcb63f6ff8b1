namespace Velmora.Client.Features.Lobby.Banners;

/// <summary>One running activity's picture, which opens it.</summary>
public sealed class BannerUI : Component
{
    public ActivityDBSetting? ActivityDBSetting;
    public SceneObject BannerTemplateRoot;
    public SceneObject? NowBannerTemplate;
    public GamePassStageCondition SummonCondition = GamePassStageControlUI.SceneGate(
        GamePassStageControlUI.SummonSceneID
    );
    public GamePassStageCondition SideStoryCondition = GamePassStageControlUI.SceneGate(
        GamePassStageControlUI.SideStorySceneID
    );

    public EActivityType? Type => Activity?.Type;

    private ActivityStaticData? Activity => ActivityDBSetting?.ActivityStaticData;

    public void SetData(ActivityDBSetting inSetting)
    {
        ActivityDBSetting = inSetting;
        LoadPicture();
    }

    public void OnClick()
    {
        switch (Activity)
        {
            case { IsSummon: true } summon when SummonCondition.PassOrExplain():
                SummonPanel.ShowTargetSummonInPanelWithActivityID(LobbyStageControl.LobbyUIRoot, summon.ID);
                break;
            case { Type: EActivityType.SideStory } when SideStoryCondition.PassOrExplain():
                if (EpisodeStaticData.GetStaticData(Activity.ID) is { IsSideStory: true } story)
                    SideStoryEpisodePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, story);
                break;
            case { Type: EActivityType.MainStory }:
                var first = SceneStaticData.GetFirstStaticData(ESceneType.MainStory, AdventureProgress.Schedule);
                if (SceneListMapPanel.GetLastSceneStaticData(first?.EpisodeStaticData) is { } scene)
                    MainStoryEnterButton.OpenMainStory(scene.Record);
                break;
            case { Type: EActivityType.ExternalLink } when ActivityDBSetting is { Info1: not "" and var link }:
                GameControl.OpenURL(GameControl.ResolveLink(link));
                break;
        }
    }

    protected override void OnEnable() => LoadPicture();

    private void LoadPicture()
    {
        if (Activity is null || !GameControl.IsGameReady || !GameControl.Account.HasReachedLobby)
            return;

        Replace(null);
        GameResourceLoader.Instance.InstanceSceneObjectAsync(
            Activity.BannerTemplate,
            BannerTemplateRoot,
            Replace,
            () => Activity?.BannerTemplate
        );
    }

    private void Replace(SceneObject? picture)
    {
        NowBannerTemplate?.Destroy();
        NowBannerTemplate = picture;
    }
}
