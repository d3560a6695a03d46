namespace Wagonway.Host;

/// <summary>
/// Shows text with <c>&lt;b&gt;</c>, <c>&lt;color=#rrggbb&gt;</c>, <c>&lt;br&gt;</c> and
/// <c>&lt;sprite name=coin&gt;</c>. Nothing is worked out again while text, style and size stay the same.
/// </summary>
public sealed partial class Label : Graphic
{
    private const float ShrinkStep = 0.5f;

    private readonly RichText _richText = new();
    private readonly LineBreaker _breaker = new();
    private (string Text, FontWeight Weight, Func<string, Sprite?>? Resolver)? _parsed;
    private Fitting? _measuredFor;
    private Fitting? _fittedFor;
    private float _naturalWidth;
    private float _measuredHeight;
    private float _shownFontSize;
    private Fitting? _reservedFor;
    private int? _reservedLines;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 18;

    /// <summary>The size down to which the text shrinks to fit; without one it does not shrink.</summary>
    public float? MinFontSize { get; set; }

    public FontWeight Weight { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether lines break at the rectangle's width. Line feeds always break them.</summary>
    public bool Wraps { get; set; }

    /// <summary>
    /// Texts that the label keeps the room of beside its own, at its full font size, so that its height stays while
    /// its text changes among them.
    /// </summary>
    public IReadOnlyList<string> RoomFor
    {
        get;
        set
        {
            if (!value.SequenceEqual(field))
            {
                (field, _measuredFor, _reservedLines) = ([.. value], null, null);
            }
        }
    } = [];

    /// <summary>The distance between baselines, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    /// <summary>How far the outline reaches beyond the letters, in canvas units.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => FitToRect()._shownFontSize;

    public int LineCount => FitToRect()._breaker.Lines.Count;

    /// <summary>Whether the text sticks out of its rectangle or has a word cut, even after shrinking.</summary>
    public bool Overflows => !FitToRect().FitsInto(_fittedFor!.Value.Room);

    /// <summary>The name of an inline sprite that the resolver does not know, if the text has one.</summary>
    public string? MissingSprite => FitToRect()._richText.MissingSprite;

    /// <summary>The size of the lines as shown, which lie at the label's alignment within its rectangle.</summary>
    public Vector2 InkSize
    {
        get
        {
            int lines = FitToRect()._breaker.Lines.Count;
            return new Vector2(_breaker.Width, lines == 0 ? 0 : ((lines - 1) * LineSpacing) + 1) * _shownFontSize;
        }
    }

    internal override float MeasureWidth()
    {
        Parse();
        return _naturalWidth * FontSize;
    }

    internal override float MeasureHeight(float width)
    {
        Parse();
        var fitting = FittingInto(new Vector2(width, float.PositiveInfinity));
        if (_measuredFor != fitting)
        {
            // The height stays that of the full font size, so shrinking does not shift the neighbours.
            Fit(fitting);
            int lines = Math.Max(_breaker.Lines.Count, ReservedLines(fitting));
            (_measuredFor, _measuredHeight) = (fitting, lines * LineSpacing * FontSize);
        }

        return _measuredHeight;
    }

    private int ReservedLines(Fitting fitting)
    {
        if (RoomFor.Count == 0)
        {
            return 0;
        }

        if (_reservedLines is { } known && _reservedFor == fitting)
        {
            return known;
        }

        var text = new RichText();
        var breaker = new LineBreaker();
        int lines = 0;
        foreach (string reserved in RoomFor)
        {
            text.Parse(reserved, Weight, Stage.Interface.Typography);
            breaker.Break(text.Cells, Wraps ? fitting.Room.X / FontSize : float.PositiveInfinity);
            lines = Math.Max(lines, breaker.Lines.Count);
        }

        (_reservedFor, _reservedLines) = (fitting, lines);
        return lines;
    }

    private Fitting FittingInto(Vector2 room) => new(room, FontSize, MinFontSize ?? FontSize, LineSpacing, Wraps);

    private Label FitToRect()
    {
        Parse();
        Fit(FittingInto(Entity.Get<AnchoredRect>()?.Rect.Size ?? Vector2.Zero));
        return this;
    }

    private void Parse()
    {
        var typography = Stage.Interface.Typography;
        var source = (Text, Weight, typography.SpriteResolver);
        if (_parsed == source)
        {
            return;
        }

        _parsed = source;
        _richText.Parse(Text, Weight, typography);
        _breaker.Break(_richText.Cells, float.PositiveInfinity);
        _naturalWidth = _breaker.Width;
        _measuredFor = _fittedFor = null;
    }

    private void Fit(Fitting fitting)
    {
        if (_fittedFor == fitting)
        {
            return;
        }

        _fittedFor = fitting;
        _placedFor = null;
        _shownFontSize = FontSize;
        BreakLines(fitting.Room.X);
        while (_shownFontSize > fitting.MinFontSize && !FitsInto(fitting.Room))
        {
            _shownFontSize = Math.Max(fitting.MinFontSize, _shownFontSize - ShrinkStep);
            BreakLines(fitting.Room.X);
        }
    }

    private void BreakLines(float width) =>
        _breaker.Break(_richText.Cells, Wraps ? width / _shownFontSize : float.PositiveInfinity);

    // The spacing above the first line and below the last is empty, so it may lie outside.
    private bool FitsInto(Vector2 room)
    {
        var ems = (room / _shownFontSize) + new Vector2(LineBreaker.Tolerance);
        int lines = _breaker.Lines.Count;
        return lines == 0
            || (!_breaker.HasCutWord && _breaker.Width <= ems.X && ((lines - 1) * LineSpacing) + 1 <= ems.Y);
    }

    private readonly record struct Fitting(Vector2 Room, float FontSize, float MinFontSize, float Spacing, bool Wraps);
}
