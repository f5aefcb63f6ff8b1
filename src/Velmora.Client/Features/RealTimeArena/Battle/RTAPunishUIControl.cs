/*
 * Shows how close a real-time arena battle is to its next punishment, whose turn it is and the
 * time left for it. Init has to come first, because Punisher and IsRTA read the stage that it
 * stores; before that, and in other battles, the round and action methods do nothing.
 * OnRoundChange starts the countdown and OnStartAction hides it until the next round change.
 */
namespace Velmora.Client.Features.RealTimeArena.Battle;

/// <summary>
/// Counts the turns of a real-time arena battle to its next punishment, and the acting player's time for the turn. A
/// long press shows the status that the punishment gives.
/// </summary>
public sealed class RTAPunishUIControl : Component
{
    private TextLabel RoundCount,
        NowStep,
        TurnText;
    private Image RoundRateImage;
    private SceneObject UIControlObject;
    private CountDownUI CountDownUI;

    /// <summary>Whose turn it is, where the look has one.</summary>
    public CampTurnInfoUI? CampTurnInfoUI;
    private BattleStageControl? BattleStageControl;

    /// <summary>
    /// Looked up on the stage at each use, so it is null before Init and in a battle without a
    /// punisher.
    /// </summary>
    private RTAPunisher? Punisher => BattleStageControl?.BattleData.RTAPunisher;
    private bool IsRTA => BattleStageControl?.StartBattleInfo.IsRTA == true;

    public void Init(BattleStageControl inStage)
    {
        BattleStageControl = inStage;
        if (!IsRTA)
        {
            CloseAllUI();
            return;
        }
        UIControlObject.SetActive(true);
        CountDownUI.SceneObject.SetActive(true);
        // Passes a function instead of a status, because NowStatusID can change after Init.
        StatusTipPanel.BindTo(this, () => StatusStaticData.GetStaticData(Punisher?.NowStatusID));
        RefreshUI();
    }

    public void OnRoundChange()
    {
        if (!IsRTA)
            return;
        // Brings back the countdown that OnStartAction hid, before starting it again.
        CountDownUI.SceneObject.SetActive(true);
        CountDownUI.StartCountDown(PublicVariableStaticData.RTABattleCountDown);
        RefreshUI();
    }

    public void OnStartAction()
    {
        if (IsRTA)
            CountDownUI.SceneObject.SetActive(false);
    }

    public void OnSkillEvent(BattleSkillEvent inEvent) { }

    public void RefreshUI()
    {
        if (!IsRTA || BattleStageControl is not { } stage)
            return;
        if (Punisher is { } punisher)
        {
            RoundCount.Text = $"{punisher.NowRound}";
            // At round 3 of 5 the dial fills to 0.6; the cast keeps whole numbers from dividing to
            // 0.
            RoundRateImage.FillAmount = (float)punisher.NowRound / punisher.NowPunishRound;
            NowStep.Text = $"{punisher.NowPunishStep}";
        }
        // With no acting role this is false, and the text for the enemy's turn is shown.
        var isMyTurn = stage.BattleData.RoleContainer.NowRoundRole is { } actor && stage.IsPlayerCamp(actor.Camp);
        CampTurnInfoUI?.SetIsMyTurn(isMyTurn);
        TurnText.Text = LocalizationText.GetText(isMyTurn ? "UI_RTA_PunishMyTurn" : "UI_RTA_PunishEnemyTurn");
    }

    public void CloseAllUI() => UIControlObject.SetActive(false);

    internal static Node Look() =>
        Part<RTAPunishUIControl>(ui =>
            BattleHUD
                .Counter(
                    BattleHUD.PunishDial(out ui.RoundRateImage, out ui.RoundCount),
                    Label(Style.Small.Muted).As(out ui.NowStep),
                    Label(Style.Small).As(out ui.TurnText),
                    Part<CountDownUI>(count => Label(Style.Strong.Gold).As(out count.CountDown)).As(out ui.CountDownUI),
                    Use<RTAEnemySoulUI>()
                )
                .Blocking()
                .As(out ui.UIControlObject)
                .Hidden()
        );
}
