namespace Wendlow.Engine.Graphics;

/// <summary>
/// How particles are born and move. Each pair is a range from which every particle draws its own value.
/// </summary>
public sealed record ParticleOptions(Texture? Sprite)
{
    /// <summary>Particles per second, for as long as the object is active. At 0 they come in bursts only.</summary>
    public float Rate { get; init; }
    public (float Min, float Max) Seconds { get; init; } = (1, 1);
    public (float Min, float Max) Size { get; init; } = (40, 40);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; }
    public float Gravity { get; init; }
}

/// <summary>
/// Small pictures that appear somewhere in a shape, drift, and shrink away. A steady stream is decoration, and keeps
/// the <see cref="Ambient"/> clock; a burst keeps game time.
/// </summary>
public sealed class ParticleSystem(ParticleOptions options) : Graphic
{
    // Decoration has chance of its own, so that it never changes how a seeded game goes.
    readonly Random random = new((int)Time.Frame);
    readonly List<Particle> particles = [];
    float owed;
    double updatedAt;

    /// <summary>The size of the area in which particles are born; without one, the object's rectangle.</summary>
    public Vector2? ShapeScale { get; set; }

    /// <summary>Also the size of a burst.</summary>
    public int MaxParticles { get; set; } = 100;
    public int Count => particles.Count;

    /// <summary>Sends out one burst.</summary>
    public void Play()
    {
        while (particles.Count < MaxParticles)
            Emit(age: 0);
    }

    /// <summary>A steady stream is under way from its first frame.</summary>
    double Now => options.Rate > 0 ? Ambient.Time : Time.Game;

    protected internal override void OnStart()
    {
        updatedAt = Now;
        for (float age = 0; options.Rate > 0 && age < options.Seconds.Min; age += 1 / options.Rate)
            Emit(age);
    }

    protected internal override void OnUpdate()
    {
        double now = Now;
        particles.RemoveAll(particle => now - particle.Born >= particle.Seconds);
        for (owed += options.Rate * (float)(now - updatedAt); owed >= 1; owed--)
            Emit(age: 0);
        updatedAt = now;
    }

    internal override void Draw(Painter painter, Rect rect, Color color)
    {
        if (options.Sprite == null)
            return;
        foreach (var particle in particles)
        {
            float age = (float)(Now - particle.Born);
            var position = particle.Start + particle.Velocity * age - Vector2.UnitY * options.Gravity * age * age / 2;
            float size = particle.Size * Math.Min(1, 2 * Ease.Arch(age / particle.Seconds));
            painter.DrawTexture(options.Sprite, position, size, particle.Spin * age, color);
        }
    }

    void Emit(float age)
    {
        if (particles.Count >= MaxParticles)
            return;
        var offset = new Vector2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))) * (ShapeScale ?? Transform.Size);
        var (sin, cos) = float.SinCosPi(Draw(options.Direction) / 180);
        particles.Add(new Particle(
            Now - age, Draw(options.Seconds), Transform.Rect.Center + offset,
            new Vector2(cos, sin) * Draw(options.Speed), Draw(options.Size), Draw(options.Spin)));
    }

    float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, random.NextSingle());

    readonly record struct Particle(double Born, float Seconds, Vector2 Start, Vector2 Velocity, float Size, float Spin);
}
