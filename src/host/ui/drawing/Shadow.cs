namespace Wagonway.Host;

/// <summary>A soft shadow that reaches <paramref name="Blur"/> units out and lies <paramref name="Drop"/> units lower.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);
