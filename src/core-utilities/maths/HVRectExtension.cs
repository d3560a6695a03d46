namespace Wagonway.Core;

/// <summary>Operations on rectangles.</summary>
public static class HVRectExtension
{
    /// <summary>Whether the other rectangle lies inside this one. Their edges may coincide.</summary>
    public static bool ContainsOther(this Rect t, Rect other) => t.Encloses(other);
}
