/*
 * Fails a test when two points lie farther apart, or two rotations differ by more degrees, than
 * the tolerance allows; a difference equal to it passes.
 */
namespace Dimward.Tests.Harness;

/// <summary>Assertions for points and rotations, which are never exact.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected} within {tolerance}, but it is {actual}");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Assert.True(expected.AngleTo(actual) <= degrees, $"Expected {expected.Euler} within {degrees}°, but it is {actual.Euler}");
}
