/*
 * Passes when two points lie less than 0.0001 apart, and otherwise names both.
 */
namespace Wagonway.Core.Tests;

/// <summary>Compares points up to rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"Expected {expected} but got {actual}.");
}
