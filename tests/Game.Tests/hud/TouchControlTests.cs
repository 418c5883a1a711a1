/*
 * Tests the touch controls at two levels. Single buttons, sticks and look areas are driven
 * directly or by posted fingers in a small stage, and whole gestures are played through
 * TouchBattle or a battle. Several fingers are often down at once, told apart by their number,
 * because each control must follow its own finger. Posted events need a step before their effect
 * is read, whereas direct calls such as OnPointerDown are read at once.
 */
namespace Redoubt.Tests;

public sealed class TouchControlTests
{
    [Fact]
    public void Each_edge_of_a_button_answers_one_poll_and_no_quick_tap_is_swallowed()
    {
        using var game = new EmptyStage();
        var button = NewButton("Fire");
        var finger = new PointerEvent();

        // No frame passes between these taps and their releases are never polled, so a press must
        // still register while the previous release is waiting unread.
        for (var tap = 0; tap < 3; tap++)
        {
            button.OnPointerDown(finger);
            Assert.True(tk_MobileInput.GetButtonDown("Fire"));
            button.OnPointerUp(finger);
        }

        button.OnPointerDown(finger);
        // The first poll uses up the press edge and the second finds none, while isButton stays
        // true for as long as the finger is down.
        Assert.Equal([true, false, true], new[] { button.isButtonDown(), button.isButtonDown(), button.isButton() });
        button.OnPointerUp(finger);
        Assert.Equal([true, false, false], new[] { button.isButtonUp(), button.isButtonUp(), button.isButton() });
        // The button is idle only once its release edge has been read, which the first isButtonUp
        // did.
        Assert.Equal(tk_MobileButton.ButtonState.Idle, button.buttonState);
    }

    [Fact]
    public void Destroying_a_refused_duplicate_leaves_the_first_button_its_name()
    {
        using var game = new EmptyStage();
        var first = NewButton("Jump");

        // The duplicate never owned the name, so its destruction must not remove the first
        // button's entry. Only destroying the owner frees the name.
        NewButton("Jump").SceneObject.DestroyNow();
        Assert.Same(first, tk_MobileInput.Button("Jump"));

        first.SceneObject.DestroyNow();
        Assert.Null(tk_MobileInput.Button("Jump"));
    }

    /// <summary>
    /// A side movement of a tenth of the main one is dropped, as in (10, 1), while (10, 1.5) is
    /// kept whole, so the limit lies between those ratios.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10, 0)]
    [InlineData(1, -10, 0, -10)]
    [InlineData(10, 1.5f, 10, 1.5f)]
    public void A_nearly_straight_stroke_is_straightened_and_read_once_a_frame(
        float x,
        float y,
        float keptX,
        float keptY
    )
    {
        using var game = new EmptyStage();
        var look = new SceneObject().Add<tk_CameraJoystick>();
        Input.Post(DeviceEvent.FingerDown(0, (100, 100)));
        game.Step();
        Input.Post(DeviceEvent.FingerMoved(0, (100 + x, 100 + y)));
        game.Step();

        look.CurrentMoveFactor = 0.5f;
        var turn = look.GetInput(sensitivity: 4);

        // Sensitivity 4 times the move factor 0.5 gives the 2 here. The stroke (10, 1) thus turns
        // the view by (20, 0) times the frame's length.
        Assert.True(Vector2.Distance(new Vector2(keptX, keptY) * 2 * Time.Delta, turn) < 1e-4f);
        // The second read in the same frame returns the first result, so its sensitivity of 99 has
        // no effect.
        Assert.Equal(turn, look.GetInput(sensitivity: 99));
    }

    [Fact]
    public void One_thumb_walks_and_runs_without_turning_while_the_other_turns_the_view()
    {
        using var game = new TouchBattle();
        var stick = tk_MovementJoystick.Instance!;
        var centre = TouchBattle.CentreOf(stick);

        game.Down(0, centre);
        // A push of 40 only walks, while the later one of 150 also runs. Neither may turn the
        // view.
        game.Move(0, centre + (0, 40));
        game.Run(0.5f);
        Assert.False(stick.isRunning);
        game.Move(0, centre + (0, 150));
        game.Run(0.3f);
        Assert.True(stick.isRunning);
        Assert.True(game.Place.Z > 1);
        Assert.Equal(0, game.View.X, 0.01f);

        game.Down(1, TouchBattle.OpenScreen);
        for (var frame = 1; frame <= 30; frame++)
            game.Move(1, TouchBattle.OpenScreen + (10 * frame, 0));
        // The walking thumb lifts while the turning one is still down, so the stick must return to
        // zero on its own finger's release.
        game.Up(0);
        game.Run(0.3f);
        Assert.InRange(game.View.X, 30, 90);
        Assert.Equal(Vector3.Zero, stick.sourceJoystick.inputVector);
    }

    [Fact]
    public void The_buttons_fire_reload_aim_and_crouch()
    {
        using var game = new TouchBattle();
        var magazine = game.Weapon.Reload;

        game.TapOn(tk_MobileInput.Button("Right Fire")!);
        game.Run(0.3f);
        game.TapOn(tk_MobileInput.Button("Fire")!);
        game.Run(0.3f);
        // Two rounds are gone, one for each fire button, which shows that a tap fires once and
        // that both buttons work.
        Assert.Equal(magazine.maxAmmoCount - 2, magazine.ammoCount);

        game.TapOn(tk_MobileInput.Button("Reload")!);
        game.RunUntil(() => magazine.ammoCount == magazine.maxAmmoCount, withinSeconds: 5);
        game.Run(1);
        game.TapOn(tk_MobileInput.Button("Aim")!);
        game.TapOn(tk_MobileInput.Button("Crouch")!);
        game.Run(0.5f);
        // HasFlag with a combined value needs both bits, so crouching without aiming would fail.
        Assert.True(game.Controller.GetState().HasFlag(ControllerState.Crouched | ControllerState.Zooming));
    }

    [Fact]
    public void A_holstered_weapon_holds_its_fire_for_the_buttons_too()
    {
        using var game = new TouchBattle();
        var magazine = game.Weapon.Reload;

        game.HoldFor(0.1f, Key.E);
        game.Run(0.5f);
        game.TapOn(tk_MobileInput.Button("Fire")!);
        game.TapOn(tk_MobileInput.Button("Right Fire")!);
        game.Run(0.3f);
        Assert.Equal(magazine.maxAmmoCount, magazine.ammoCount);
    }

    [Fact]
    public void Tapping_a_slot_switches_to_it_and_an_empty_slot_takes_no_room()
    {
        using var game = new TouchBattle();
        var bars = game.Hud.WeaponAmmoBars;
        // The only filled slot stands in the middle of the screen, so the hidden ones leave no gap
        // beside it.
        Assert.Equal(Screen.Width / 2, TouchBattle.CentreOf(bars[0]).X, 0.5f);
        Assert.False(game.CanClick(bars[1]));

        game.Player.AddOneWeapon(1011, 2, trial: false);
        game.Step();
        game.TapOn(bars[2]);

        Assert.Equal(2, game.Player.CurrentSlotId);
        // A tap on a slot must not leave its finger listed as ignored after it lifts.
        Assert.Empty(tk_MobileInput.ignoredTouches);
    }

    [Fact]
    public void Leaving_a_battle_with_thumbs_still_down_leaves_no_control_stuck()
    {
        using var game = TestGame.InBattle(setup: new GameSetup { Options = new() { Touch = true } });
        var stick = tk_MovementJoystick.Instance!;
        // Neither finger is ever lifted in this test, so the controls have to be reset by leaving
        // the battle and not by a release.
        Input.Post(DeviceEvent.FingerDown(0, TouchBattle.CentreOf(stick) + (0, 90)));
        Input.Post(DeviceEvent.FingerDown(1, TouchBattle.CentreOf(tk_MobileInput.Button("Fire")!)));
        game.Step();

        game.Click("Pause");
        game.Click("LEAVE BATTLE");

        Assert.Equal(0, stick.Vertical);
        Assert.False(tk_MobileInput.GetButton("Fire"));
        Assert.Empty(tk_MobileInput.ignoredTouches);
    }

    [Fact]
    public void Auto_fire_shoots_an_enemy_in_the_sights_only_while_switched_on_and_never_a_friend()
    {
        using var game = new TouchBattle();
        var target = ((HudSignalsStation)game.Yard.Station).Enemy;
        var magazine = game.Weapon.Reload;
        game.Down(0, TouchBattle.OpenScreen);
        // The saved setting may already be on, so it is switched off first to give the test a
        // known start.
        if (UserData.IsAUTOFire)
            game.TapOn(game.Hud.BtnAUTOFire);
        game.Run(1);

        // The magazine is checked only after this second stretch, so it must have stayed full both
        // while auto-fire was off and while it was on with a friend in the sights.
        target.GroupId = GameHelper.GroupFriendId;
        game.TapOn(game.Hud.BtnAUTOFire);
        game.Run(1);
        Assert.True(tk_MobileInput.EnableAutoFire);
        Assert.Equal(magazine.maxAmmoCount, magazine.ammoCount);

        target.GroupId = GameHelper.GroupEnemyId;
        // No fire button is touched, so the enemy can die only through auto-fire.
        game.RunUntil(() => !target.IsAliving, withinSeconds: 3);
    }

    [Fact]
    public void A_stick_obeys_only_the_finger_that_took_it_and_the_look_around_stick_ends_its_mode()
    {
        using var game = TestYard.At<SticksStation>();
        game.Tap(Key.M);
        var stick = game.Station.Stick;
        var area = stick.Require<UiRect>().ScreenRect;

        // The offset is given as a share of the stick's size, and the same shares come back as the
        // input's X and Z.
        Input.Post(DeviceEvent.FingerDown(0, area.Center + area.Size * (0.3f, 0.4f)));
        // A second finger goes down and up at the centre. Had the stick listened to it, the input
        // would have fallen to zero.
        Input.Post(DeviceEvent.FingerDown(1, area.Center));
        Input.Post(DeviceEvent.FingerUp(1, area.Center));
        game.Step(3);
        Assert.True(Vector3.Distance((0.3f, 0, 0.4f), stick.inputVector) < 0.001f);

        game.Click("LOOK AROUND");
        Assert.True(game.Player.IsSignLookAround);
        game.Click(game.Hud.GroupLookAround.GetInChildren<TouchJoyLookAround>()!);
        Assert.False(game.Player.IsSignLookAround || game.Hud.GroupLookAround.IsActive);
    }

    [Fact]
    public void The_puck_follows_within_its_reach_and_a_linked_area_counts_as_pressed_from_its_first_drag()
    {
        using var game = TestYard.At<SticksStation>();
        game.Tap(Key.M);
        var (puck, link) = (game.Station.Puck, game.Station.Link);
        var home = TouchBattle.CentreOf(puck);

        Assert.Equal(home, PuckAfter(DeviceEvent.FingerDown(0, home)));
        Assert.Equal(home + (40, 0), PuckAfter(DeviceEvent.FingerMoved(0, home + (40, 0))));
        // A drag of 300 leaves the puck at 40, so it is not carried beyond its reach.
        Assert.Equal(home + (40, 0), PuckAfter(DeviceEvent.FingerMoved(0, home + (300, 0))));
        Assert.Equal(home, PuckAfter(DeviceEvent.FingerUp(0, home)));

        var area = TouchBattle.CentreOf(link);
        PuckAfter(DeviceEvent.FingerDown(0, area));
        // Touching the linked area is not yet a press. The first drag makes it one and passes its
        // movement on as 30 and 1.
        Assert.False(link._targetJoystick.IsPressing);
        PuckAfter(DeviceEvent.FingerMoved(0, area + (30, 1)));
        Assert.Equal((true, 30, 1), (link._targetJoystick.IsPressing, tk_TouchPad.Horizontal, tk_TouchPad.Vertical));

        Vector2 PuckAfter(DeviceEvent finger)
        {
            Input.Post(finger);
            game.Step();
            // The puck's place is returned for each event, though the calls for the linked area
            // use only the post and the step.
            return TouchBattle.CentreOf(puck);
        }
    }

    private static tk_MobileButton NewButton(string name) =>
        new SceneObject(name).Add<tk_MobileButton>(button => button.ButtonName = name);
}
