/*
 * Describes each effect as a template that builds a short-lived entity with its particles in a
 * child. The style is shared, while the entities are made anew for each use.
 */
namespace Wagonway.Game;

/// <summary>The particle effects that play on the map.</summary>
internal static class WorldEffects
{
    private static readonly ParticleStyle SaleSparks = new()
    {
        Burst = 9,
        Radius = 0.35f,
        Direction = new Interval(55, 125),
        Speed = new Interval(3, 4.6f),
        Lifetime = new Interval(0.55f, 0.8f),
        Size = new Interval(0.24f, 0.38f),
        Growth = 0.6f,
        Gravity = new Vector2(0, -8),
        Color = Color.FromHex("#f7c843"),
    };

    /// <summary>
    /// One second outlasts the longest spark, which lives 0.8 seconds.
    /// </summary>
    public static IEnumerable<Template> All() => [Burst("PFX_Sale", SaleSparks, seconds: 1)];

    private static Template Burst(string name, ParticleStyle style, float seconds) => new(name, () =>
    {
        var particles = new Entity("Particles", new ParticleEffect(style));
        // The offset is on the child, so that placing the outer entity keeps the height and depth.
        particles.Transform.LocalPosition = new Vector3(0, 1.8f, WorldDepth.Effects);
        return new Entity(name, new DestroyIn { Timeout = seconds }, particles);
    });
}
