/*
 * Adds a child entity with a particle effect to the train's entity, then switches the effect on or
 * off each frame by comparing the position with that of the frame before.
 */
namespace Wagonway.Game;

/// <summary>Lets a steam engine trail smoke while it moves.</summary>
public sealed class EngineSmoke(TrainVisual train) : Component
{
    private const float ChimneyAhead = 0.45f;
    private const float ChimneyHeight = 1.05f;

    private static readonly ParticleStyle Puffs = new()
    {
        Rate = 9,
        Direction = new Interval(75, 105),
        Speed = new Interval(0.6f, 0.9f),
        Lifetime = new Interval(0.9f, 1.3f),
        Size = new Interval(0.3f, 0.4f),
        Growth = 2.6f,
        Color = Color.White.WithAlpha(0.8f),
        FadeOut = 0.8f,
        LeavesTrail = true,
    };

    private readonly ParticleEffect _smoke = new(Puffs) { IsEmitting = false };
    /// <summary>
    /// Starts at zero, so an engine placed elsewhere counts as moving in its first frame.
    /// </summary>
    private Vector3 _lastPosition;

    protected override void OnCreate() => Entity.With(new Entity("Smoke", _smoke));

    protected override void OnFrame()
    {
        _smoke.IsEmitting = train.Config is { smokes: true } && Transform.Position != _lastPosition;
        // Stored only after the comparison above, which would otherwise never see a movement.
        _lastPosition = Transform.Position;
        if (_smoke.IsEmitting)
        {
            // A train's direction points against its motion.
            var ahead = -train.direction.AsVector2() * ChimneyAhead;
            // For a direction of (1, 0) the chimney lies at (-0.45, 1.05), to the left and raised.
            _smoke.Transform.LocalPosition = new Vector3(ahead.X, ahead.Y + ChimneyHeight, WorldDepth.Effects);
        }
    }
}
