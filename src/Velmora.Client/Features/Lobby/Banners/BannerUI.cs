/*
 * Shows one activity's picture and opens the matching screen on a tap. SetData drops the old
 * picture, and LoadPicture asks for a new one only while the banner is wanted; Replace receives
 * the result. The carousel steers this through Want, so banners out of sight cost no loading.
 */
namespace Velmora.Client.Features.Lobby.Banners;

/// <summary>One running activity's picture, which opens it.</summary>
public sealed class BannerUI : Component
{
    /// <summary>
    /// BannerListUI also sets this directly when the activity is the same, which renews the record
    /// and keeps the picture.
    /// </summary>
    public ActivityDBSetting? ActivityDBSetting;
    public SceneObject BannerTemplateRoot;
    public SceneObject? NowBannerTemplate { get; private set; }

    private GamePassStageCondition SummonCondition = GamePassStageControlUI.SceneGate(
        GamePassStageControlUI.SummonSceneID
    );
    private GamePassStageCondition SideStoryCondition = GamePassStageControlUI.SceneGate(
        GamePassStageControlUI.SideStorySceneID
    );

    /// <summary>The picture last asked for, loaded or not, so that one that cannot load is not asked for again.</summary>
    private string? asked;

    public EActivityType? Type => Activity?.Type;

    /// <summary>Whether the carousel shows the banner or is about to: only then is its picture loaded and drawn.</summary>
    public bool IsWanted { get; private set; }

    private ActivityStaticData? Activity => ActivityDBSetting?.ActivityStaticData;

    public void SetData(ActivityDBSetting inSetting)
    {
        ActivityDBSetting = inSetting;
        Replace(null);
        // Cleared so that the same template can be asked for again after its picture was
        // destroyed.
        asked = null;
        if (IsWanted)
            LoadPicture();
    }

    /// <summary>Loads the picture the first time that it is wanted, and keeps it hidden while it is not.</summary>
    public void Want(bool inIsWanted)
    {
        IsWanted = inIsWanted;
        // A loaded picture is only shown or hidden. Without one, a load starts only if this
        // template has not been asked for yet.
        if (NowBannerTemplate is { } picture)
            picture.SetActive(inIsWanted);
        else if (inIsWanted && asked != Activity?.BannerTemplate)
            LoadPicture();
    }

    public void OnClick()
    {
        // IsSummon is tested before the types, so a summon whose gate passes opens the summon
        // panel whatever its type.
        switch (Activity)
        {
            case { IsSummon: true } summon when SummonCondition.PassOrExplain():
                SummonPanel.ShowTargetSummonInPanelWithActivityID(this.Session.LobbyUIRoot, summon.ID);
                break;
            case { Type: EActivityType.SideStory } when SideStoryCondition.PassOrExplain():
                // The activity's id serves as the episode's id here; without a matching side story
                // the tap does nothing.
                if (EpisodeStaticData.GetStaticData(Activity.ID) is { IsSideStory: true } story)
                    SideStoryEpisodePanel.ShowPanel(this.Session.LobbyUIRoot, story);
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

    /// <summary>
    /// Repeats the last wish, so a load that was refused before the lobby was reached gets another
    /// try.
    /// </summary>
    protected override void OnEnable() => Want(IsWanted);

    private void LoadPicture()
    {
        // Returns before asked is set, which is what lets a later Want try again.
        if (Activity is null || !GameControl.IsGameReady || !this.Session.Account.HasReachedLobby)
            return;

        Replace(null);
        asked = Activity.BannerTemplate;
        // The last argument reads the template at the time it is called, so after a change of
        // activity it gives the new name, not the one requested here.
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
        // Loading may end after the banner has slid away, so the picture takes the present wish,
        // not the one at the request.
        picture?.SetActive(IsWanted);
    }
}
