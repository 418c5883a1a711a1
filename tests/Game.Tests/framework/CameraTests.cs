/*
 * Checks recoil, shake and head bob by the movement of the view and the eyes at the range station.
 * Each test triggers one effect, lets the yard run for a set time and compares the view angles or
 * eye positions with the expected ones. View.X holds the yaw and View.Y the pitch.
 */
namespace Redoubt.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pitch_recoil_waits_for_the_shooting_to_stop_and_yaw_recoil_does_not(bool returns)
    {
        using var yard = TestYard.At<RangeStation>();
        var look = yard.Controller.cameraControl;
        var speed = Vector2.One * 0.5f;
        look.AddRecoil(
            new RecoilPattern
            {
                verticalRecoilImpulse = new RangedFloat(0, 4),
                horizontalRecoilImpulse = new RangedFloat(0, 2),
                speedApplyImpulse = speed,
                speedReturnImpulse = speed,
                autoReturn = returns,
            }
        );

        // After 2 s the yaw of 2 has returned if the pattern allows it, but the full pitch of 4
        // stays until ReturnRecoil is called.
        yard.Run(2);
        Assert.Equal(returns ? 0 : 2, yard.View.X, 0.3f);
        Assert.Equal(4, yard.View.Y, 0.6f);

        look.ReturnRecoil();
        yard.Run(2);
        Assert.Equal(returns ? 0 : 4, yard.View.Y, 0.6f);
    }

    [Fact]
    public void A_shake_ends_with_its_shorter_half_and_leaves_the_view_where_it_was()
    {
        using var yard = TestYard.At<RangeStation>();
        var steady = Curve.Constant(1);

        // The halves last 0.15 s and 3 s. The shake is on at 0.1 s and must be over at 0.2 s,
        // although the second half has time left.
        CameraShake.Instance.AddShake(
            new(CameraShake.Shake.Target.Both, new(0.5f, 20, 0.15f, steady), new(20, 20, 3, steady))
        );
        yard.Run(0.1f);
        Assert.NotEqual(Vector2.Zero, yard.View);
        yard.Run(0.1f);

        Assert.Equal((Vector2.Zero, Vector3.Zero), (yard.View, yard.Eyes.LocalPosition));
    }

    [Fact]
    public void The_head_bobs_smoothly_between_physics_steps()
    {
        using var yard = TestYard.At<RangeStation>(new GameSetup { FrameSeconds = 1f / 240 });
        yard.Hold(Key.W);
        yard.Run(1);
        var heights = new List<float>();

        for (var frame = 0; frame < 160; frame++)
        {
            yard.Step();
            heights.Add(yard.Eyes.Position.Y);
        }

        // Limits each frame's change to a fifteenth of the whole swing, so a head that stands
        // still for several frames and then jumps fails.
        var swing = heights.Max() - heights.Min();
        Assert.InRange(swing, 0.01f, 0.06f);
        Assert.All(heights.Zip(heights.Skip(1)), pair =>
            Assert.InRange(Maths.Abs(pair.Second - pair.First), 0, swing / 15)
        );
    }
}
