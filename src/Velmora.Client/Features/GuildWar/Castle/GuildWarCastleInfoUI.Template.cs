/*
 * Lays out a castle's icon beside its HP bar, its attacks left and its two records, binding each
 * part to a field of the component. The attack and defence records are both built in the same
 * column, and the component's code shows one of them at a time. Texts that depend on the castle
 * start without a key and are written by SerData.
 */
namespace Velmora.Client.Features.GuildWar.Castle;

public sealed partial class GuildWarCastleInfoUI
{
    public const string Name = "GuildWar/GuildWarCastleInfoUI";

    /// <summary>
    /// Each score label is placed inside its own record row, so hiding OffenseRecord or
    /// DefenseRecord hides the score and the three counts with it.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildWarCastleInfoUI ui) =>
        Well()
            .Row(
                Picture(72).As(out ui.CastleIcon),
                Column(
                        Row(
                                Label("UI_GuildWar_HP", Style.Caption),
                                Bar(Tone.Gain, 16).As(out ui.ProgressBar).Grow(),
                                Label(Style.Small).As(out ui.HPText)
                            )
                            .Gap(Space.S),
                        Row(
                                Label("UI_GuildWar_AttacksLeft", Style.Caption).Grow(),
                                Label(Style.Small.Gold).As(out ui.AttackCountInfoText)
                            )
                            .Gap(Space.S),
                        Record(
                                Label(Style.Small.Gold).As(out ui.AtkScore),
                                Label(Style.Small).As(out ui.AtkWinCountText),
                                Label(Style.Small).As(out ui.AtkDrawCountText),
                                Label(Style.Small).As(out ui.AtkLoseCountText)
                            )
                            .As(out ui.OffenseRecord),
                        Record(
                                Label(Style.Small.Gold).As(out ui.DefScore),
                                Label(Style.Small).As(out ui.DefWinCountText),
                                Label(Style.Small).As(out ui.DefDrawCountText),
                                Label(Style.Small).As(out ui.DefLoseCountText)
                            )
                            .As(out ui.DefenseRecord)
                    )
                    .Gap(Space.XS)
                    .Grow()
            )
            .Gap(Space.M);

    /// <summary>
    /// The spacer separates the score from the counts, which keep the order in which they are
    /// passed: win, draw, lose.
    /// </summary>
    static Node Record(Node score, params IEnumerable<Node> counts) => Row([score, Spacer(), .. counts]).Gap(Space.M);
}
