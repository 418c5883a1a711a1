/*
 * Drives a player by keyboard through TestYard and checks speed, state, climbing, crouching,
 * jumping and footstep sounds. A test places the player, holds keys for a stretch of simulated
 * time, and reads the controller or the player's place. HoldFor is used where the keys should be
 * let go afterwards, and Hold where they must stay down during a later wait.
 */
namespace Redoubt.Tests;

public sealed class MovementTests
{
    /// <summary>
    /// The cases also fix which key wins: W with D is no faster than W alone, Shift does not turn
    /// walking backwards into a sprint, and aiming overrides Shift.
    /// </summary>
    [Theory]
    [InlineData(4.8f, ControllerState.Running, Key.W)]
    [InlineData(4.8f, ControllerState.Running, Key.W, Key.D)]
    [InlineData(4.32f, ControllerState.Running, Key.A)]
    [InlineData(3.6f, ControllerState.Running, Key.S, Key.LeftShift)]
    [InlineData(7f, ControllerState.Sprinting, Key.W, Key.LeftShift)]
    [InlineData(2.2f, ControllerState.Crouched, Key.W, Key.LeftControl)]
    [InlineData(3f, ControllerState.Zooming, Key.W, Key.LeftShift, Key.MouseRight)]
    public void Each_gait_has_its_speed_and_stops_short(float speed, ControllerState state, params Key[] keys)
    {
        using var yard = TestYard.At<RangeStation>();
        yard.Place = (0, 0, 25);

        Array.ForEach(keys, yard.Hold);
        yard.Run(0.6f);
        Assert.Equal(speed, yard.Controller.GetVelocity().Length, 0.05f);
        Assert.Equal(state, yard.Controller.GetState());

        // The place is noted before the keys are released, so the distance measured is the slide
        // after letting go.
        var letGoAt = yard.Place;
        Array.ForEach(keys, yard.Release);
        yard.Run(0.5f);
        Assert.InRange(Vector3.Distance(letGoAt, yard.Place), 0, 0.15f);
        Assert.Equal(ControllerState.Idle, yard.Controller.GetState());
    }

    [Theory]
    [InlineData(MovementStation.StairsX, MovementStation.PlatformHeight)]
    [InlineData(MovementStation.GentleSlopeX, MovementStation.PlatformHeight)]
    [InlineData(MovementStation.SteepSlopeX, 0)]
    public void Stairs_and_a_gentle_slope_can_be_climbed_and_a_steep_one_cannot(float x, float height)
    {
        using var yard = TestYard.At<MovementStation>();
        yard.Place = (x, 0, 2);

        yard.HoldFor(2, Key.W);

        Assert.Equal(height, yard.Place.Y, 0.4f);
    }

    [Fact]
    public void Under_a_low_roof_neither_letting_go_nor_sprinting_stands_the_player_up()
    {
        using var yard = TestYard.At<MovementStation>();
        yard.Place = (MovementStation.LowRoofX, 0, 3);
        yard.HoldFor(1.8f, Key.W, Key.LeftControl);

        // The crouch key is already up here, so only the roof keeps the player down while sprint
        // and jump are tried.
        yard.HoldFor(0.5f, Key.LeftShift, Key.Space);
        Assert.True(yard.Controller.IsCrouched());
        Assert.InRange(yard.Eyes.Position.Y, 0.8f, 1.2f);

        // Walking on without the crouch key leads out from under the roof, and the extra 0.6
        // seconds let the eyes rise to full height.
        yard.HoldFor(1.6f, Key.W);
        yard.Run(0.6f);
        Assert.Equal(PlayerTemplate.EyeHeight, yard.Eyes.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_jump_clears_about_a_metre_and_cannot_be_repeated_in_the_air(int framesPerSecond)
    {
        using var yard = TestYard.At<RangeStation>(new GameSetup { FrameSeconds = 1f / framesPerSecond });
        var highest = 0f;
        yard.Controller.OnMoveCallback += _ => highest = Math.Max(highest, yard.Place.Y);

        // The second press begins 0.3 seconds after the first, while the player is still airborne.
        // A second jump would lift the peak above 1.25.
        yard.HoldFor(0.3f, Key.Space);
        yard.HoldFor(1, Key.Space);

        Assert.InRange(highest, 1, 1.25f);
        Assert.True(yard.Controller.IsGrounded());
    }

    [Fact]
    public void Steps_sound_while_walking_and_not_while_standing()
    {
        using var yard = TestYard.At<RangeStation>();
        var feet = yard.Player.Require<FPFootstepSoundSystem>();
        // Two silent seconds at rest show that the sound heard later comes from walking.
        Assert.False(yard.TryRunUntil(() => feet.GetAudioSource()!.IsPlaying, withinSeconds: 2));

        yard.Hold(Key.W);

        yard.RunUntil(() => feet.GetAudioSource()!.IsPlaying, withinSeconds: 0.6f);
        Assert.Same(Sounds.Sand.Steps, feet.GetFootstepProperty().stepSounds);
    }
}
