namespace Velmora.Client.UI.Kit;

public static partial class Pieces
{
    /// <summary>The side of the square card that a hero, an item, a piece of equipment and an artifact all share.</summary>
    public const float TileSide = 128;

    private const int TipOrder = PopupOrder - 1;

    /// <summary>Stars that code shows one by one, each with an awakened look that lies over it.</summary>
    public static Node StarMarks(List<SceneObject> stars, float side, List<SceneObject>? awakened = null) =>
        Row(
                Repeat(
                    6,
                    _ =>
                        Icon(EIcon.Star, side)
                            .Tint(Theme.Gold)
                            .Into(stars)
                            .Over(awakened is null ? [] : [Icon(EIcon.Star, side).Tint(Theme.Accent).Into(awakened)])
                )
            )
            .Gap(-side / 8)
            .Center();

    /// <summary>A small sign on a card, such as a lock. Code shows it.</summary>
    public static Node Mark(EIcon icon, Color color, float side = 34) =>
        Box(side, side).On(Surface.Pill with { Line = color }).Over(Icon(icon, side * 0.62f).Tint(color)).Hidden();

    /// <summary>A short value on a dark plate, which is the label's parent and so can be hidden with it.</summary>
    public static Node Plate(Node label) =>
        Row(label).Height(28).Pad(Space.XS, 0).On(Surface.Pill with { Line = Color.Clear });

    /// <summary>Darkens a card that cannot be chosen. Code shows it.</summary>
    public static Node Dimming() => Box().On(Surface.Scrim with { Corner = Surface.Card.Corner }).Fill().Hidden();

    /// <summary>The panel that a long press opens beside a card.</summary>
    public static Node TipFrame(float width) =>
        Box(width).On(Surface.Dialog with { Corner = 20, Line = Theme.Muted }).Pad(Space.M + 4).Gap(Space.S);

    /// <summary>Lifts a tip above every screen and box.</summary>
    public static Node Floating(Node tip) => tip.Sorted(TipOrder).With<TipDismissal>().Arrive(y: -Space.XS);
}
