namespace Wagonway.Baker;

/// <summary>The colours of a region's water, and of the beaches and steep banks around it.</summary>
internal sealed record WaterColours(Vector3 Shallow, Vector3 Deep, Vector3 Beach, Vector3 Bank);
