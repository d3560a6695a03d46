namespace Wagonway.Game;

/// <summary>
/// One vehicle of a transport's row. It sits on the root of its template, which is what the pool takes back.
/// </summary>
public interface ITrainVisual
{
    Entity entity { get; }

    void SetConfig(LevelConfig.ITrainConfig levelConfigTrain);

    /// <summary>Places and turns the vehicle; beyond 0 and 1 the path goes straight on.</summary>
    /// <param name="f">The fraction of the path.</param>
    /// <param name="offset">The world position that the points are relative to.</param>
    /// <param name="points">The path.</param>
    /// <param name="dirMultiplier">1 for a vehicle that faces the start of the path, -1 for its end.</param>
    void SetPosition(float f, Vector3 offset, IReadOnlyList<Vector3> points, float dirMultiplier);

    ITrainFactory GetFactory();
}
