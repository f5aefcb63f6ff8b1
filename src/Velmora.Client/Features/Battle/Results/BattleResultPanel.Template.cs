/*
 * Supplies the frame that the result screens share: Scenery lays a tinted backdrop behind a column
 * of content, and Banner makes the animated heading. Both are instance methods because they bind
 * Place, SceneName and ShowWinLostAnimator on the panel that calls them.
 */
namespace Velmora.Client.Features.Battle.Results;

public abstract partial class BattleResultPanel
{
    /// <summary>
    /// The Band and Words paths must match the names given in Banner. On a win the words shrink
    /// from scale 2.2 to 0.94 at 0.2 seconds and settle at 1 by 0.36 while the band widens from
    /// nothing; on a loss they drop in with a bounce and end tilted by -2.
    /// </summary>
    private const string BannerMotion = """
        { States: {
          Waiting: { Keys: { Alpha: 0 } },
          Win: { On: "Win", Hold: true, Blend: 0, Keys: {
            Alpha: "0:0 0.12:1", "Band/Words.Scale": "0:2.2 in 0.2:0.94 out 0.36:1", "Band.Scale": "0:0,1 out 0.4:1,1" } },
          Lose: { On: "Lose", Hold: true, Blend: 0, Keys: {
            Alpha: "0:0 0.3:1", "Band/Words.Y": "0:70 bounce 0.7:0", "Band/Words.Rotation": "0:0 0.5:0 back 0.8:-2" } },
        } }
        """;

    /// <summary>
    /// The content is listed after the backdrop and outside its Arrive, so it lies on top and can
    /// have entrances of its own.
    /// </summary>
    protected Node Scenery(Tone inTone, params IEnumerable<Node> inContent) =>
        Box()
            .Fill()
            .Over(
                Box()
                    .Fill()
                    .Over(
                        Scrim(),
                        Picture().Cover().As(out Place).Fill(),
                        Box().On(new(Theme.Ink.WithAlpha(0.5f), Theme.Ink.WithAlpha(0.88f))).Fill(),
                        Box(1900, 900).On(inTone.Glow).Faded(0.55f).At(EAnchor.Top, y: -330)
                    )
                    .Arrive(y: 0),
                Column(inContent).Gap(Space.M).Fill(Space.XL)
            );

    protected Node Banner(string inKey, Tone inTone, EIcon inSign, float inSize = 92)
    {
        // Rule and Sign are functions because each appears twice in the row, and each place needs
        // a node of its own.
        Node Rule() => Box(260, 3).On(Surface.Solid).Tint(inTone.Bright.WithAlpha(0.6f));
        Node Sign() => Icon(inSign, 44).Tint(inTone.Bright);
        var words = Label(inKey, Style.Display with { Size = inSize, Color = inTone.Bright }).Outlined().Named("Words");
        return Column(
                Row(Rule(), Sign(), words, Sign(), Rule()).Gap(Space.L).Center().Faded(1).Named("Band"),
                Label(Style.Heading).Outlined().Center().As(out SceneName)
            )
            .Gap(0)
            .Faded(1)
            .Animated(BannerMotion)
            .As(out ShowWinLostAnimator);
    }

    /// <summary>Motes of light that drift up the whole screen.</summary>
    protected static Node Embers() => Use("Effect/Result/Embers").At(EAnchor.Center);
}
