/*
 * Shows a lost battle and reports one choice back to the caller. ShowPanel opens the panel and
 * SetData fills the figure, tips, banner and energy text from the battle's data. The four button
 * handlers all pass through Choose, which hides the panel, takes a step of its own for leaving or
 * going home, and then calls the callback. Changing the team and retrying are left to the
 * callback.
 */
namespace Velmora.Client.Features.Battle.Results;

/// <summary>Follows a defeat with ways to grow stronger, and tells its caller what the player wants to do next.</summary>
public sealed partial class BattleFailPanel : BattleResultPanel
{
    public const string Name = "Battle/BattleFailPanel";

    public readonly List<BattleRoleLoseUIItem> LoseTipList = [];
    private ResultFigure Figure;
    private SceneObject RestartButton;
    private TextLabel EnergyLeftMaxCount;

    private BattleEndData? BattleEndData;
    private Action<EBattleFailResult>? Callback;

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
        // FinishWave is used as an index from 0: with two waves, 1 gives the second team. An index
        // outside the list, or an empty list, falls back to CampData1.
        var team = battle.WaveCampDatas.ElementAtOrDefault(inBattleEndData.FinishWave) ?? battle.CampData1;
        List<RoleData> fighters = [.. team.PositionRoleMap.Values];
        // The first fighter of that team stands for it; an empty team passes null.
        Figure.Show(fighters.FirstOrDefault(), inHasWon: false);
        LoseTipList.ForEach(tip => tip.SetData(fighters));
        ShowBanner(inBattleEndData, LoseKey);
        PlayJingle("Defeat");

        var energy = Session.Account.ItemContainer.GetItemCount(ItemStaticData.EnergyItemID);
        // Reads as cost/held, so 10/45 means that a retry costs 10 and the account has 45. Without
        // static data the cost is left blank.
        EnergyLeftMaxCount.Text = $"{battle.SceneData.SceneStaticData?.Energy}/{energy}";
        RepeatBattlePanel.OnBattleFailPanel(this);
        Session.AccountManager.TriggerEventManager.OnSceneFail(inBattleEndData);
    }

    public void OnOpenTeamSettingPanel() => Choose(EBattleFailResult.Setting);

    public void OnRestartBattle() => Choose(EBattleFailResult.ReStart);

    public void OnExitBattle() => Choose(EBattleFailResult.Exit, () => BattleStageControl.Instance?.ExitBattle());

    public void OnToLobby() => Choose(EBattleFailResult.Lobby, () => LobbyToolBarUIControl.Instance?.OnHome());

    /// <summary>
    /// The order matters: the panel is hidden first, and ownStep has run by the time the caller
    /// learns of the choice. If the control behind ownStep has no instance, that step does nothing
    /// and the callback still runs.
    /// </summary>
    private void Choose(EBattleFailResult choice, Action? ownStep = null)
    {
        SceneObject.SetActive(false);
        ownStep?.Invoke();
        Callback?.Invoke(choice);
    }
}
