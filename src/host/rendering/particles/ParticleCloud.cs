/*
 * Simulates one effect's particles in a list that Advance changes and LookOf reads by index. Each
 * Advance moves the living and drops the expired, then emits, then measures Area, so newborns are
 * shown at age zero and still count in the area. Restart empties the list and arms the burst
 * again.
 */
using System.Runtime.InteropServices;

namespace Wagonway.Host;

/// <summary>The particles of one effect, apart from where they are shown.</summary>
internal sealed class ParticleCloud(ParticleStyle style)
{
    // Effects are decoration: they must not use up the numbers that make a seeded game repeatable.
    private static readonly Random Random = new(1);

    private readonly List<Particle> _particles = [];
    private bool _hasBurst;
    private float _owed;

    public int Count => _particles.Count;

    /// <summary>
    /// A style with a rate other than zero never finishes, even while emission is off; nor does a
    /// cloud that has not emitted yet.
    /// </summary>
    public bool IsFinished => _hasBurst && Count == 0 && style.Rate == 0;

    /// <summary>A rectangle around all particles.</summary>
    public Rect Area { get; private set; }

    public void Restart()
    {
        _particles.Clear();
        (_hasBurst, _owed) = (false, 0);
    }

    public void Advance(float seconds, Vector2 origin, bool isEmitting)
    {
        Move(seconds);
        if (isEmitting)
        {
            Emit(seconds, origin);
        }

        Area = new Rect(origin, Vector2.Zero);
        float growth = Math.Max(1, style.Growth);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            Area = Area.Union(new Rect(particle.Position, Vector2.Zero).Inflate(particle.Size * growth));
        }
    }

    public (Sprite Sprite, Vector2 Centre, Vector2 Size, float Degrees, Color Color) LookOf(int index)
    {
        var (sprite, position, _, age, lifetime, width, spin) = _particles[index];
        float life = age / lifetime;
        float fade = style.FadeOut > 0 ? Maths.Clamp01((1 - life) / style.FadeOut) : 1;
        // Dividing by the sprite's width keeps its proportions: a 40 by 20 sprite with birth width
        // 2 and growth 3 measures 4 by 2 at half its life.
        var size = sprite.Size * (width * float.Lerp(1, style.Growth, life) / sprite.Size.X);
        return (sprite, position, size, spin * age, style.Color.WithAlpha(style.Color.A * fade));
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private void Move(float seconds)
    {
        // The exponential makes drag independent of the frame rate: two half steps multiply to the
        // same factor as one whole step.
        float kept = MathF.Exp(-style.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + (style.Gravity * seconds)) * kept;
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float seconds, Vector2 origin)
    {
        // After a long frame, only as many are due as would still be alive.
        _owed += style.Rate * Math.Min(seconds, style.Lifetime.Max);
        _owed += _hasBurst ? 0 : style.Burst;
        _hasBurst = true;
        // The fraction left carries over: at a rate of 30 and frames of 1/60 s, 0.5 is owed each
        // time, so a particle is born every second frame.
        for (; _owed >= 1; _owed--)
        {
            _particles.Add(NewParticle(origin));
        }
    }

    /// <summary>
    /// The square root spreads births evenly over the disc; without it they would crowd the centre.
    /// </summary>
    private Particle NewParticle(Vector2 origin) => new()
    {
        Sprite = style.Sprites.Count == 0 ? SoftDot.Sprite : style.Sprites[Random.Next(style.Sprites.Count)],
        Position = origin + (Heading(Random.NextSingle() * 360) * style.Radius * MathF.Sqrt(Random.NextSingle())),
        Velocity = Heading(style.Direction.Pick(Random)) * style.Speed.Pick(Random),
        Lifetime = style.Lifetime.Pick(Random),
        Size = style.Size.Pick(Random),
        Spin = style.Spin.Pick(Random),
    };

    private record struct Particle(
        Sprite Sprite, Vector2 Position, Vector2 Velocity, float Age, float Lifetime, float Size, float Spin);
}
