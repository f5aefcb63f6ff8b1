namespace Velmora.Client.Features.Adventure.Stages;

/// <summary>One scene as a stop on a road or a line of a list. Each look carries only the parts that it needs.</summary>
public sealed partial class SceneUIItem : Component, IDataUpdateListener
{
    private const int ShownLine = 1;

    private TextLabel? Name;
    public TextLabel? Num;
    private Image? Icon;
    public Image? MovieIcon,
        VideoIcon;
    public SceneObject? HideIcon,
        HideMovieIcon,
        SelectTip,
        NameTag;
    private SceneObject? GuideFigure;
    private SceneObject? VideoIconFrame,
        BossIconFrame,
        StarListRoot,
        Lock,
        CanEnterObj,
        CompletedObj,
        ReviewAllStoryButton,
        Effect;
    public SceneObject? NormalStageEffect,
        MovieStageEffect,
        NormalBossEffect,
        MovieBossEffect;
    private Animator? Animator;

    /// <summary>The ways back to the scene before, by where that one lies.</summary>
    public readonly List<SceneObject> LineUp = [],
        LineCenter = [],
        LineDown = [];
    public readonly List<SceneObject> ConditionStarObjList = [];
    public readonly Signal<SceneUIItem> OnDataChangeEvent = new();

    public SceneData? SceneData
    {
        get;
        set
        {
            field = value;
            if (value?.SceneStaticData is { } row)
                Show(value, row);
        }
    }

    public List<SceneObject?> EffectObjectList =>
        [NormalStageEffect, MovieStageEffect, NormalBossEffect, MovieBossEffect];

    private SceneStaticData? Row => SceneData?.SceneStaticData;

    /// <summary>
    /// Pip and its name keep out of what lies above the beacon: a scene above in the same column, or on a high lane
    /// what stands over the road. Pip then rests on its beacon, and the name goes under the stars: close under them
    /// when a scene below in the same column would have its beacon under the name. Under the lowest lane's stars lie
    /// the map's own buttons and its chapter picker, so there the name stays over the resting Pip.
    /// </summary>
    public void PlaceGuide(bool isCrowdedAbove, bool isCrowdedBelow = false, bool isOnLowestLane = false)
    {
        NameTag?.AnchoredPosition = NameTag.AnchoredPosition with
        {
            Y =
                !isCrowdedAbove ? NameAbove
                : isOnLowestLane ? NameAbove - (LowGuideSink - GuideSink)
                : isCrowdedBelow ? NameBetween
                : NameBelow,
        };
        GuideFigure?.AnchoredPosition = GuideFigure.AnchoredPosition with
        {
            Y = -(isCrowdedAbove ? LowGuideSink : GuideSink),
        };
    }

    public void ProcessMainStoryLines()
    {
        if (LineDown.Count == 0)
            return;
        CloseAllLine();
        if (Row?.PreSceneStaticData is not { } before)
            return;
        var lines = (Row.MapPosition - before.MapPosition) switch
        {
            < 0 => LineDown,
            0 => LineCenter,
            > 0 => LineUp,
        };
        EngineHelper.SetActivity(lines, ShownLine, true);
        EngineHelper.SetImageColor(lines, ShownLine, SceneData!.IsAvailable ? Theme.Gold : Theme.Line);
    }

    public void CloseAllLine()
    {
        foreach (var line in LineUp.Concat(LineCenter).Concat(LineDown))
            line.SetActive(false);
    }

    public void RefreshTag()
    {
        if (Animator is null)
            return;
        Animator.SetBool("StageNow", SelectTip is { IsActiveInHierarchy: true });
        if (Row is not { } row)
            return;
        Animator.SetBool("NoStage", row.IsVideo);
        Animator.SetBool("Boss", row.IsBoss);
        Animator.SetBool("Movie", row.IsMovie);
        Animator.SetBool("Video", row.IsVideo);
    }

    public void CloseAllSelectEffect() => EffectObjectList.ForEach(effect => effect.SetActivity(false));

    public void ShowSelectEffect()
    {
        var effect = Row switch
        {
            null => null,
            { IsMovie: true, IsBoss: true } => MovieBossEffect,
            { IsMovie: true } => MovieStageEffect,
            { IsBoss: true } => NormalBossEffect,
            _ => NormalStageEffect,
        };
        effect.SetActivity(true);
    }

    public void ShowEffect() => Effect.Replay();

    public void OnClickOnGoBtn()
    {
        if (SceneData is { IsAvailable: true })
            MainStoryEnterButton.OpenMainStory(SceneData);
        else
            FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_Adventure_Tip"));
    }

    public void OnRenewAllStory()
    {
        if (SceneData is not null)
            DialogPanel.RenewAllSceneStory(SceneData);
    }

    public void OnDataUpdateEvent(object? inData) => OnEnable();

    protected override void OnEnable()
    {
        SceneData = SceneData?.Latest;
        RefreshTag();
        Effect.SetActivity(false);
    }

    private void Show(SceneData scene, SceneStaticData row)
    {
        Icon.ShowArt(row.SceneIcon);
        var filmIcon = GameSettingPanel.IsSafeModeOrFullSafeMode ? null : row.SceneIcon;
        MovieIcon.ShowArt(filmIcon);
        VideoIcon.ShowArt(filmIcon);
        Name.SetTextValue(row.SceneName);
        Num.SetTextValue(row.SceneNumText.Trim());

        Lock.SetActivity(!scene.IsAvailable);
        CanEnterObj.SetActivity(scene.IsAvailable && !scene.HasPass);
        CompletedObj.SetActivity(scene.HasPass);
        HideIcon.SetActivity(scene.NeedHideInfo);
        HideMovieIcon.SetActivity(scene.NeedHideInfo);
        ReviewAllStoryButton.SetActivity(
            scene.HasPass
                && !row.IsVideo
                && row.GetWaveContainer(AdventureProgress.Schedule).GetAllDialogIDs().Count > 0
        );
        RefreshTag();
        Animator?.SetBool("IconHide", row.IsVideo ? !scene.IsAvailable : scene.NeedHideInfo);
        ProcessMainStoryLines();

        StarListRoot.SetActivity(row.ConditionSetting.HasStarConditions);
        foreach (var (index, star) in ConditionStarObjList.Index())
            star.SetActive(scene.IsGetStar(index));
        OnDataChangeEvent.Invoke(this);
    }
}
