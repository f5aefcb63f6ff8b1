namespace Velmora.Client.Features.Battle.Results;

/// <summary>Follows a defeat with ways to grow stronger, and tells its caller what the player wants to do next.</summary>
public sealed partial class BattleFailPanel : BattleResultPanel
{
    public const string Name = "Battle/BattleFailPanel";

    public readonly List<BattleRoleLoseUIItem> LoseTipList = [];
    private ResultFigure Figure;
    private SceneObject RestartButton,
        LevelUpButton;
    private TextLabel EnergyLeftMaxCount;

    private BattleEndData? BattleEndData;
    private Action<EBattleFailResult>? Callback;

    private List<RoleData> fighters = [];

    public static void ShowPanel(BattleEndData inBattleEndData, Action<EBattleFailResult>? inCallback) =>
        Panels.Open<BattleFailPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel => panel.SetData(inBattleEndData, inCallback)
        );

    public void SetData(BattleEndData inBattleEndData, Action<EBattleFailResult>? inCallback)
    {
        (BattleEndData, Callback) = (inBattleEndData, inCallback);
        var battle = inBattleEndData.StartBattleInfo;
        var team = battle.WaveCampDatas.ElementAtOrDefault(inBattleEndData.FinishWave) ?? battle.CampData1;
        fighters = [.. team.PositionRoleMap.Values];
        Figure.Show(fighters.FirstOrDefault(), inHasWon: false);
        // A team that the scene has lent is not the player's to raise.
        if (battle.SceneData.IsUseSceneDefaultTeamInfo)
            fighters.Clear();
        LoseTipList.ForEach(tip => tip.SetData(fighters));
        LevelUpButton.SetActive(fighters.Count > 0);
        ShowBanner(inBattleEndData, LoseKey);
        PlayJingle("Defeat");

        var energy = Session.Account.ItemContainer.GetItemCount(ItemStaticData.EnergyItemID);
        EnergyLeftMaxCount.Text = $"{battle.SceneData.SceneStaticData?.Energy}/{energy}";
        RepeatBattlePanel.OnBattleFailPanel(this);
        Session.AccountManager.TriggerEventManager.OnSceneFail(inBattleEndData);
    }

    public void OnOpenTeamSettingPanel() => Choose(EBattleFailResult.Setting);

    public void OnRestartBattle() => Choose(EBattleFailResult.ReStart);

    public void OnExitBattle() => Choose(EBattleFailResult.Exit, () => BattleStageControl.Instance?.ExitBattle());

    public void OnToLobby() => Choose(EBattleFailResult.Lobby, () => LobbyToolBarUIControl.Instance?.OnHome());

    /// <summary>Leaves the battle for the page of the fighter who lags most.</summary>
    public void OnLevelUp()
    {
        OnExitBattle();
        if (fighters.MinBy(role => role.LV) is { } weakest)
            RolePanel.ShowPanel(Session.LobbyUIRoot, weakest);
    }

    private void Choose(EBattleFailResult choice, Action? ownStep = null)
    {
        SceneObject.SetActive(false);
        ownStep?.Invoke();
        Callback?.Invoke(choice);
    }
}
