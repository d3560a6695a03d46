using System.Runtime.InteropServices;

namespace Wagonway.Host;

/// <summary>The texture that holds the glyphs and box corners in use, each at its true size in pixels.</summary>
/// <remarks>
/// A full page is thrown away and a fresh one begun, so memory is bounded however often the window is resized. The
/// page grows only when one page does not last.
/// </remarks>
internal sealed class MaskAtlas
{
    private const int SmallestSide = 1024;
    private const int LargestSide = 2048;
    private const int ShortLifeInFrames = 3;
    private const int Gutter = 1;

    private readonly Dictionary<MaskKey, Mask> _masks = [];
    private readonly List<Texture> _retired = [];
    private readonly List<Shelf> _shelves = [];
    private Texture? _page;
    private int _pageAge;

    /// <summary>Changes when the masks handed out so far are about to become invalid.</summary>
    public int PageNumber { get; private set; }

    /// <summary>A mask whose coordinates all point at one opaque pixel.</summary>
    public Mask Solid
    {
        get
        {
            var square = Get(new MaskKey(Size: 0));
            return square with { Uv = new Rect(square.Uv.Min + (square.Uv.Size * 0.75f), Vector2.Zero) };
        }
    }

    public Mask Get(MaskKey key)
    {
        if (!_masks.TryGetValue(key, out var mask))
        {
            mask = Add(Coverage.Of(key));
            _masks.Add(key, mask);
        }

        return mask;
    }

    /// <summary>Frees the pages that only the previous frame still drew from.</summary>
    public void BeginFrame()
    {
        _retired.ForEach(static page => page.Unload());
        _retired.Clear();
        _pageAge++;
    }

    private static void Write(Texture page, Coverage coverage, int left, int top)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(page.Pixels);
        int width = (int)coverage.Bounds.Width;
        for (int i = 0; i < coverage.Alpha.Length; i++)
        {
            pixels[((top + (i / width)) * page.Width) + left + (i % width)] = coverage.Alpha[i] * 0x01010101u;
        }

        page.MarkDirty(top, (int)coverage.Bounds.Height);
    }

    private Mask Add(Coverage coverage)
    {
        var size = coverage.Bounds.Size;
        var (width, height) = ((int)size.X + Gutter, (int)size.Y + Gutter);
        var page = _page ?? BeginPage(SmallestSide);
        var shelf = FindShelf(page, width, height);
        if (shelf is null)
        {
            page = BeginPage(_pageAge < ShortLifeInFrames ? LargestSide : page.Width);
            shelf = OpenShelf(Gutter, height);
        }

        Write(page, coverage, shelf.Used, shelf.Top);
        var bottomLeft = new Vector2(shelf.Used, shelf.Top + size.Y);
        var uv = new Rect(bottomLeft / page.Width, new Vector2(size.X, -size.Y) / page.Width);
        shelf.Used += width;
        return new Mask(page, coverage.Bounds, uv);
    }

    private Shelf? FindShelf(Texture page, int width, int height)
    {
        int top = _shelves is [.., var last] ? last.Top + last.Height : Gutter;
        return _shelves.Find(shelf => shelf.Height == Shelf.HeightFor(height) && shelf.Used + width <= page.Width)
            ?? (top + Shelf.HeightFor(height) <= page.Height ? OpenShelf(top, height) : null);
    }

    private Shelf OpenShelf(int top, int height)
    {
        _shelves.Add(new Shelf(top, Shelf.HeightFor(height)));
        return _shelves[^1];
    }

    private Texture BeginPage(int side)
    {
        if (_page is not null)
        {
            _retired.Add(_page);
            PageNumber++;
        }

        _masks.Clear();
        _shelves.Clear();
        _pageAge = 0;
        return _page = new Texture(side, side, "interface masks");
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; } = Gutter;

        /// <summary>Rounds up by at most a quarter, so that masks of nearly the same height share a shelf.</summary>
        public static int HeightFor(int height)
        {
            int step = Math.Max(4, (int)BitOperations.RoundUpToPowerOf2((uint)height) / 8);
            return (height + step - 1) / step * step;
        }
    }
}
