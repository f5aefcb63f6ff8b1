/*
 * Announces a new wave: a routine fills the wave labels, shows one of two banners and holds its
 * caller until that banner's animation has run out. The battle's wave index and turn decide
 * whether a banner is due at all, and the boss check decides which one. ResetAll hides both
 * banners, whatever the routine has reached.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>The banners that announce a wave.</summary>
public sealed partial class BattleTransitionControl : Component
{
    private const string WaveState = "BattleEnco01";
    private const string BossState = "BattleEnco02";

    public SceneObject WaveUI;
    private TextLabel WaveText;
    private TextLabel MaxWaveText;
    public SceneObject WaveBossUI;
    private BattleStageControl BattleStageControl;

    /// <summary>
    /// The index counts from zero: index 0 of 3 waves reads "1" and "/3", while index 3 is past the
    /// end and shows nothing.
    /// </summary>
    public IEnumerator ProcessShowChangeWaveUI()
    {
        var battle = BattleStageControl.BattleData;
        if (battle.NowWaveIndex >= battle.WaveCount || battle.Scene.IsPVPTypeScene || battle.NowWaveTurn != 0)
            yield break;

        (WaveText.Text, MaxWaveText.Text) = ($"{battle.NowWaveIndex + 1}", $"/{battle.WaveCount}");
        var (banner, state) = battle.SceneWaveStaticInfoContainer.IsBossWave(battle.NowWaveIndex)
            ? (WaveBossUI, BossState)
            : (WaveUI, WaveState);
        banner.SetActive(true);
        yield return AnimatorHelper.WaitAnimationStateFinish(banner.Get<Animator>()!, state);
        banner.SetActive(false);
    }

    /// <summary>The end has no banner and takes no time: the result follows at once.</summary>
    public IEnumerator ProcessShowBattleEndUI(BattleEndData inEnd)
    {
        yield break;
    }

    /// <summary>
    /// A routine stopped during its wait never reaches its own hiding step, so this hides both
    /// banners without asking which was shown.
    /// </summary>
    public void ResetAll()
    {
        WaveUI.SetActive(false);
        WaveBossUI.SetActive(false);
    }
}
