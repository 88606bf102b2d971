/*
 * Checks the engine's rotations, curves, angles and noise as pure functions, with no game running.
 * Rotations are tested both on hand-picked angles and on random ones drawn from a shared
 * generator. Comparisons allow a small tolerance where rounding is to be expected.
 */
using CsCheck;

namespace Dimward.Tests.Engine.Maths;

public sealed class MathsTests
{
    /// <summary>
    /// Pitches of exactly 90 and -90 are choices of their own, since there yaw and roll turn about
    /// the same axis and random numbers would hardly ever hit them.
    /// </summary>
    private static readonly Gen<Quaternion> AnyRotation = Gen
        .Select(Gen.OneOf(Gen.Float[-180, 180], Gen.Const(90f), Gen.Const(-90f)), Gen.Float[-180, 180], Gen.Float[-180, 180])
        .Select((pitch, yaw, roll) => Quaternion.FromEuler(pitch, yaw, roll));

    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down_with_roll_applied_first()
    {
        Near.Equal(Vector3.Right, Quaternion.FromYaw(90).Turn(Vector3.Forward));
        Near.Equal(Vector3.Down, Quaternion.FromEuler(90, 0, 0).Turn(Vector3.Forward));
        // In a product the rightmost rotation acts first: roll, then pitch, then yaw.
        Near.Equal(
            Quaternion.FromYaw(20) * Quaternion.FromEuler(30, 0, 0) * Quaternion.FromEuler(0, 0, 40),
            Quaternion.FromEuler(30, 20, 40));
    }

    [Fact]
    public void A_rotation_is_recovered_from_its_angles_and_from_its_axes() => AnyRotation.Sample(
        rotation =>
        {
            // The rotations are compared and not the angles, because at a pitch of 90 many sets of
            // angles describe the same rotation.
            Near.Equal(rotation, Quaternion.FromEuler(rotation.Euler), degrees: 0.5f);
            Near.Equal(rotation, Quaternion.Facing(rotation.Turn(Vector3.Forward), rotation.Turn(Vector3.Up)));
        },
        iter: 2000,
        threads: 1);

    [Fact]
    public void Turning_towards_a_target_keeps_its_pace_and_never_overshoots()
    {
        var target = Quaternion.FromYaw(50);

        Near.Equal(Quaternion.FromYaw(20), Quaternion.Approach(Quaternion.Identity, target, 20));
        // A step of 80 exceeds the 50 that are left, so the target itself must come back, exactly.
        Assert.Equal(target, Quaternion.Approach(Quaternion.Identity, target, 80));
        // So small an angle is lost to rounding if it is taken from the arc cosine of a
        // single-precision number close to 1.
        Assert.Equal(0.05f, target.AngleTo(Quaternion.FromYaw(50.05f)), 0.005f);
    }

    /// <summary>
    /// Both keys have a slope of 1, so between them the curve is the line time - 1: at 2.5 it gives
    /// 1.5. Before 1 it stays at 0 and after 3 at 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2.5f, 1.5f)]
    [InlineData(9, 2)]
    public void A_curve_follows_its_slopes_and_holds_its_ends(float time, float expected) =>
        Assert.Equal(expected, new Curve(new CurveKey(1, 0, 1, 1), new CurveKey(3, 2, 1, 1)).At(time), 1e-5f);

    [Theory]
    [InlineData(2, 0, 0, 0, 0, 3, 90)]
    [InlineData(1, 0, 0, 5, 0, 5, 45)]
    [InlineData(0, 0, 4, 0, 0, -0.5f, 180)]
    public void The_angle_between_two_directions_does_not_depend_on_their_lengths(
        float x, float y, float z, float otherX, float otherY, float otherZ, float degrees) =>
        Assert.Equal(degrees, new Vector3(x, y, z).AngleTo(new(otherX, otherY, otherZ)), 0.01f);

    [Fact]
    public void Noise_along_an_axis_is_smooth_lively_and_within_bounds()
    {
        // Samples run from -40 to just under 40 in steps of 0.02, so negative positions and whole
        // numbers are covered too.
        var samples = Enumerable.Range(-2000, 4000).Select(i => Perlin.At(i / 50f, 0)).ToList();

        Assert.InRange(samples.Min(), 0, 0.3f);
        Assert.InRange(samples.Max(), 0.7f, 1);
        Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.04f));
    }
}
