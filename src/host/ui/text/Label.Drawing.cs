/*
 * Draws the label from a cached layout. Draw parses and fits the text through the methods shared
 * with measuring, and calls Place only if _placedFor no longer matches. Place turns the broken
 * lines into glyph masks and sprites, in pixels relative to the alignment point, and DrawPlaced
 * paints them there. Moving the label or changing its colours therefore needs no new layout.
 */
using System.Runtime.InteropServices;

namespace Wagonway.Host;

public sealed partial class Label
{
    // Small text is unevenly spaced unless its glyphs can stand between pixels.
    private const float LargestSubpixelSize = 32;
    private const int SubpixelSteps = 3;
    private const float LargestPixelSize = 400;

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<(Sprite Sprite, Rect Rect)> _sprites = [];
    /// <summary>
    /// What the placed glyphs depend on besides text and fitting; Fit resets it to null when the
    /// lines change. The atlas page is included so that masks are fetched again after the page
    /// changes.
    /// </summary>
    private (float PixelsPerUnit, int AtlasPage, Alignment Alignment, float OutlineWidth)? _placedFor;

    public override void Draw(Painter painter, Rect rect)
    {
        // The margin of one font size allows for text that sticks out of its rectangle.
        if (Text.Length == 0 || !painter.CanShow(rect.Inflate(FontSize)))
        {
            return;
        }

        Parse();
        Fit(FittingInto(rect.Size));
        var placement = (painter.PixelsPerUnit, painter.Atlas.PageNumber, Alignment, OutlineWidth);
        if (_placedFor != placement)
        {
            _placedFor = placement;
            Place(painter.Atlas, painter.PixelsPerUnit);
        }

        using var scope = painter.Save();
        painter.UsePixelsAt(rect.Min + (rect.Size * Alignment.ToFraction()));
        // The alpha is applied here for outlines, faces and sprites together, which is why
        // DrawPlaced uses the label's colour at full alpha.
        painter.Fade(Color.A);
        DrawPlaced(painter);
    }

    private void DrawPlaced(Painter painter)
    {
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        // All outlines go down before the first face, or a letter's outline would cover its
        // neighbour.
        for (int i = 0; OutlineWidth > 0 && i < glyphs.Length; i++)
        {
            painter.DrawMask(glyphs[i].Outline, glyphs[i].Origin, OutlineColor);
        }

        foreach (ref readonly var glyph in glyphs)
        {
            painter.DrawMask(glyph.Face, glyph.Origin, glyph.Color ?? Color.WithAlpha(1));
        }

        foreach (var (sprite, rect) in _sprites)
        {
            painter.DrawSprite(rect, sprite, Color.White);
        }
    }

    /// <summary>Places the cells in pixels around the point to which the text is aligned.</summary>
    private void Place(MaskAtlas atlas, float pixelsPerUnit)
    {
        _glyphs.Clear();
        _sprites.Clear();
        float em = _shownFontSize * pixelsPerUnit;
        var alignment = Alignment.ToFraction();
        // The middle of the first line, with y pointing up. Two centred lines at 20 pixels and a
        // spacing of 1.25 lie at 12.5 and -12.5.
        float middle = ((_breaker.Lines.Count * (1 - alignment.Y)) - 0.5f) * LineSpacing * em;
        foreach (var line in _breaker.Lines)
        {
            // The baseline lies half a capital's height below the middle. Rounding the start puts
            // it on a whole pixel, while the advances added later keep their fractions.
            var pen = Vector2.Round(new Vector2(-line.Width * alignment.X * em, middle - (Font.CapHeight * em / 2)));
            foreach (var cell in _richText.Cells[line.Start..line.End])
            {
                PlaceCell(atlas, cell, pen, em, OutlineWidth * pixelsPerUnit);
                pen.X += cell.Advance * em;
            }

            middle -= LineSpacing * em;
        }
    }

    private void PlaceCell(MaskAtlas atlas, TextCell cell, Vector2 pen, float em, float outline)
    {
        if (cell.Sprite is { } sprite)
        {
            // Centres the sprite on the middle of the capitals, so a taller one reaches equally
            // far above and below them.
            float bottom = pen.Y + ((Font.CapHeight - RichText.SpriteHeight) * em / 2);
            _sprites.Add((sprite, new Rect(pen.X, bottom, cell.Advance * em, RichText.SpriteHeight * em)));
            return;
        }

        int steps = em <= LargestSubpixelSize ? SubpixelSteps : 1;
        int position = (int)MathF.Round(pen.X * steps);
        // Adding steps before the second remainder keeps the step from going negative left of the
        // origin. With 3 steps, 10.4 becomes position 31, step 1 and origin 10; -0.4 becomes
        // position -1, step 2 and origin -1.
        int step = ((position % steps) + steps) % steps;
        // Rounding to quarter pixels lets nearly equal sizes share masks in the atlas.
        float size = Math.Min(LargestPixelSize, MathF.Round(em * 4) / 4);
        var font = Stage.Interface.Typography.Font(cell.Weight);
        var key = new MaskKey(size, Font: font, Glyph: cell.Glyph, Shift: (float)step / steps);
        var face = atlas.Get(key);
        // Glyphs without ink, such as spaces, only move the pen, which the caller does.
        if (!face.Bounds.IsEmpty)
        {
            var contour = outline > 0 ? atlas.Get(key with { Stroke = MathF.Round(outline * 4) / 4 }) : face;
            _glyphs.Add(new PlacedGlyph(face, contour, new Vector2((position - step) / steps, pen.Y), cell.Color));
        }
    }

    private readonly record struct PlacedGlyph(Mask Face, Mask Outline, Vector2 Origin, Color? Color);
}
