namespace Wagonway.Game;

/// <summary>
/// The vocabulary in which every layout is written. Each word makes an element; <see cref="Modifiers"/> adjust it.
/// Lengths are canvas units on a grid of 8, and an element is as large as its content unless it is told otherwise.
/// </summary>
public static partial class Theme
{
    public static Color Sand { get; } = Color.FromHex("#f3e9d2");

    public static Color DarkSand { get; } = Color.FromHex("#e0d2b2");

    /// <summary>A green that is dark enough for text on paper.</summary>
    public static Color Gain { get; } = Color.FromHex("#2e8540");

    public static Shadow SoftShadow { get; } = new(Palette.Ink.WithAlpha(0.3f), Blur: 8, Drop: 3);

    /// <summary>A bare element whose children place themselves by their anchors.</summary>
    public static Entity Element(params ReadOnlySpan<SceneObject?> parts) =>
        new Entity("element", new AnchoredRect()).With(parts);

    public static Entity Row(params ReadOnlySpan<SceneObject?> parts) =>
        Element(new RowLayout { Spacing = 8 }).With(parts);

    /// <summary>Stacks its children, as wide as itself unless they have a width of their own.</summary>
    public static Entity Column(params ReadOnlySpan<SceneObject?> parts) =>
        Element(new ColumnLayout { Spacing = 8, StretchesChildren = true }).With(parts);

    /// <summary>Lays its children out in equal columns that share its width.</summary>
    public static Entity Grid(int columns, params ReadOnlySpan<SceneObject?> parts) =>
        Element(new GridLayout { Columns = columns, Spacing = new Vector2(8), StretchesCells = true }).With(parts);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Entity Spacer() => Element().Wide().High();

    /// <summary>A sheet of paper that floats above the map and keeps the pointer from it.</summary>
    public static Entity Card(params ReadOnlySpan<SceneObject?> parts) =>
        Column(parts).Padded(16).Backed(new BoxShape { Radius = 16, Fill = Palette.Paper, Shadow = SoftShadow });

    /// <summary>A sunken row that groups facts on a card.</summary>
    public static Entity Well(params ReadOnlySpan<SceneObject?> parts) =>
        Row(parts).Padded(12, 8).Backed(new BoxShape { Radius = 12, Fill = Sand });

    /// <summary>A raised white column on a card: one of several things to choose from.</summary>
    public static Entity Tile(params ReadOnlySpan<SceneObject?> parts) =>
        Column(parts).Padded(12).Backed(new BoxShape { Radius = 12, BorderWidth = 2, BorderColor = Sand });

    /// <summary>A dark rounded row for amounts, whose text should be <see cref="Modifiers.Light"/>.</summary>
    public static Entity Pill(params ReadOnlySpan<SceneObject?> parts) =>
        Row(parts).Padded(12, 4).Backed(Rimmed(Palette.Ink) with { Shadow = SoftShadow });

    /// <summary>A small coloured mark for a count or a word.</summary>
    public static Entity Badge(Color color, params ReadOnlySpan<SceneObject?> parts) =>
        Row(parts).Padded(8, 2).Spaced(4).AtLeast(24, 24).Backed(Rimmed(color));

    /// <summary>The red mark on a button's corner, whose number is the named label.</summary>
    public static Entity Counter(string name) =>
        Badge(Palette.Warning, Value(name).Light().Font(15)).At(Alignment.TopRight, 6, 10);

    /// <summary>A window of a fixed height on content that may be taller.</summary>
    public static Entity Scroll(float height, Entity content) => Element(new ScrollView(), content).Sized(null, height);

    /// <summary>A bar whose filling is the named element, to be set with <c>UISetProgress</c>.</summary>
    public static Entity Bar(string name, Color color, float height = 12) =>
        Element(Filling(name, color)).Backed(BoxShape.Pill with { Fill = DarkSand }).Sized(null, height).Wide();

    /// <summary>What grows from the left end of a bar.</summary>
    public static Entity Filling(string name, Color color) =>
        Element().Backed(BoxShape.Pill with { Fill = color })
            .Stretched()
            .Configure<AnchoredRect>(rect => rect.Pivot = new Vector2(0, 0.5f))
            .Named(name);

    private static BoxShape Rimmed(Color fill) =>
        BoxShape.Pill with { Fill = fill, BorderWidth = 2, BorderColor = Palette.Paper };
}
