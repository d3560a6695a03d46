namespace Wagonway.Host;

/// <summary>A picture in the atlas.</summary>
/// <param name="Bounds">The pixels that it covers around its origin, with y pointing up.</param>
/// <param name="Uv">Its texture coordinates, from the bottom left corner of the bounds to the top right.</param>
internal readonly record struct Mask(Texture Texture, Rect Bounds, Rect Uv);
