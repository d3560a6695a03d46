namespace Wagonway.Host;

/// <summary>The looks of a control in its states.</summary>
public sealed record ControlStyle
{
    public static ControlStyle Default { get; } = new();

    /// <summary>The same look in every state, for backdrops and for controls that restyle themselves.</summary>
    public static ControlStyle None { get; } = new() { Hovered = new(), Pressed = new(), Disabled = new() };

    /// <summary>For wide controls, which would look restless if they moved.</summary>
    public static ControlStyle Still { get; } = new() { Hovered = new(0.1f), Pressed = new(-0.04f) };

    public ControlLook Normal { get; init; } = new();

    public ControlLook Hovered { get; init; } = new(Brightness: 0.12f, Lift: 1);

    public ControlLook Pressed { get; init; } = new(Brightness: -0.1f, Lift: -2);

    public ControlLook Disabled { get; init; } = new(Brightness: 0.15f, Saturation: 0.1f);

    public ControlLook LookOf(ControlState state) => state switch
    {
        ControlState.Hovered => Hovered,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
