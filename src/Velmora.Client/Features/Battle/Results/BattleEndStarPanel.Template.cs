/*
 * Builds the node tree of the star screen: a banner, four stars above four condition rows, a
 * trophy for battles without star results, the star reward and the Continue button. Build binds
 * these to the panel's fields and fills SceneStarInfoUIList and StarAnimatorList, which SetData
 * then relies on. The position in either list is the star index, so the order of creation matters.
 * StarMotion holds the states that ShowStars triggers on each star.
 */
namespace Velmora.Client.Features.Battle.Results;

public sealed partial class BattleEndStarPanel
{
    /// <summary>
    /// The On names must equal NoStarKey, GotStarKey and FirstGetStarKey, and the Lit and Burst
    /// paths must match the nodes named in Star. A first-time star shrinks from scale 3.2 to 0.88
    /// at 0.18 seconds and settles at 1 by 0.4; its burst is switched on at 0.17, just before the
    /// star lands.
    /// </summary>
    private const string StarMotion = """
        { States: {
          Waiting: { Keys: { "Lit.Alpha": 0, "Burst.Active": 0 } },
          NoStar: { On: "NoStar", Hold: true, Blend: 0, Keys: {
            "Lit.Alpha": 0, "Burst.Active": 0, Rotation: "0:0 0.08:-7 0.2:5 0.3:0" } },
          GotStar: { On: "GotStar", Hold: true, Blend: 0, Keys: {
            "Lit.Alpha": "0:0 0.12:1", "Lit.Scale": "0:0.4 back 0.3:1", "Burst.Active": 0 } },
          FirstGetStar: { On: "FirstGetStar", Hold: true, Blend: 0, Keys: {
            "Lit.Alpha": "0:0 0.08:1", "Lit.Scale": "0:3.2 in 0.18:0.88 back 0.4:1", "Lit.Rotation": "0:-70 in 0.18:0",
            "Burst.Active": "0:0 step 0.17:1" } },
        } }
        """;

    /// <summary>
    /// StarArea and NoStarArea are both built, and ShowStarArea shows one of them per battle. The
    /// fourth star starts hidden because a scene may have fewer than four; ShowStars decides by the
    /// scene's own count.
    /// </summary>
    [Template(Name)]
    private static Node Build(BattleEndStarPanel ui) =>
        ui.Scenery(
                Tone.Primary,
                Spacer(),
                ui.Banner("UI_BattleResults_Victory", Tone.Primary, EIcon.Light, 128),
                Column(
                        Row(Star(ui, 210), Star(ui, 270), Star(ui, 210), Star(ui, 210).Hidden())
                            .Gap(Space.M)
                            .Center()
                            .Align(EAlign.End),
                        Column(Repeat(4, index => Condition(index).Into(ui.SceneStarInfoUIList)))
                            .Width(820)
                            .Self(EAlign.Center)
                    )
                    .Gap(Space.M)
                    .As(out ui.StarArea),
                Box(height: 380)
                    .Over(Box(700, 520).On(Tone.Primary.Glow), Icon(EIcon.Trophy, 280).Tint(Theme.Gold))
                    .As(out ui.NoStarArea),
                Pill(
                        Label("UI_BattleResults_StarReward", Style.Strong.Gold),
                        Use(ItemIconUI.Inline).As(out ui.StarReward)
                    )
                    .Self(EAlign.Center)
                    .As(out ui.StarRewardArea),
                Spacer(),
                Row(PrimaryButton("UI_MsgBox_Continue").Width(420).Named("Continue").OnClick(ui.OnConfirm).Arrive())
                    .Height(Space.Button)
                    .Center()
            )
            .Over(Embers());

    /// <summary>
    /// Stacks the socket, the lit star and the burst, so an unearned star still shows its socket.
    /// Into appends to StarAnimatorList, which makes the call order in Build the star index.
    /// </summary>
    private static Node Star(BattleEndStarPanel ui, float side) =>
        Box(side, side)
            .Over(
                Picture("UI/Result/StarSocket.png").Fill(),
                Box()
                    .Fill()
                    .Faded(1)
                    .Named("Lit")
                    .Over(Box().On(Tone.Primary.Glow).Fill(-side / 2), Picture("UI/Result/Star.png").Fill()),
                Use("Effect/Result/Burst").Named("Burst").Hidden()
            )
            .Animated(StarMotion)
            .Into(ui.StarAnimatorList);

    /// <summary>
    /// The index runs from 0 to 3 and is stored as StarIndex, so the row knows which condition it
    /// describes when ShowRow hands it the whole scene.
    /// </summary>
    private static Node Condition(int index) =>
        Part<SceneStarInfoUI>(ui =>
        {
            (ui.StarIndex, ui.ConditionFinishColor, ui.ConditionDarkColor) = (index, Theme.Text, Theme.Muted);
            // Both emblems and the ribbon are built into the row; ShowRow shows one emblem by the
            // star's result and the ribbon for a first-time star.
            return Card(height: 68)
                .Row(
                    Emblem(EIcon.Check, Tone.Gain, 40).As(out ui.Finish),
                    Emblem(EIcon.Close, Tone.Panel, 40).As(out ui.NotFinish),
                    Label(Style.Strong).As(out ui.ConditionDescriptText).Grow(),
                    Ribbon("UI_BattleResults_NewStar", Tone.Primary).As(out ui.FirstGetTip)
                );
        });
}
