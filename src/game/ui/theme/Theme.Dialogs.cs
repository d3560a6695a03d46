namespace Wagonway.Game;

public static partial class Theme
{
    /// <summary>The widest that a card may be in a tall window, which leaves a margin on either side.</summary>
    public static float TallWidth => Canvas.TallReferenceSize.X - 32;

    /// <summary>A closed screen: a card in the middle, the element "group", with everything behind it dimmed.</summary>
    /// <remarks>In a tall window the card is no wider than <see cref="TallWidth"/>.</remarks>
    public static Entity Dialog(string name, float width, params ReadOnlySpan<SceneObject?> content) =>
        Backdrop(name, Sheet(width, content)
            .Reshaped((sheet, tall) => sheet.Sized(tall ? Math.Min(width, TallWidth) : width, null))
            .With(new PopIn())
            .Named("group"));

    /// <summary>The roomy card that a dialog is written on.</summary>
    public static Entity Sheet(float width, params ReadOnlySpan<SceneObject?> content) =>
        Card(content).Padded(24).Spaced(16).Sized(width, null);

    /// <summary>A closed panel that covers the window.</summary>
    public static Entity Backdrop(string name, params ReadOnlySpan<SceneObject?> content) =>
        Dimmer(content).Panel().Called(name).Inactive();

    /// <summary>Dims everything behind it, and keeps the pointer from it.</summary>
    public static Entity Dimmer(params ReadOnlySpan<SceneObject?> content) =>
        Element(content).Backed(new BoxShape { Fill = Palette.Ink.WithAlpha(0.6f) }).Stretched();

    /// <summary>The top row of a dialog: its emblem, its title and any further parts, such as its cross.</summary>
    public static Entity Header(string icon, Color color, Entity title, params ReadOnlySpan<SceneObject?> extras) =>
        Row(Emblem(icon, color), title.Title().Aligned(Alignment.Left).Wide()).With(extras).Spaced(12);

    /// <summary>The top row of a card on which the mentor speaks.</summary>
    public static Entity MentorHeader(string titleKey, float portraitSize) =>
        Row(Icon("mentor", portraitSize), Text(titleKey).Title().Aligned(Alignment.Left).Wide()).Spaced(16);
}
