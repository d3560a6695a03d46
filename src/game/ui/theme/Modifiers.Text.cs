namespace Wagonway.Game;

public static partial class Modifiers
{
    public static Entity Title(this Entity label) => label.Bold().Font(26);

    public static Entity Heading(this Entity label) => label.Bold().Font(20);

    /// <summary>Small, muted text beside what matters.</summary>
    public static Entity Caption(this Entity label) => label.Font(15).Colored(Palette.Muted);

    /// <summary>A caption of several lines.</summary>
    public static Entity Paragraph(this Entity label) => label.Caption().Wrapped().Aligned(Alignment.Left);

    /// <summary>The large number that a dialog is about.</summary>
    public static Entity Amount(this Entity label) => label.Bold().Font(36);

    public static Entity Bold(this Entity label) => label.Configure<Label>(text => text.Weight = FontWeight.Bold);

    public static Entity Font(this Entity label, float size) => label.Configure<Label>(text => text.FontSize = size);

    /// <summary>Bold white text, for a dark or coloured ground.</summary>
    public static Entity Light(this Entity label) => label.Bold().Colored(Color.White);

    public static Entity Wrapped(this Entity label) => label.Configure<Label>(text => text.Wraps = true);

    /// <summary>White text with a dark edge, which can be read on any part of the map.</summary>
    public static Entity Outlined(this Entity label) =>
        label.Light().Configure<Label>(text => (text.OutlineWidth, text.OutlineColor) = (2.5f, Palette.Ink));
}
