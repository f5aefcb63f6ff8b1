namespace Velmora.Client.Features.GuildWar.Entry;

public sealed partial class GuildWarCampDataUI
{
    public const string Name = "GuildWar/GuildWarCampDataUI";

    [Template(Name)]
    static Node Build(GuildWarCampDataUI ui) =>
        Well()
            .Column(
                Label(Style.Strong).Plain().As(out ui.GuildName),
                Column(
                        Label(Style.Heading.Gold).As(out ui.DamageScoreText),
                        Label(Style.Caption).As(out ui.DamageScoreWithLabelText),
                        Row(
                            Label("UI_GuildWar_AttacksLeft", Style.Caption).Grow(),
                            Label(Style.Small).As(out ui.AllEnterItemCountText)
                        ),
                        Row(
                            Label("UI_GuildWar_CastlesStanding", Style.Caption).Grow(),
                            Label(Style.Small).As(out ui.NowAliveCastleCountText)
                        ),
                        Bar(Tone.Accent).As(out ui.NowAliveCastleRateImage)
                    )
                    .Gap(Space.XS)
                    .As(out ui.WarInfo)
            )
            .Gap(Space.S);
}
