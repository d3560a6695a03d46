namespace Wagonway.Baker;

/// <summary>A number or a paint.</summary>
internal readonly record struct Value(float Amount, Paint? Material = null)
{
    public float Number => Material is null ? Amount : throw new FormatException("a number is needed, not a colour");

    public Paint Paint => Material ?? throw new FormatException("a colour is needed, not a number");

    public static implicit operator Value(float number) =>
        float.IsFinite(number) ? new Value(number) : throw new FormatException("the result is not a finite number");

    public static implicit operator Value(Paint paint) => new(0, paint);

    /// <summary>A paint times a number is a lighter or darker paint.</summary>
    public static Value operator *(Value left, Value right) =>
        left.Material is { } paint ? paint with { Colour = paint.Colour * right.Number } : left.Number * right.Number;
}
