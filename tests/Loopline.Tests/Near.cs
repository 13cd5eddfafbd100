/*
 * Measures straight-line distance, so the tolerance covers the error of all components together.
 */
namespace Loopline.Tests;

/// <summary>Assertions that allow for rounding.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}
