/*
 * Pairs the name of a button's background sprite with the colour that `LabelledButton` and
 * `IconButton` give to the icon as well as the label; `Pressable` uses only the sprite, which
 * `InitialSprite` looks up by name in `OnCreate`.
 */
namespace Wagonway.Game;

/// <summary>A button's sprite and the colour of what is written on it.</summary>
public sealed record Face(string Sprite, Color Ink)
{
    public static Face Green { get; } = new("button_green", Color.White);

    public static Face Blue { get; } = new("button_blue", Color.White);

    public static Face Orange { get; } = new("button_orange", Color.White);

    public static Face Violet { get; } = new("button_violet", Color.White);

    public static Face Red { get; } = new("button_red", Color.White);

    public static Face Dark { get; } = new("button_ink", Color.White);

    public static Face Gold { get; } = new("button_gold", Palette.Ink);

    public static Face Paper { get; } = new("button_paper", Palette.Ink);

    public static Face Sand { get; } = new("button_sand", Palette.Ink);

    /// <summary>
    /// The sprite's name doesn't follow the property's here, nor in `Dark` and `Video`.
    /// </summary>
    public static Face Premium { get; } = new("button_on", Color.White);

    public static Face Video { get; } = new("button_watch", Color.White);
}
