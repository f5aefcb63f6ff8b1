namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>The portrait and name of a fighter, as the ranked cards and the match screens show it.</summary>
public static class RTAFighterCard
{
    public static Node Of(float inSide, Style inNameStyle) =>
        Part<PlayerInfoUI>(player =>
            Row(player.Portrait(inSide), Label(inNameStyle).Plain().As(out player.Name).Grow()).Gap(Space.M)
        );
}
