/*
 * Fills the parts of a scene's info panel from one SceneData. SetData is the way in: it stores the
 * scene, refreshes texts, price, stars, foes, drops and story icon in turn, and raises
 * OnDataChangedEvent at the end. The helpers read the stored scene, mostly through Row, so it has
 * to be set first. Parts that a look doesn't have stay null or leave their list empty, and are
 * passed over. Data updates and re-enabling both run SetData again with SceneData.Latest.
 */
namespace Velmora.Client.Features.Adventure.Stages;

/// <summary>All that a player wants to know before a scene. Each look carries only the parts that it needs.</summary>
public sealed partial class SceneDataInfoUI : Component, IDataUpdateListener
{
    private const string UnknownName = "????";

    private CenterScrollRect? MonsterRecycleScrollRect;
    public readonly List<CenterScrollRect> FantasyMonsterScrollRectList = [];
    public DropItemResultListUI? RewardItemListUI,
        RealRewardItemListUI;
    private DropItemResultListUI? ShortRewardItemListUI;
    public TextLabel? SceneChapterName,
        SceneChapterText,
        SceneEpisodeName,
        SceneSceneNum,
        SceneMainName,
        SceneSubName,
        SceneCurrency;
    private SceneObject? StarListRoot,
        NoConditionTip,
        MainStoryLineIcon,
        ButtonLock;
    public SceneObject? MainStoryLineIconRoot,
        ContributeRoot,
        AlreadyGotRewardTip;
    public readonly List<SceneStarInfoUI> SceneStarInfoUIList = [];
    public Image? Icon;
    private ItemIconUI? CostEnergyItemUI;
    public SceneUIItem? SceneUIItem;
    public readonly Signal<SceneDataInfoUI> OnDataChangedEvent = new();

    public SceneData? SceneData { get; private set; }
    public List<SceneMonsterStaticInfo> MonsterList { get; private set; } = [];

    private static ActivityDBSettingContainer ActivityDBSettingContainer => AdventureProgress.Schedule;
    private SceneStaticData? Row => SceneData?.SceneStaticData;
    private bool IsPassedAbyss => SceneData is { IsAbyss: true, HasPass: true };

    public void SetData(SceneData inScene)
    {
        SceneData = inScene;
        // Without static data nothing is redrawn and no event is raised, though SceneData has
        // already changed.
        if (Row is not { } row)
            return;
        ShowTexts(inScene, row);
        Icon.ShowArt(row.SceneIcon);
        ButtonLock.SetActivity(!AdventureProgress.Scenes.IsStartButtonEnable(this.Session.Account, inScene));
        // The setter of SceneUIItem.SceneData redraws the item, so no further call is needed.
        SceneUIItem?.SceneData = inScene;
        ProcessCostInfo();
        ProcessStars();
        RefreshMonsterList();
        RefreshFantasyMonsterList();
        RefreshDropList();
        ProcessMainStoryIcon();
        OnDataChangedEvent.Invoke(this);
    }

    public void ProcessCostInfo()
    {
        if (!CostEnergyItemUI.IsAlive || Row?.CostInfoObj.Items[0] is not { } price)
            return;
        CostEnergyItemUI.ShowPrice(price);
        CostEnergyItemUI.ItemIconInfo.SetActivity(!IsPassedAbyss);
    }

    public void ProcessStars()
    {
        var hasStars = Row is { ConditionSetting.HasStarConditions: true };
        StarListRoot.SetActivity(hasStars);
        NoConditionTip.SetActivity(!hasStars);
        // SceneData can't be null here, since hasStars is true only when Row found static data
        // through it.
        if (hasStars)
            SceneStarInfoUIList.ForEach(line => line.SetData(SceneData!));
    }

    public void RefreshMonsterList()
    {
        if (MonsterRecycleScrollRect is null || Row is null)
            return;
        MonsterList = Row.GetWaveContainer(ActivityDBSettingContainer).GetAllTypeMonsterList();
        MonsterRecycleScrollRect.Fill<RoleIconUI, SceneMonsterStaticInfo>(MonsterList, OnDisplayEnemyItem);
    }

    public void RefreshFantasyMonsterList()
    {
        // The position of a list is the wave it shows, counted from 0.
        foreach (var (wave, list) in FantasyMonsterScrollRectList.Index())
        {
            list.Fill<RoleIconUI, SceneMonsterStaticInfo>(
                Row?.GetFantasyWaveMonsterList(wave, ActivityDBSettingContainer) ?? [],
                OnDisplayEnemyItem
            );
        }
    }

    public void OnDisplayEnemyItem(RoleIconUI inIcon, SceneMonsterStaticInfo inMonster)
    {
        // In a scene that hides its info only bosses are masked and lose their tips. The flags are
        // written each time, since a reused icon would otherwise keep those of its last monster.
        var isSecret = inMonster.Boss && SceneData is { NeedHideInfo: true };
        (inIcon.IsQuest, inIcon.IsShowTips, inIcon.IsHideTestSkillBtn) = (isSecret, !isSecret, true);
        inIcon.SetData(RoleData.CreateMonsterRoleData(inMonster));
    }

    public void RefreshDropList()
    {
        if (SceneData is not { SceneStaticData: { } row } scene)
            return;
        var drops = row.GetRealNormalRewardDorpItems(ActivityDBSettingContainer);
        // Only the first AP drop counts as the currency. It is taken out of drops before
        // RealRewardItemListUI shows them, so it doesn't appear twice.
        var currency = drops.Items.Find(drop => drop.ItemStaticData?.ItemType == EItemType.AP);
        ContributeRoot.SetActivity(currency is not null);
        if (currency is not null && drops.Items.Remove(currency))
            SceneCurrency.SetTextValue(currency.Count);
        RealRewardItemListUI?.SetDropResult(drops);

        DropResult FirstClear() => row.GetFirstRealRewardDropItems(ActivityDBSettingContainer);
        // A passed abyss scene shows an empty list beside AlreadyGotRewardTip, an unpassed one its
        // first-clear reward, and other scenes their own reward list.
        RewardItemListUI?.SetDropResult(
            IsPassedAbyss ? new()
            : scene.IsAbyss ? FirstClear()
            : scene.RewardItemList(ActivityDBSettingContainer)
        );
        AlreadyGotRewardTip.SetActivity(IsPassedAbyss);
        ShortRewardItemListUI?.IsShowCount = scene.IsAbyss;
        // Unlike the full list, this one keeps showing an abyss scene's first-clear reward after
        // the scene is passed.
        ShortRewardItemListUI?.SetDropResult(
            scene.IsAbyss ? FirstClear() : scene.ShortRewardItemList(ActivityDBSettingContainer)
        );
    }

    public void ProcessMainStoryIcon()
    {
        if (MainStoryLineIconRoot is null)
            return;
        // Clearing comes before the checks, so safe mode or a scene with no icon leaves none from
        // the scene before.
        ReplaceStoryIcon(null);
        if (!GameSettingPanel.IsSafeModeOrFullSafeMode && Row is { StoryMainLineIcon: not "" and var icon })
            GameResourceLoader.Instance.InstanceSceneObjectAsync(
                icon,
                MainStoryLineIconRoot,
                ReplaceStoryIcon,
                () => Row?.StoryMainLineIcon
            );
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        if (SceneData is not null)
            SetData(SceneData.Latest);
    }

    /// <summary>
    /// Also the callback of the icon load. The icon held so far is destroyed first, so at most one
    /// is kept; null only clears.
    /// </summary>
    private void ReplaceStoryIcon(SceneObject? icon)
    {
        MainStoryLineIcon?.Destroy();
        MainStoryLineIcon = icon;
    }

    private void ShowTexts(SceneData scene, SceneStaticData row)
    {
        SceneChapterText.SetTextValue(row.ChapterStaticData?.Chapter);
        SceneChapterName.SetTextValue(row.ChapterStaticData?.ChapterName);
        SceneSubName.SetTextValue(row.ChapterStaticData?.ChapterName);
        SceneEpisodeName.SetTextValue(row.EpisodeStaticData?.EpisodeName);
        SceneSceneNum.SetTextValue(row.SceneNumText.Trim());
        // The name is hidden only while the scene is also unavailable, so an available scene shows
        // its name even if its boss is still masked.
        SceneMainName.SetTextValue(scene is { NeedHideInfo: true, IsAvailable: false } ? UnknownName : row.SceneName);
    }
}
