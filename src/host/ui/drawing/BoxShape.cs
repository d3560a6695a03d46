namespace Wagonway.Host;

/// <summary>The look of a rounded box, which needs no sprite and is crisp at any size.</summary>
public sealed record BoxShape
{
    /// <summary>A radius that rounds the shorter sides completely, making a pill or a circle.</summary>
    public const float Round = float.PositiveInfinity;

    public static BoxShape Square { get; } = new();

    public static BoxShape Pill { get; } = new() { Radius = Round };

    public float Radius { get; init; }

    public Color Fill { get; init; } = Color.White;

    /// <summary>The colour that the fill fades to at the bottom edge, if it is a gradient.</summary>
    public Color? FillBottom { get; init; }

    /// <summary>The width of a border that lies inside the box's edge.</summary>
    public float BorderWidth { get; init; }

    public Color BorderColor { get; init; } = Color.White;

    /// <summary>The height of a darker strip along the bottom, which makes a button look raised.</summary>
    public float Lip { get; init; }

    public Shadow? Shadow { get; init; }
}
