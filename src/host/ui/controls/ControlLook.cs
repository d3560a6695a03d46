namespace Wagonway.Host;

/// <summary>How a control and its descendants are drawn in one state; their colours and places stay as set.</summary>
/// <param name="Brightness">The share of white to mix in, or of black if negative.</param>
/// <param name="Lift">The canvas units by which the control is raised.</param>
public sealed record ControlLook(float Brightness = 0, float Saturation = 1, float Alpha = 1, float Lift = 0);
