namespace Velmora.Engine.Animation.Particles;

/// <summary>Throws small pictures that fly, turn, grow and fade. Angles are degrees, counter-clockwise from the right.</summary>
public sealed partial class ParticleEmitter : Visual
{
    private const int MostParticles = 2000;
    private const float WarmUpStep = 0.05f;

    private static Random random = new(1);

    /// <summary>Seconds of emitting, after the delay.</summary>
    public float Duration = 1;
    public float Delay;
    public bool Loop;

    /// <summary>A loop begins as if it had long been running.</summary>
    public bool Prewarm;
    public bool PlaysOnEnable = true;
    public bool IsRealTime;
    public EWhenDone WhenDone;

    /// <summary>Particles at the start of each round.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    public Between Life = 1;

    /// <summary>The size of the box in which they appear.</summary>
    public Vector2 Area;
    public Between Direction = new(0, 360);

    /// <summary>How far out along its direction each appears. With a negative speed they gather.</summary>
    public Between Radius;
    public Between Speed;
    public Vector2 Gravity;

    /// <summary>How quickly they lose their speed; 3 stops them in about a second.</summary>
    public float Drag;

    /// <summary>Degrees a second around the emitter.</summary>
    public float Orbit;

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool LeavesTrail;

    /// <summary>The width.</summary>
    public Between Size = 32;
    public Between Angle;
    public Between Spin;

    /// <summary>Turns the picture's right side the way that it flies.</summary>
    public bool FacesMotion;

    [NotCloned]
    private Particle[] particles = [];

    [NotCloned]
    private List<ParticleEmitter>? family;

    [NotCloned]
    private (bool IsOn, bool IsEmitting, float Time, float NextRound, float Owed, Vector3 Place) run;

    [field: NotCloned]
    public int Count { get; private set; }

    /// <summary>True until it has stopped emitting and its last particle is gone.</summary>
    public bool IsPlaying => run.IsEmitting || Count > 0;

    private List<ParticleEmitter> Family => family ??= GetAllInChildren<ParticleEmitter>(includeInactive: true);

    public static void Reset() => random = new(1);

    /// <summary>Starts this emitter and those under it from the beginning.</summary>
    public void Play() => Family.ForEach(static each => each.Begin());

    /// <summary>This emitter and those under it emit no more. What is in the air lives out its life.</summary>
    public void Stop() => Family.ForEach(static each => each.run.IsEmitting = false);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable() => (run, Count) = (default, 0);

    protected override void OnLateUpdate()
    {
        if (!run.IsOn)
            return;
        if (LeavesTrail)
            StayBehind();
        Step(IsRealTime ? Time.UnscaledDelta : Time.Delta);
        if (!IsPlaying && !Family.Exists(static each => each.IsPlaying))
            Finish();
    }

    private void Begin()
    {
        if (!IsActiveAndEnabled)
            return;
        (run, Count) = ((true, true, -Delay, 0, 0, new(float.NaN)), 0);
        for (var left = Loop && Prewarm ? Delay + Math.Max(Life.Min, Life.Max) : 0; left > 0; left -= WarmUpStep)
            Step(WarmUpStep);
    }

    private void Finish()
    {
        run.IsOn = false;
        if (WhenDone == EWhenDone.Hide)
            SceneObject.SetActive(false);
        else if (WhenDone == EWhenDone.Destroy)
            SceneObject.Destroy();
    }

    private void StayBehind()
    {
        var shift = float.IsNaN(run.Place.X) ? Vector2.Zero : SceneObject.ToLocal(run.Place).XY;
        run.Place = SceneObject.Position;
        foreach (ref var particle in particles.AsSpan(0, Count))
            particle.Position += shift;
    }

    private void Step(float seconds)
    {
        var (slowing, turn) = (
            MathF.Exp(-Drag * seconds),
            Matrix3x2.CreateRotation(float.DegreesToRadians(Orbit * seconds))
        );
        var alive = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds / particle.Life;
            particle.Velocity = Vector2.Transform(particle.Velocity * slowing, turn) + Gravity * seconds;
            particle.Position = Vector2.Transform(particle.Position, turn) + particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < 1)
                particles[alive++] = particle;
        }
        Count = alive;
        if (run.IsEmitting)
            Emit(seconds);
    }

    private void Emit(float seconds)
    {
        var from = Math.Max(0, run.Time);
        run.Time += seconds;
        if (run.Time < 0)
            return;

        run.Owed += Rate * ((Loop ? run.Time : Math.Min(run.Time, Duration)) - from);
        if (run.Time >= run.NextRound)
            (run.Owed, run.NextRound) = (run.Owed + Burst, Loop ? run.NextRound + Duration : float.MaxValue);
        for (; run.Owed >= 0.999f; run.Owed--)
            Spawn();
        run.IsEmitting = Loop || run.Time < Duration;
    }

    private void Spawn()
    {
        if (Count == MostParticles)
            return;
        if (Count == particles.Length)
            Array.Resize(ref particles, Math.Max(16, Count * 2));

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Pick(random)));
        var inBox = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Area;
        particles[Count++] = new()
        {
            Position = inBox + new Vector2(cos, sin) * Radius.Pick(random),
            Velocity = new Vector2(cos, sin) * Speed.Pick(random),
            Life = Math.Max(0.001f, Life.Pick(random)),
            Size = Size.Pick(random),
            Angle = Angle.Pick(random),
            Spin = Spin.Pick(random),
        };
    }

    /// <summary>Its age runs from 0 to 1.</summary>
    private record struct Particle(
        Vector2 Position,
        Vector2 Velocity,
        float Age,
        float Life,
        float Size,
        float Angle,
        float Spin
    );
}
