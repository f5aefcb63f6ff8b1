namespace Velmora.Client.Features.RealTimeArena.Picks;

/// <summary>The seconds left of a phase, as the match screens show them.</summary>
public static class RTACountDown
{
    public static Node Clock() =>
        Part<CountDownUI>(clock =>
            Pill(Icon(EIcon.Clock, 32).Tint(Theme.Gold), Label(Style.Heading.Gold).As(out clock.CountDown).Width(64))
        );
}
