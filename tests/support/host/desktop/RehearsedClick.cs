namespace Wagonway.Testing;

/// <summary>
/// Where an element is and what it looks like in a run without a window, so that a real window can be clicked in the
/// same place as soon as it shows the same.
/// </summary>
public sealed class RehearsedClick
{
    private const int SamplesAcross = 12;

    // Numbers, bars and shines differ from run to run, and the pointer is in the picture.
    private const double ShareThatMustMatch = 0.6;

    private readonly string _name;
    private readonly (int X, int Y) _middle;
    private readonly List<(int X, int Y, Color Color)> _samples;

    public RehearsedClick(Entity element)
    {
        var picture = SoftwareRenderer.Render(element.Stage);
        var rect = element.Require<AnchoredRect>().ScreenRect;
        _name = element.Name;
        _middle = ((int)rect.Center.X, picture.Height - 1 - (int)rect.Center.Y);
        _samples =
        [
            .. from column in Enumerable.Range(1, SamplesAcross)
               from row in Enumerable.Range(1, SamplesAcross)
               let point = rect.Min + (rect.Size * new Vector2(column, row) / (SamplesAcross + 1))
               select ((int)point.X, picture.Height - 1 - (int)point.Y, picture[(int)point.X, (int)point.Y]),
        ];
    }

    public void AwaitIn(RealWindow window)
    {
        // A hovered control has another shade.
        window.MovePointer(0, 0);
        window.AwaitPicture(IsShownBy, $"\"{_name}\" to appear");
    }

    public void RepeatIn(RealWindow window)
    {
        AwaitIn(window);
        ClickIn(window);
    }

    /// <summary>Clicks in the same place at once, for a control that is known to be there.</summary>
    public void ClickIn(RealWindow window) => window.Click(_middle.X, _middle.Y);

    private bool IsShownBy(Screenshot shot) =>
        _samples.Count(sample => shot.Shows(sample.X, sample.Y, sample.Color)) >= ShareThatMustMatch * _samples.Count;
}
