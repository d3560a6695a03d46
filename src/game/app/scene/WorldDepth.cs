namespace Wagonway.Game;

/// <summary>The world's layers along z, smaller being nearer. What stands on the map lies at z = y / 100.</summary>
public static class WorldDepth
{
    public const float Camera = -50;
    public const float Clouds = -5;
    public const float Effects = -2;

    /// <summary>On the ground, behind everything that stands on it.</summary>
    public const float Selection = 1;
}
