/*
 * Compares vectors by distance, so that rounding errors below 0.002 pass.
 */
namespace Tavren.Framework.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected}, but got {actual}.");
}
