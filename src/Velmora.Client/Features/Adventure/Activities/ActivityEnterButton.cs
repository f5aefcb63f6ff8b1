namespace Velmora.Client.Features.Adventure.Activities;

/// <summary>The adventure hub's card of one activity episode, which opens the activity screen on it.</summary>
public sealed class ActivityEnterButton : Component, IDataUpdateListener
{
    public const string AbyssGateSceneID = "1_2_10";

    public EpisodeUIItem? EpisodeUIItem;
    public string EpisodeID = "";
    public SceneObject? Tip;

    /// <summary>Every way to an activity episode passes its gate here; a closed gate explains itself.</summary>
    public static void ProcessActivityScene(string inEpisodeID)
    {
        var isOpen = inEpisodeID switch
        {
            EpisodeStaticData.HuntID => GamePassStageControlUI.HuntScenePass,
            EpisodeStaticData.ElfID => GamePassStageControlUI.ElfScenePass,
            EpisodeStaticData.AbyssID => GamePassStageControlUI.AbyssScenePass,
            _ => true,
        };
        if (isOpen)
            ActivityPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, inEpisodeID, StartStage);
    }

    /// <summary>Activity stages go straight to the team, with no support and no dialogue-only stages.</summary>
    public static void StartStage(SceneData inScene) =>
        StartBattlePanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            StartBattleInfo.CreateBattleInfo(inScene),
            ready => MainStoryEnterButton.StartBattle(ready)
        );

    public void OnOpenActivityPanel() => ProcessActivityScene(EpisodeID);

    public void OnDataUpdateEvent(object? inData) => ShowTip();

    protected override void OnCreate()
    {
        if (EpisodeUIItem is null)
            return;
        if (EpisodeStaticData.GetStaticData(EpisodeID) is { } episode)
            EpisodeUIItem.SetData(episode);
        ShowTip();
    }

    protected override void OnEnable() => ShowTip();

    private void ShowTip()
    {
        if (EpisodeUIItem is not null && EpisodeID == EpisodeStaticData.AbyssID && GameControl.IsGameReady)
            Tip.SetActivity(
                this.Session.Account.ItemContainer.GetItemCount(ItemStaticData.AbyssItemID) >= 1
                    && AdventureProgress.Scenes.IsPass(AbyssGateSceneID)
            );
    }
}
