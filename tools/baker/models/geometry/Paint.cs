namespace Wagonway.Baker;

/// <summary>What a face is made of.</summary>
/// <param name="Colour">Red, green and blue from 0 to 1, as shown in full sun.</param>
public sealed record Paint(Vector3 Colour)
{
    /// <summary>How strongly it mirrors the sky and the sun, from 0 to 1.</summary>
    public float Shine { get; init; }

    /// <summary>How far it ignores the light, from 0 to 1. What glows casts no shadow.</summary>
    public float Glow { get; init; }

    public Courses? Courses { get; init; }
}
