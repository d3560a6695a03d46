namespace Wagonway.Host;

/// <summary>A soft shadow that reaches out by its blur and lies lower by its drop, in canvas units.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);
