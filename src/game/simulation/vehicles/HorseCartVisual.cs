namespace Wagonway.Game;

/// <summary>
/// A horse or cart, drawn as a model that is turned along the path and tilted to lie on the painted ground.
/// </summary>
public sealed class HorseCartVisual : Component, ITrainVisual
{
    /// <summary>How far before and behind the vehicle its heading is taken, as a fraction of the path.</summary>
    public float DirectionCalcOffset { get; set; } = 0.01f;

    public float _RotationYawCorrection { get; set; } = 90;

    /// <summary>The angle in degrees between the ground, as the map shows it, and the screen.</summary>
    public float _SceneGroundAngle { get; set; } = 54.7f;

    public Entity entity => Entity;

    public ITrainFactory GetFactory() => new HorseCartFactory();

    public void SetConfig(LevelConfig.ITrainConfig levelConfigTrain)
    {
    }

    public void SetPosition(float f, Vector3 offset, IReadOnlyList<Vector3> points, float dirMultiplier)
    {
        var (centre, chord) = PathSample.At(f, offset, points, DirectionCalcOffset * dirMultiplier);
        float foreshortening = MathF.Atan(float.DegreesToRadians(_SceneGroundAngle));
        var forward = -new Vector3(chord.X, 0, chord.Y / foreshortening).Normalized();
        Transform.Position = centre;
        Transform.Rotation = Maths.Facing(forward, Vector3.UnitY);
        Transform.Orbit(centre, Vector3.UnitX, _SceneGroundAngle - _RotationYawCorrection);
    }
}
