namespace Wagonway.Host;

/// <summary>A line in the world and the scaled time at which it vanishes.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double EndTime);
