/*
 * Shows how an arena fight ended and then leads the player out of the battle. ShowPanel stores the
 * stage, the record from before the fight, the result and a callback, then InitFinish draws them.
 * OnExitBattle compares the old and new league levels: a promotion hands the stage on to
 * PVPLVChangePanel, otherwise the battle is left here and the callback may run.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>The end of an arena fight: the outcome, the points won or lost, the team and the rewards.</summary>
public sealed class PVPFinishResultPanel : SessionScreen
{
    public const string Name = "PVP/PVPFinishResultPanel";

    private BattleStageControl? BattleStageControl;
    private PVPBattleEndResult? PVPBattleEndResult;
    /// <summary>
    /// The player's record from before the fight. It must be a separate copy, or the level
    /// comparison on exit could not see a promotion.
    /// </summary>
    private PVPInfo? OldInfo;
    public DropItemResultListUI RewardItemListUI;
    public readonly List<RoleIconUI> RoleIconUIList = [];
    private SceneObject ScoreArea,
        NPCArea;
    private TextLabel NowScore,
        AddScore;
    private SceneObject Win,
        Lose,
        Plus,
        Minus;
    private Action? Callback;

    public static void ShowPanel(
        BattleStageControl? inStage,
        PVPInfo inOldInfo,
        PVPBattleEndResult inResult,
        StartBattleInfo? inBattle,
        Action? inCallback
    ) =>
        Panels.Open<PVPFinishResultPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                (panel.BattleStageControl, panel.OldInfo, panel.PVPBattleEndResult, panel.Callback) = (
                    inStage,
                    inOldInfo,
                    inResult,
                    inCallback
                );
                // Has to come after the assignment above, because InitFinish reads the stored
                // result without a null check.
                panel.InitFinish(inBattle);
            }
        );

    public void InitFinish(StartBattleInfo? inBattle)
    {
        var result = PVPBattleEndResult!;
        foreach (var mark in new[] { Plus, Win, Minus, Lose })
            mark.SetActive(false);
        NowScore.Text = $"{result.PVPInfo.Score}";
        AddScore.Text = $"{result.AddScore}";
        bool isNPC = result.NPCInfo is not null;
        ScoreArea.SetActive(!isNPC);
        NPCArea.SetActive(isNPC);
        // Points play no part in an NPC fight, and a change of zero shows neither number nor
        // arrow. An AddScore of -12 shows the number with the Minus arrow, 12 with the Plus arrow.
        AddScore.SetActivity(!isNPC && result.AddScore != 0);
        (result.IsWin ? Win : Lose).SetActive(true);
        if (!isNPC && result.AddScore != 0)
            (result.AddScore > 0 ? Plus : Minus).SetActive(true);
        // Without battle data the team counts as empty, which hides the whole row of icons.
        var roles = inBattle?.CampData1.CreateRoleDataList() ?? [];
        foreach (var (index, icon) in RoleIconUIList.Index())
        {
            icon.SetActivity(index < roles.Count);
            if (index < roles.Count)
                icon.SetData(roles[index]);
        }
        // Works on a deep copy so that taking gold out leaves the result's own drop as it was.
        // Gold is dropped from the list only when there are first-time rewards; otherwise the full
        // drop is shown.
        var drop = result.Drop.DeepClone();
        if (
            result.FirstTimeDropResult.Items.Count > 0
            && drop.GetFirstDropItemByStaticID(ItemStaticData.GoldItemID) is { } gold
        )
            drop.Items.Remove(gold);
        RewardItemListUI.SetDropResult(drop);
    }

    public void OnExitBattle()
    {
        SceneObject.SetActive(false);
        var result = PVPBattleEndResult!;
        // A promotion skips the completion reward box.
        if (OldInfo!.NowLV < result.PVPInfo.NowLV)
        {
            // The promotion panel receives the stage and leaves the battle itself on confirmation,
            // so this path must return before ExitBattle below.
            PVPLVChangePanel.ShowPanel(BattleStageControl, OldInfo, result.FirstTimeDropResult);
            return;
        }
        // The battle is left before the callback runs, so whatever the callback opens comes after
        // the exit call. With an EnemyDatas count of 0 or 1 the callback is skipped.
        BattleStageControl?.ExitBattle();
        if (result.EnemyDatas.Count > 1)
            Callback?.Invoke();
    }

    private const float HudClearance = 180;

    [Template(Name)]
    static Node Build(PVPFinishResultPanel ui) =>
        FinishSheet.Look(
            [
                Label("UI_BattleResults_Victory", Style.Display.Gold).Outlined().As(out ui.Win),
                Label("UI_BattleResults_Defeat", Style.Display).Outlined().As(out ui.Lose).Hidden(),
            ],
            [
                Row(
                        Label("UI_Arena_Points", Style.Heading),
                        Label(Style.Display.Gold).Named("NowScore").As(out ui.NowScore),
                        Icon(EIcon.Up, 56).Tint(Theme.Gain).As(out ui.Plus),
                        Icon(EIcon.Down, 56).Tint(Theme.Danger).As(out ui.Minus),
                        Label(Style.Heading).Named("AddScore").As(out ui.AddScore)
                    )
                    .Gap(Space.M)
                    .As(out ui.ScoreArea),
                Label("UI_Arena_NPCChallenge", Style.Heading).As(out ui.NPCArea).Hidden(),
                Row(Repeat(PVPInfo.MaxBattleRoleCount, _ => Use(RoleIconUI.Small).Size(120).Into(ui.RoleIconUIList)))
                    .Gap(Space.S),
            ],
            out ui.RewardItemListUI,
            ui.OnExitBattle,
            // Clear of the battle's cards along the bottom, which stay on screen behind the result.
            inBottomClearance: HudClearance
        );
}
