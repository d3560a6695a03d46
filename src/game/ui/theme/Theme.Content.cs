namespace Wagonway.Game;

public static partial class Theme
{
    /// <summary>No text is ever shrunk below this.</summary>
    public const float SmallestFontSize = 14;

    /// <summary>A fixed text, translated from its key whenever the language changes.</summary>
    public static Entity Text(string key) => Literal("").With(new TRText { Key = key });

    /// <summary>A named label that code fills.</summary>
    public static Entity Value(string name) => Literal("").Named(name);

    /// <summary>A label that reads the same in every language.</summary>
    public static Entity Literal(string text) =>
        Element(new Label { Text = text, FontSize = 17, MinFontSize = SmallestFontSize, Color = Palette.Ink });

    /// <summary>A named square for a picture that code chooses.</summary>
    public static Entity Picture(string name, float size) => Square(size).Named(name);

    /// <summary>A fixed picture from the sheets that are always loaded. Glyphs are white until coloured.</summary>
    public static Entity Icon(string sprite, float size = 24) => Square(size).With(new InitialSprite(sprite));

    /// <summary>The running region's coin, which follows it from region to region.</summary>
    public static Entity Coin(float size) => Square(size).With(new RegionCoin());

    /// <summary>Coins of the running region laid over a picture, each at a point from its bottom left.</summary>
    public static Entity CoinPile(Entity picture, float size, params ReadOnlySpan<Vector2> places)
    {
        var pile = Element(picture);
        foreach (var place in places)
        {
            pile.With(Coin(size).At(Alignment.BottomLeft, place.X, place.Y));
        }

        return pile;
    }

    /// <summary>A white glyph on a coloured disc.</summary>
    public static Entity Emblem(string icon, Color color, float size = 44) =>
        Disc(Icon(icon, size * 0.6f), color, size);

    public static Entity Disc(Entity picture, Color color, float size) =>
        Element(picture).Backed(BoxShape.Pill with { Fill = color }).Sized(size, size);

    /// <summary>The mark of what is met or chosen.</summary>
    public static Entity Tick(float size) => Emblem("icon_check", Palette.Go, size);

    /// <summary>A picture on a patch of sky and meadow.</summary>
    public static Entity Portrait(Entity picture) => Row(picture).Padded(4).Backed(
        new BoxShape { Radius = 12, Fill = Color.FromHex("#cfeaf5"), FillBottom = Color.FromHex("#c3e2a0") });

    /// <summary>A picture in front of sun rays, which are the element "spinner".</summary>
    public static Entity Glory(Entity picture, float size) =>
        Element(Icon("rays", size).Colored(Palette.Gold).Named("spinner"), picture).Sized(size, size);

    /// <summary>A square for a picture that is given to its image directly.</summary>
    public static Entity Square(float size) =>
        Element(new Image { Shape = null, KeepsAspect = true, CatchesPointer = false }).Sized(size, size);
}
