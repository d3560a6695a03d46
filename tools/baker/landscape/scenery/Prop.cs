namespace Wagonway.Baker;

/// <summary>A piece of scenery and the spot where it would stand.</summary>
internal sealed record Prop(Look Look, Vector2 Foot, Footing Footing, Statement? Source = null);
