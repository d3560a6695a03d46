namespace Wagonway.Baker;

/// <summary>Smooth chance over a plane, from about -1 to 1 and the same in every bake.</summary>
internal static class Noise
{
    private static readonly Vector2[] Slopes =
        [.. Enumerable.Range(0, 16).Select(i => new Vector2(float.CosPi(i / 8f), float.SinPi(i / 8f)))];

    /// <param name="size">How far apart the bumps are.</param>
    public static float At(Vector2 point, float size, int seed = 0)
    {
        point = point / size + new Vector2(seed * 17.31f, seed * 5.77f);
        int x = (int)MathF.Floor(point.X), y = (int)MathF.Floor(point.Y);
        var within = point - new Vector2(x, y);
        var ease = within * within * (new Vector2(3) - 2 * within);
        float lower = float.Lerp(Corner(0, 0), Corner(1, 0), ease.X);
        float upper = float.Lerp(Corner(0, 1), Corner(1, 1), ease.X);
        return 1.7f * float.Lerp(lower, upper, ease.Y);

        float Corner(int right, int up) => Vector2.Dot(
            Slopes[(int)(Scatter.At(x + right, y + up) * 8 + 8) % Slopes.Length], within - new Vector2(right, up));
    }

    /// <summary>Bumps with smaller bumps on them.</summary>
    public static float Rough(Vector2 point, float size, int seed = 0) =>
        0.75f * At(point, size, seed) + 0.35f * At(point, size / 2.3f, seed + 1)
        + 0.15f * At(point, size / 5, seed + 2);

    /// <summary>Eases from 0 to 1 as a value goes from one bound to the other.</summary>
    public static float Step(float from, float to, float value)
    {
        float share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static Vector2 Within(this Random random, Vector2 reach) =>
        new Vector2(random.Between(-1, 1), random.Between(-1, 1)) * reach;
}
