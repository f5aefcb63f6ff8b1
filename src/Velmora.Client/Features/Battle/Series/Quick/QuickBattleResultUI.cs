/*
 * Draws one row of the quick battle results: the battle's number, a ribbon for how it ended, and
 * its drops. SetData fills the row in its resting state, and PlayShow(true) is called afterwards
 * on the newest row to show the burst and start the entry animation.
 */
namespace Velmora.Client.Features.Battle.Series.Quick;

/// <summary>How one quick battle ended, and what it dropped.</summary>
public sealed class QuickBattleResultUI : Component
{
    /// <summary>
    /// Serves as the trigger name, and the animation text in Build spells out the same word for its
    /// state and its trigger. Change them together, or the trigger finds no state.
    /// </summary>
    public const string PlayKey = "RewardIn";

    private TextLabel BattleCount;
    private SceneObject BattleSuccess,
        FailGroup,
        FailGroup_Overturn,
        Effect;
    private DropItemResultListUI DropResultUIList;
    private Animator BattleAreaAni;

    public void SetData(int inBattleCount, RepeatBattleResult inRepeatBattleResult)
    {
        DLogger.Log($"inRepeatBattleResult.IsOverTurn: {inRepeatBattleResult.IsOverTurn}");
        BattleCount.Text = LocalizationText.GetFormat("UI_QuickFight_BattleCount", inBattleCount);
        // The three patterns exclude one another, so at most one ribbon is visible. A loss with
        // IsOverTurn set shows the overturn ribbon instead of the plain defeat.
        BattleSuccess.SetActive(inRepeatBattleResult is { IsWin: true, IsOverTurn: false });
        FailGroup.SetActive(inRepeatBattleResult is { IsWin: false, IsOverTurn: false });
        FailGroup_Overturn.SetActive(inRepeatBattleResult is { IsWin: false, IsOverTurn: true });
        DropResultUIList.SetDropResult(inRepeatBattleResult.DropResult);
        // Hides a burst left from an earlier use of the row; passing false does not fire the
        // trigger.
        PlayShow(false);
    }

    public void PlayShow(bool isShow)
    {
        Effect.SetActive(isShow);
        if (isShow)
            BattleAreaAni.SetTrigger(PlayKey);
    }

    /// <summary>
    /// The burst lies over the whole card and starts hidden. The entry animation scales the card
    /// from 0.8 up to 1 and works on the same node that BattleAreaAni refers to.
    /// </summary>
    [Template("Battle/QuickBattleResultUI")]
    private static Node Build(QuickBattleResultUI ui) =>
        Card()
            .Row(
                Column(
                        Label(Style.Strong).Center().As(out ui.BattleCount),
                        Ribbon("UI_QuickFight_Won", Tone.Gain).As(out ui.BattleSuccess),
                        Ribbon("UI_QuickFight_Lost", Tone.Danger).As(out ui.FailGroup),
                        Ribbon("UI_QuickFight_OverTurn", Tone.Danger).As(out ui.FailGroup_Overturn)
                    )
                    .Width(150),
                Use(DropItemResultListUI.Strip).Grow().As(out ui.DropResultUIList)
            )
            .Over(Use("Effect/Result/Burst").As(out ui.Effect).Hidden())
            .Animated(
                """{ States: { Still: {}, RewardIn: { On: "RewardIn", Blend: 0, Keys: { Scale: "0:0.8 back 0.3:1" } } } }"""
            )
            .As(out ui.BattleAreaAni);
}
