namespace Velmora.Engine.Animation.Particles;

public sealed partial class ParticleEmitter
{
    // Each tint is a filter that has to be made, so a colour changes in steps over a life.
    private const float ColorSteps = 16;

    private static readonly Curve Constant = "1";
    private static readonly Curve FadeOut = "0.5:1 1:0";

    /// <summary>Without one, a soft dot.</summary>
    public Sprite? Sprite;
    public bool IsAdditive;

    /// <summary>Factors over a life that runs from 0 to 1. A size may be "x,y" to stretch.</summary>
    public Curve SizeOverLife = Constant,
        ColorOverLife = Constant,
        AlphaOverLife = FadeOut;

    private static Sprite SoftDot =>
        field ??= Sprite.Decode(
            "SoftDot",
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64">
              <radialGradient id="g">
                <stop stop-color="#FFF"/><stop offset=".35" stop-color="#FFF" stop-opacity=".6"/>
                <stop offset="1" stop-color="#FFF" stop-opacity="0"/>
              </radialGradient>
              <circle cx="32" cy="32" r="32" fill="url(#g)"/>
            </svg>
            """u8.ToArray()
        );

    // Particles in the air move in every frame, and none leave nothing to draw.
    protected internal override void AddLook(ref HashCode look) => look.Add(Count == 0 ? 0 : Time.Frame);

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        if (Count == 0)
            return;

        var (sprite, origin) = (Sprite ?? SoftDot, canvas.TotalMatrix);
        var image = sprite.ImageFor(
            sprite.Size * MovingArt.Density(origin, Math.Max(Size.Min, Size.Max) / sprite.Size.X)
        );
        var height = sprite.Size.Y / sprite.Size.X;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            var shade = ColorOverLife.Sample(MathF.Round(particle.Age * ColorSteps) / ColorSteps);
            var paint = Paints.Tinted(
                Color * new Color(shade.X, shade.Y, shade.Z, shade.W),
                opacity * AlphaOverLife.At(particle.Age)
            );
            paint.BlendMode = IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            MovingArt.Draw(canvas, origin, PlaceOf(particle), image, new(-0.5f, -height / 2, 0.5f, height / 2), paint);
        }
    }

    // Particles are small and far between, so each is an area of its own.
    internal override bool AddAreas(List<Rect> areas)
    {
        var height = (Sprite ?? SoftDot).Size.Y / (Sprite ?? SoftDot).Size.X;
        foreach (ref var particle in particles.AsSpan(0, Count))
            areas.Add(new Rect(-0.5f, -height / 2, 1, height).Transform(PlaceOf(particle)));
        return true;
    }

    private Matrix3x2 PlaceOf(in Particle particle)
    {
        var heading = FacesMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
        return Matrix3x2.CreateScale(SizeOverLife.Sample(particle.Age).AsVector2() * particle.Size)
            * Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Angle))
            * Matrix3x2.CreateTranslation(particle.Position);
    }
}
