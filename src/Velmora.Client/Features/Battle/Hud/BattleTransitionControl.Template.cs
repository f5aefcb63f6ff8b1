/*
 * Builds the two banners that cross the screen, one for a new wave and one for a boss. Look stores
 * the stage and keeps a handle to each banner and to the wave labels, whose numbers are filled in
 * later. Both banners start hidden and share one animation, each under its own state name.
 */
namespace Velmora.Client.Features.Battle.Hud;

public sealed partial class BattleTransitionControl
{
    private static readonly Style Huge = Style.Display with { Size = 96 };

    internal static Node Look(BattleStageControl stage) =>
        Part<BattleTransitionControl>(ui =>
        {
            ui.BattleStageControl = stage;
            return Box()
                .Sorted(BattleOrder.Banners)
                .Fill()
                .Over(
                    Banner(
                            WaveState,
                            Tone.Panel,
                            Theme.Gold,
                            Label("UI_Battle_Wave", Style.Display),
                            Label(Huge.Gold).As(out ui.WaveText),
                            Label(Style.Display.Muted).As(out ui.MaxWaveText)
                        )
                        .As(out ui.WaveUI),
                    Banner(
                            BossState,
                            Tone.Danger,
                            Theme.Danger,
                            Icon(EIcon.Warning, 84).Tint(Theme.Gold),
                            Label("UI_Battle_Boss", Huge).Outlined(),
                            Icon(EIcon.Warning, 84).Tint(Theme.Gold)
                        )
                        .As(out ui.WaveBossUI)
                );
        });

    /// <summary>
    /// The animation finds its targets by name, so "Band" and "Words" must match the names given to
    /// the two children. The band opens by 0.25 and closes from 1.3 to 1.5; the words rush in from
    /// 900 to 20 by 0.35, drift to -20 until 1.2, then leave to -900 while fading out by 1.45. It
    /// doesn't run in real time, so at a time scale of 2 it takes half as long. In the $$ string
    /// only doubled braces insert a value; single ones belong to the text.
    /// </summary>
    private static Node Banner(string state, Tone tone, Color rim, params IEnumerable<Node> words) =>
        Box(height: 170)
            .Along(EAnchor.Center)
            .Set<SceneObject>(banner => banner.AnchoredPosition = new(0, 130))
            .Over(
                Box()
                    .On(new(Theme.Ink.WithAlpha(0.9f), tone.Deep.WithAlpha(0.9f)) { Line = rim, LineWidth = 3 })
                    .Named("Band")
                    .Fill(new(-Space.M, 0)),
                Row(words).Gap(Space.M).Named("Words")
            )
            .Animated(
                $$"""
                { States: { {{state}}: { Hold: true, Keys: {
                  "Band.Scale": "0:1,0 back 0.25:1,1 1.3:1,1 in 1.5:1,0",
                  "Words.X": "0:900 out 0.35:20 linear 1.2:-20 in 1.5:-900",
                  "Words.Alpha": "0:0 0.25:1 1.25:1 1.45:0",
                } } } }
                """,
                isRealTime: false
            )
            .Hidden();
}
