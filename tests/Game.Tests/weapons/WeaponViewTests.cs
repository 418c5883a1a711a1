/*
 * Checks what the player sees and feels of a weapon in hand: the telescope picture, reload
 * reports, holstering and a sign that turns to the camera. Each test arms the yard's player, acts
 * through keys or the view's own methods, and lets time run before reading the scene.
 */
namespace Redoubt.Tests;

public sealed class WeaponViewTests : IDisposable
{
    private const int Rifle = 1001;
    private const int Pistol = 1011;
    private const int Shotgun = 1012;
    private const int MarksmanRifle = 1031;
    private const int BoltActionRifle = 1104;
    private const int GrenadeLauncher = 1051;
    private const int RocketLauncher = 1071;

    private readonly TestYard yard = TestYard.At<RangeStation>();

    private Transform Weapon => yard.Weapon.Instance!;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_telescope_fades_in_with_the_zoom_goes_with_its_weapon_and_works_again_on_its_return()
    {
        yard.Arm(MarksmanRifle);
        yard.Player.AddOneWeapon(Pistol, replaceSlot: 1, trial: true);
        Switch(0);
        var sight = Weapon.GetInChildren<WeaponSniperSightHandler>()!;
        // The shared material is kept in a variable, so later changes to its colour can be read
        // here.
        var picture = sight.renderTextureObj.Require<Renderer>().SharedMaterial;

        yard.Hold(Key.MouseRight);
        yard.RunUntil(() => sight.sightCamera.SceneObject.IsActive);
        // Caught in the moment the sight camera comes on, the picture is still dark; 0.3 s later
        // it is fully white.
        Assert.InRange(picture.Color.R, 0f, 0.8f);
        yard.Run(0.3f);
        Assert.Equal(Color.White, picture.Color);

        Switch(1);
        Assert.False(sight.sightCamera.SceneObject.IsActive);
        // The button is let go while the pistol is out, so the telescope must not still be up when
        // the rifle returns.
        yard.Release(Key.MouseRight);
        Switch(0);
        Assert.False(sight.sightTextureObj.IsActive);

        yard.HoldFor(0.5f, Key.MouseRight);
        Assert.True(sight.sightTextureObj.IsActive);
        yard.Run(0.5f);
        Assert.False(sight.sightTextureObj.IsActive);
    }

    /// <summary>
    /// Half of the reload is too little and the magazine is dropped; at 0.92 of it the magazine
    /// counts as in.
    /// </summary>
    [Theory]
    [InlineData(Rifle, 0.5f, "magazine dropped")]
    [InlineData(Rifle, 0.92f, "magazine in")]
    [InlineData(GrenadeLauncher, 0.5f, "magazine dropped")]
    public void Unloading_in_mid_reload_tells_the_owner_whether_it_got_far_enough(int id, float share, string report)
    {
        yard.Arm(id);
        var view = Weapon.Require<BaseWeaponAction>();
        var owner = new SceneObject("Loader").Add<LoadingActor>();
        // The view gets a slot whose owner only notes reports, but keeps the real reload system.
        view.Gun = new WeaponSlot { Owner = owner, Reload = yard.Weapon.Reload };

        view.OnReload();
        yard.RunUntil(() => owner.AnimatorReloadTime >= share);
        view.OnUnload();

        Assert.Equal(report, owner.Reports);
        yard.Run(0.5f);
        // Unloading must also end the reload animation, not just report it.
        Assert.Equal("Idle", Weapon.Require<Animator>().CurrentState().Name);
    }

    [Theory]
    [InlineData(Rifle)]
    [InlineData(Pistol)]
    [InlineData(Shotgun)]
    [InlineData(MarksmanRifle)]
    [InlineData(BoltActionRifle)]
    [InlineData(GrenadeLauncher)]
    [InlineData(RocketLauncher)]
    public void A_holstered_weapon_holds_its_fire_until_it_is_taken_out_again(int id)
    {
        yard.Arm(id);
        var magazine = yard.Weapon.Reload!;
        var full = magazine.ammoCount;

        // E puts the weapon away and, pressed again below, takes it out. A full second on the
        // trigger in between must not cost a round.
        yard.HoldFor(0.1f, Key.E);
        yard.Run(0.5f);
        yard.HoldFor(1, Key.MouseLeft);
        Assert.Equal(full, magazine.ammoCount);

        yard.HoldFor(0.1f, Key.E);
        yard.Run(0.5f);
        yard.HoldFor(0.2f, Key.MouseLeft);
        // Only one round has to be gone, as the weapons fire at different rates; the lower bound 0
        // allows for a small magazine.
        Assert.InRange(magazine.ammoCount, 0, full - 1);
    }

    [Fact]
    public void A_sign_keeps_facing_the_moving_camera_mirrored()
    {
        var sign = new SceneObject("Sign").Add<LookAtCamera>().Transform;
        sign.Position = yard.InWorld((0, 1, 3));

        yard.HoldFor(0.5f, Key.D);
        yard.Run(0.5f);

        // The sign follows the eyes to within one degree after the sideways walk, and its negative
        // x scale mirrors it.
        Assert.InRange(Vector3.Angle(sign.Forward, yard.Eyes.Position - sign.Position), 0, 1);
        Assert.Equal(-1, sign.LocalScale.X);
    }

    private void Switch(int slot)
    {
        yard.Player.ActivateWeapon(slot);
        yard.RunUntil(() => !yard.Player.IsChangingWeapon);
    }
}
