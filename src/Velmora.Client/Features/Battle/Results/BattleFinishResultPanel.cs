/*
 * Shows the gains of a won battle and lets the player leave or fight again. ShowPanel stores the
 * stage control and calls SetData, which fills the banner, MVP, fighters, account bar, drops and
 * hatch experience from one BattleFinishResult. SetData then starts two things that outlast it:
 * ShowCloseness, which waits for the banner, and ProcessOtherSystem, which begins the chain of
 * notices. Both buttons hide the panel and hand over to the stage control, but a replay must first
 * pass an entry check.
 */
namespace Velmora.Client.Features.Battle.Results;

/// <summary>Shows what a victory has brought: experience for the player and the team, and the rewards.</summary>
public sealed partial class BattleFinishResultPanel : BattleResultPanel
{
    public const string Name = "Battle/BattleFinishResultPanel";
    /// <summary>
    /// ShowCloseness compares this with the animator's state name, so WinKey has to match the name
    /// of the Win state in BannerMotion.
    /// </summary>
    public const string WinAnimatorStateName = WinKey;

    private AccountInfoUI AccountInfoUI;
    private DropItemResultListUI RewardItemListUI;
    public readonly List<RoleIconUI> RoleIconUIList = [];
    private BattleHatchExpUI BattleHatchExpUI;
    private TextLabel BagAddItem,
        MvpName;
    private Image MvpJob;
    private ResultFigure Mvp;
    private SceneObject Btn_Restart;

    private BattleStageControl? BattleStageControl;
    private BattleFinishResult BattleFinishResult = new();

    /// <summary>The scene that this victory has opened, if any.</summary>
    public SceneStaticData? FirstOpenSceneStaticData { get; private set; }

    public BattleEndData BattleEndData => BattleFinishResult.EndData;
    /// <summary>
    /// Without a reward each read gives a new, empty SceneRewardData, so callers need no null
    /// check, but a change made to it would be lost.
    /// </summary>
    public SceneRewardData RewardData => BattleFinishResult.Reward ?? new();

    private StartBattleInfo Battle => BattleEndData.StartBattleInfo;

    public static void ShowPanel(BattleStageControl? inBattleStageControl, BattleFinishResult inBattleFinishResult) =>
        Panels.Open<BattleFinishResultPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                // Set before SetData, which starts the notices; one of them can lead to
                // OnExitBattle, and that needs the control.
                panel.BattleStageControl = inBattleStageControl;
                panel.SetData(inBattleFinishResult);
            }
        );

    public void SetData(BattleFinishResult inBattleFinishResult)
    {
        BattleFinishResult = inBattleFinishResult;
        ShowBanner(BattleEndData, WinKey);
        // Kept until OnExitBattle, which shows the opened scene after the battle has been left.
        FirstOpenSceneStaticData = SceneListMapPanel.GetNewOpenSceneStatucData(inBattleFinishResult);

        // A battle in waves lists a team for each, and their fighters are joined in wave order;
        // otherwise the one team in CampData1 is used.
        var teams = Battle.WaveCampDatas.Count > 0 ? Battle.WaveCampDatas : [Battle.CampData1];
        List<RoleData> fighters = [.. teams.SelectMany(team => team.PositionRoleMap.Values)];
        ShowMvp(fighters);
        // Goes by the icons, not the fighters: with three fighters the fourth icon gets null and
        // is hidden, and a fifth fighter would not be shown.
        foreach (var (index, icon) in RoleIconUIList.Index())
            ShowFighter(icon, fighters.ElementAtOrDefault(index));
        // The account from before the battle is set first, so that AddBarValue has a starting
        // point for the gain.
        AccountInfoUI.AccountInfo = RewardData.ClientOldData.AccountInfo;
        AccountInfoUI.AddBarValue(RewardData.AccountInfo);
        ShowRestart(Battle.SceneData);
        ShowRewards(RewardData.Drop);
        ShowHatchExp(Battle.SceneData.SceneStaticData);
        StartRoutine(ShowCloseness());
        ProcessOtherSystem();
    }

    /// <summary>
    /// Without a stage control the panel is still hidden and the scene effect still requested.
    /// </summary>
    public void OnExitBattle()
    {
        SceneObject.SetActive(false);
        BattleStageControl?.ExitBattle();
        SceneListMapPanel.OnShowNewOpenSceneEffect(FirstOpenSceneStaticData, Battle.SceneData.SceneStaticData);
    }

    public void OnRestartBattle()
    {
        // The battle's own record is from before this victory, which may have used up the last entry.
        var scene = Session.Account.SceneDataContainer.GetSceneDataByStaticID(Battle.SceneData.StaticID);
        // When entry is refused the panel stays open, so the player can still continue. The
        // battle's own record is used if the account holds none for the scene.
        if (!StartBattlePanel.ProcessCheckCanEnterScene(Session, scene ?? Battle.SceneData, null))
            return;
        SceneObject.SetActive(false);
        BattleStageControl?.ReStartBattle();
    }

    /// <summary>
    /// The MVP is drawn at random from the fighters, not by what they did in battle. With no
    /// fighters, null is passed on to the name, job and figure.
    /// </summary>
    private void ShowMvp(List<RoleData> fighters)
    {
        var mvp = fighters.Count > 0 ? fighters[MathHelper.RandomInt(0, fighters.Count)] : null;
        MvpName.SetTextValue(mvp?.StaticData?.CharacterName);
        MvpJob.ShowArt(mvp?.StaticData is { } row ? RoleIconUI.GetJobImagePathName(row.Job) : null);
        Mvp.Show(mvp, inHasWon: true);
    }

    // The Wardens grow closer by the victory, which the bars show once the banner has played.
    private IEnumerator ShowCloseness()
    {
        // Waits for the Win state to be at least 99 percent played; while Latest gives null or
        // another state, the wait goes on.
        yield return Wait.Until(() =>
            ShowWinLostAnimator.Latest() is { Name: WinAnimatorStateName, NormalizedTime: >= 0.99f }
        );
        foreach (var icon in RoleIconUIList)
            icon.IntimacyUI?.ShowIntimacyEffect();
    }

    /// <summary>
    /// The icon is given the fighter as it was in battle, and then the grown role from the reward
    /// with the same _id, so that it can show the difference. A fighter missing from the reward
    /// keeps its battle data.
    /// </summary>
    private void ShowFighter(RoleIconUI icon, RoleData? fighter)
    {
        icon.IntimacyUI?.SetData(fighter?.StaticData);
        icon.SetParentActivity(fighter is not null);
        icon.SetData(fighter);
        icon.BattleRoleWinUpdateUI?.SetData(fighter, null);
        if (RewardData.Roles.Find(role => role._id == fighter?._id) is { } grown)
            icon.SetNewRoleDataToShowDiff(grown);
    }

    private void ShowRestart(SceneData scene)
    {
        // Replay is withheld for an urgent scene that has been won and for any abyss scene.
        var isSpent = scene.SceneStaticData is { IsUrgentScene: true } && BattleEndData.IsWin;
        Btn_Restart.SetActive(!isSpent && !scene.IsAbyss);
    }

    private void ShowRewards(DropResult drops)
    {
        // Counts the entries in the drop list, not the amounts in them: three entries give +3
        // however large each one is.
        BagAddItem.Text = $"+{drops.Items.Count}";
        if (drops.Items.Count > 0)
            GameUISoundListControl.Play(EControlSound.Reward);
        RewardItemListUI.SetDropResult(drops);
    }

    private void ShowHatchExp(SceneStaticData? scene)
    {
        // Counts the rewarded roles at their maximum level, so two such roles among four give 2.
        // Outside hatch scenes, or without scene data, it is 0 and the bar is hidden; past that
        // check scene cannot be null.
        var capped = scene is { IsHatchExpScene: true } ? RewardData.Roles.Count(role => role.IsMaxLV) : 0;
        BattleHatchExpUI.SetActivity(capped > 0);
        if (capped == 0)
            return;
        BattleHatchExpUI.SetData(
            RewardData.ClientOldData.AccountSaveData,
            SceneStaticData.HatchExp(scene!.WinExpFor(Session.Account.StatusContainer), capped)
        );
    }
}
