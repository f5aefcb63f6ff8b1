/*
 * Builds one camp's figures in two layouts, a stacked block and a compact line. Both capture the
 * same score, attack, castle and bar fields, so a single SetData serves either. They differ in the
 * guild: only the line captures GuildInfoUI, which stays null in the block, and SetData skips it
 * there.
 */
namespace Velmora.Client.Features.GuildWar.Entry;

public sealed partial class GuildWarCampDataUI
{
    public const string Name = "GuildWar/GuildWarCampDataUI";

    /// <summary>The camp in one line, for the strip over the war map.</summary>
    public const string Line = "GuildWar/GuildWarCampDataUI_Line";

    /// <summary>The camp's war alone, for a card that shows its guild beside it; outside the war it takes no room.</summary>
    [Template(Name)]
    static Node Build(GuildWarCampDataUI ui) =>
        Column(
                Label(Style.Heading.Gold).As(out ui.DamageScoreText),
                Label(Style.Caption).As(out ui.DamageScoreWithLabelText).Hidden(),
                Figure("UI_GuildWar_AttacksLeft", out ui.AllEnterItemCountText),
                Figure("UI_GuildWar_CastlesStanding", out ui.NowAliveCastleCountText),
                Bar(Tone.Accent).As(out ui.NowAliveCastleRateImage)
            )
            .Gap(Space.XS)
            .As(out ui.WarInfo);

    /// <summary>
    /// WarInfo covers just the inner column, so outside the war the crest stays while the figures
    /// go; in the block it covers the whole column. The bare score is built hidden beside the
    /// labelled one because SetData writes both texts without a null check.
    /// </summary>
    [Template(Line)]
    static Node BuildLine(GuildWarCampDataUI ui) =>
        Well()
            .Column(
                Use(GuildWarDataUI.GuildCrest).As(out ui.GuildInfoUI),
                Column(
                        Row(
                                Label(Style.Small.Gold).As(out ui.DamageScoreWithLabelText),
                                Label(Style.Small).As(out ui.DamageScoreText).Hidden(),
                                Spacer(),
                                Icon(EIcon.Sword, 24).Tint(Theme.Muted),
                                Label(Style.Small).As(out ui.AllEnterItemCountText),
                                Icon(EIcon.Shield, 24).Tint(Theme.Muted),
                                Label(Style.Small).As(out ui.NowAliveCastleCountText)
                            )
                            .Gap(Space.S),
                        Bar(Tone.Accent, 8).As(out ui.NowAliveCastleRateImage)
                    )
                    .Gap(Space.XS)
                    .As(out ui.WarInfo)
            )
            .Gap(Space.XS);

    /// <summary>
    /// Stacks a caption over an empty value label and returns that label through the out parameter,
    /// so each call must be given a field of its own for SetData to write to.
    /// </summary>
    static Node Figure(string key, out TextLabel value) =>
        Column(Label(key, Style.Caption), Label(Style.Small).As(out value));
}
