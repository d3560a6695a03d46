/*
 * Turns a modifier into matrices, one for each copy of what it applies to: a move, turn or scale
 * gives one, a mirror gives the thing itself and its reflection, and a failed 'when' gives none.
 * Word and number of values must match together, or a FormatException follows. ModelBuilder
 * combines the matrices with its frame and asks IsCounted which copies need a counter.
 */
namespace Wagonway.Baker;

/// <summary>The modifiers that move, turn, copy or leave out what is written before them.</summary>
internal static class Placements
{
    /// <summary>Whether the modifier's copies are numbered by i, j or k.</summary>
    public static bool IsCounted(Clause modifier) => modifier.Word is "row" or "repeat" or "ring";

    /// <summary>One matrix for each copy.</summary>
    public static IEnumerable<Matrix4x4> Of(string word, float[] numbers) => (word, numbers) switch
    {
        ("at", [var x, var y, var z]) => [Matrix4x4.CreateTranslation(x, y, z)],
        ("rx", [var degrees]) => [Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees))],
        ("ry", [var degrees]) => [Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees))],
        ("rz", [var degrees]) => [Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees))],
        ("scale", [var all]) => [Matrix4x4.CreateScale(all)],
        ("scale", [var x, var y, var z]) => [Matrix4x4.CreateScale(x, y, z)],
        ("mx", []) => [Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1)],
        ("mz", []) => [Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1)],
        ("when", [var condition]) => condition > 0 ? [Matrix4x4.Identity] : [],
        ("ring", [var count]) => Copies(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count)),
        ("repeat", [var count, var x, var y, var z]) =>
            Copies(count, i => Matrix4x4.CreateTranslation(i * new Vector3(x, y, z))),
        ("row", [var count, var x, var y, var z]) =>
            Copies(count, i => Matrix4x4.CreateTranslation((i - (MathF.Floor(count) - 1) / 2) * new Vector3(x, y, z))),
        _ => throw new FormatException($"'{word}' cannot be used here with {numbers.Length} values"),
    };

    /// <summary>
    /// Drops the fraction of count and treats a negative one as 0. With a count of 3 and a step of
    /// 2, repeat places copies at 0, 2 and 4, while row centres them at -2, 0 and 2.
    /// </summary>
    private static IEnumerable<Matrix4x4> Copies(float count, Func<int, Matrix4x4> place) =>
        Enumerable.Range(0, Math.Max((int)count, 0)).Select(place);
}
