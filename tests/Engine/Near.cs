/*
 * Compares points by straight-line distance, so the tolerance bounds both axes together,
 * inclusive.
 */
namespace Cinderwake.Engine.Tests;

static class Near
{
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 0.001f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected} within {tolerance}, found {actual}");
}
