/*
 * Checks that HVPolyLine takes a fraction by length along the path, holds it at the ends or runs
 * past them, and treats too few points as no path.
 */
namespace Wagonway.Core.Tests;

public sealed class HVPolyLineTests
{
    /// <summary>
    /// The repeated point adds a segment of zero length. The path is 20 long, so 0.75 means 15
    /// units: 10 along x, then 5 along y.
    /// </summary>
    private static readonly Vector3[] Corner = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 0), new(10, 10, 0)];

    /// <summary>
    /// Unclamped, 1.1 is 22 units, so the last segment runs on by 2 to y = 12.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true, 5, 0)]
    [InlineData(0.5f, true, 10, 0)]
    [InlineData(0.75f, true, 10, 5)]
    [InlineData(-0.1f, true, 0, 0)]
    [InlineData(1.1f, true, 10, 10)]
    [InlineData(-0.1f, false, -2, 0)]
    [InlineData(1.1f, false, 10, 12)]
    public void A_fraction_is_measured_along_the_path(float t, bool isClamped, float x, float y) =>
        Near.Equal(new Vector3(x, y, 0), HVPolyLine.GetPoint(Corner, t, isClamped));

    [Theory]
    [InlineData(-1)]
    [InlineData(0.5f)]
    [InlineData(2)]
    public void A_path_without_length_is_its_one_point(float t) =>
        Assert.Equal(Vector3.One, HVPolyLine.GetPoint([Vector3.One, Vector3.One], t, false));

    [Fact]
    public void One_point_is_no_path()
    {
        Assert.Equal(0, HVPolyLine.CalcLength(null));
        var error = Assert.Throws<ArgumentException>(() => HVPolyLine.GetPoint([default], 0, true));
        Assert.Equal("no points", error.Message);
    }
}
