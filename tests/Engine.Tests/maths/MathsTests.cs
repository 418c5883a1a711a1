/*
 * Checks the conventions and edge cases of the vector, rotation and curve types that other code
 * relies on. Rotations are compared by the angle between them and vectors by distance, because
 * rounding makes exact equality too strict for most results.
 */
namespace Redoubt.Tests;

public sealed class MathsTests : EngineTest
{
    [Fact]
    public void Positive_yaw_turns_right_and_positive_pitch_looks_down_with_roll_applied_first()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // In a product the rightmost rotation acts first: roll, then pitch, then yaw.
        var stepByStep =
            Quaternion.AngleAxis(50, Vector3.Up)
            * Quaternion.AngleAxis(20, Vector3.Right)
            * Quaternion.AngleAxis(70, Vector3.Forward);
        Assert.Equal(0, Quaternion.Angle(stepByStep, Quaternion.Euler(20, 50, 70)), 0.01f);
        // Angles are read back between 0 and 360, so -10 becomes 350 and -90 becomes 270.
        AssertNear((350, 270, 0), Quaternion.Euler(-10, -90, 0).EulerAngles);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
    }

    [Fact]
    public void Any_rotation_survives_a_trip_through_its_angles_or_its_axes()
    {
        // At a pitch of 90 or -90 yaw and roll turn about the same axis, so the angles are not
        // unique. The test compares the rotations, not the angles.
        Quaternion[] awkward =
        [
            Quaternion.Euler(90, 30, 10),
            Quaternion.Euler(-90, 200, 45),
            Quaternion.Euler(0, 180, 0),
        ];

        foreach (var rotation in awkward.Concat(Enumerable.Range(0, 200).Select(_ => Rng.Rotation)))
        {
            Assert.Equal(0, Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)), 0.1f);
            Assert.Equal(
                0,
                Quaternion.Angle(rotation, Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)),
                0.1f
            );
        }
    }

    [Fact]
    public void Degenerate_directions_give_usable_answers()
    {
        AssertNear(Vector3.Zero, Vector3.Zero.Normalized);
        AssertNear(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        // Opposite directions have no single axis to turn about, so one must be picked.
        AssertNear(Vector3.Back, Quaternion.FromTo(Vector3.Forward, Vector3.Back) * Vector3.Forward);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
        // A straight blend of opposite directions would pass through zero at the middle.
        Assert.Equal(1, Vector3.Slerp(Vector3.Left, Vector3.Right, 0.5f).Length, 0.001f);
        Assert.Equal(3, Rng.Range(3, 3));
    }

    [Fact]
    public void Curves_hold_their_ends_unless_they_loop()
    {
        var line = Curve.Linear(0, 0, 2, 4);
        var wave = new Curve((0, 0), (1, 1), (2, 0)) { Loops = true };

        // Before 0 and after 2 the line keeps its end values, 0 and 4.
        Assert.Equal([0, 1, 4], new[] { line.Evaluate(-1), line.Evaluate(0.5f), line.Evaluate(9) });
        // The wave repeats every 2, so -1 and 5 both fall on 1, with value 1, and 2.5 falls on
        // 0.5.
        Assert.Equal([1, 0.5f, 1], new[] { wave.Evaluate(-1), wave.Evaluate(2.5f), wave.Evaluate(5) });
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}.");
}
