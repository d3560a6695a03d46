namespace Wagonway.Game;

public static partial class Theme
{
    /// <summary>A closed screen: a card in the middle, the element "group", with everything behind it dimmed.</summary>
    public static Entity Dialog(string name, float width, params ReadOnlySpan<SceneObject?> content) =>
        Backdrop(name, Card(content).Padded(24).Spaced(16).Sized(width, null).With(new PopIn()).Named("group"));

    /// <summary>A closed panel that covers the window and keeps the pointer from everything behind it.</summary>
    public static Entity Backdrop(string name, params ReadOnlySpan<SceneObject?> content) =>
        Element(content).Backed(new BoxShape { Fill = Palette.Ink.WithAlpha(0.6f) })
            .Stretched()
            .Panel()
            .Called(name)
            .Inactive();

    /// <summary>The top row of a dialog: its emblem, its title, any further parts and, with an action, its cross.</summary>
    public static Entity Header(
        string icon, Color color, Entity title, Component? onClose, params ReadOnlySpan<SceneObject?> extras) =>
        Row(Emblem(icon, color), title.Title().Aligned(Alignment.Left).Wide())
            .With(extras)
            .With(onClose is null ? null : CloseButton(onClose))
            .Spaced(12);

    /// <summary>A white glyph on a coloured disc.</summary>
    public static Entity Emblem(string icon, Color color, float size = 44) =>
        Element(Icon(icon, size * 0.6f)).Backed(BoxShape.Pill with { Fill = color }).Sized(size, size);
}
