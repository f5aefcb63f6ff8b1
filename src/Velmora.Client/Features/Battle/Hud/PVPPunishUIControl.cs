/*
 * Shows the arena's punish counter: a dial with the round, the damage to come, an explanation that
 * stays open during a press, and a ribbon for the blow itself. Init must come first, because
 * everything reads the punisher through the stage stored there. Without a punisher the counter is
 * closed, and the round, skill and press handlers show nothing.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>Counts down to the blow with which the arena hurries its attacker.</summary>
public sealed class PVPPunishUIControl : Component, IPressHandler
{
    /// <summary>
    /// Alpha climbs to 1 by 0.15, holds until 1.8 and is back at 0 by 2.1, after which the Gone
    /// state follows.
    /// </summary>
    private const string Flashing = """
        { States: { Show: { Then: "Gone", Keys: { Alpha: "0:0 0.15:1 1.8:1 2.1:0" }, Behaviours: { DeactiveStateBehaviour: {} } }, Gone: {} } }
        """;

    private TextLabel RoundCount;
    private Image RoundRateImage;
    private SceneObject UIControlObject;
    private SceneObject InfoTip;
    private SceneObject DamageTip;
    private TextLabel Damage;
    private BattleStageControl? BattleStageControl;

    /// <summary>Only the arena's scene has one.</summary>
    private PVPPunisher? Punisher => BattleStageControl?.BattleData.PVPPunisher;

    public void Init(BattleStageControl inStage)
    {
        BattleStageControl = inStage;
        if (Punisher is null)
        {
            // Closing all three objects also clears what an earlier stage may have left visible.
            CloseAllUI();
            return;
        }
        UIControlObject.SetActive(true);
        InfoTip.SetActive(false);
        // Fills the figures at once, so the counter does not wait for the first change of round.
        OnRoundChange();
    }

    public void CloseAllUI()
    {
        UIControlObject.SetActive(false);
        InfoTip.SetActive(false);
        DamageTip.SetActive(false);
    }

    public void OnRoundChange()
    {
        if (Punisher is not { } punisher)
            return;
        RoundCount.Text = $"{punisher.NowRound}";
        // The cast keeps the fraction: round 3 with a punish round of 10 fills 0.3 of the dial.
        RoundRateImage.FillAmount = (float)punisher.NowRound / punisher.NowPunishRound;
        Damage.Text = LocalizationText.GetFormat("UI_Arena_ProtectorDamage", punisher.NowDamage);
    }

    public void OnSkillEvent(BattleSkillEvent inEvent)
    {
        // Other skills raise events too, so the ribbon answers only to an action marked as the
        // punishment.
        if (Punisher is not null && inEvent.Action.ActionInfo == EActionInfo.PVPPunish)
            DamageTip.SetActive(true);
    }

    public void OnUIControlObjectDown() => InfoTip.SetActive(Punisher is not null);

    /// <summary>
    /// Closes without asking for the punisher, so the explanation cannot stay open if the punisher
    /// went away during the press.
    /// </summary>
    public void OnUIControlObjectUp() => InfoTip.SetActive(false);

    void IPressHandler.OnPointerDown(Pointer pointer) => OnUIControlObjectDown();

    void IPressHandler.OnPointerUp(Pointer pointer) => OnUIControlObjectUp();

    internal static Node Look() =>
        Part<PVPPunishUIControl>(ui =>
            Row(
                BattleHUD
                    .Counter(
                        BattleHUD.PunishDial(out ui.RoundRateImage, out ui.RoundCount),
                        Label(Style.Small).As(out ui.Damage)
                    )
                    .Blocking()
                    .As(out ui.UIControlObject)
                    .Over(
                        TipFrame(520)
                            .Column(Paragraph("UI_Arena_ProtectorInfo"))
                            .Sorted(BattleOrder.Banners)
                            .As(out ui.InfoTip)
                            .At(EAnchor.TopLeft, y: 72)
                            .Hidden()
                    ),
                Ribbon("UI_Arena_ProtectorStrikes", Tone.Danger)
                    .Animated(Flashing, isRealTime: false)
                    .As(out ui.DamageTip)
                    .Hidden()
            )
        );
}
