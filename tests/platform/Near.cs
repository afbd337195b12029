/*
 * Compares points by their distance, which leaves room for rounding in either direction.
 */
namespace Harena.Tests.Platform;

static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
