/*
 * Lays out the rank-up celebration: the new rank over a star, then the energy line and the Haven
 * line. RaiseHaven hides the last by switching the parent of BuildUPMessage, so that label needs a
 * row shared with nothing but its icon.
 */
namespace Velmora.Client.Features.Account.Cards;

public sealed partial class RankUpTitleMessageBox
{
    [Template(Name)]
    private static Node Build(RankUpTitleMessageBox ui) =>
        Celebration(
                Label(Style.Title.Gold).As(out ui.Title),
                ui.OnClose,
                760,
                Box(height: 300)
                    .Over(
                        Box(560, 400).On(Tone.Primary.Glow),
                        Icon(EIcon.Star, 290).Tint(Theme.Gold),
                        Label(Style.Display.OnGold with { Size = 84 }).As(out ui.Rank).At(EAnchor.Center, y: -8)
                    ),
                Row(Icon(EIcon.Bolt, 36).Tint(Theme.Gain), Label(Style.Heading).As(out ui.Message)).Center(),
                Row(Icon(EIcon.Home, 36).Tint(Theme.Gold), Label(Style.Body).As(out ui.BuildUPMessage)).Center()
            )
            .Sorted(CanvasOrder.Box);
}
