/*
 * Holds the recoil settings that a weapon uses in one controller state, with no logic beyond
 * accessors. WeaponShootingSystem.ApplyRecoilPattern looks a pattern up for each shot and deals
 * its parts out: the spreads turn the fire point, the whole pattern goes to the camera, the shake
 * to CameraShake and the kickback to the weapon animation. Being a class, a pattern is shared by
 * all who hold the same instance, so a change made through a setter reaches the later shots of
 * each of them.
 */
namespace TavrinFPSRuntime;

/// <summary>What one shot does to the aim, the view and the weapon model. In the pairs, X is yaw and Y is pitch.</summary>
public class RecoilPattern
{
    /// <summary>
    /// One value between min and max is drawn per shot and added to the fire point's local X angle,
    /// before the shot is delivered.
    /// </summary>
    public RangedFloat verticalBulletSpread = new(-1f, 1f, -10f, 10f);
    /// <summary>
    /// Drawn apart from the vertical spread and added to the local Y angle.
    /// </summary>
    public RangedFloat horizontalBulletSpread = new(-1f, 1f, -10f, 10f);
    /// <summary>
    /// With this default, a fixed vertical impulse is 1.5, while a random one may fall anywhere
    /// from -1.5 to 1.5.
    /// </summary>
    public RangedFloat verticalRecoilImpulse = new(-1.5f, 1.5f, -10f, 10f);
    public RangedFloat horizontalRecoilImpulse = new(0f, 0f, -10f, 10f);
    public RangedFloat clampVerticalRecoil = new(-5f, 5f, -180f, 180f);
    public RangedFloat clampHorizontalRecoil = new(-2f, 2f, -180f, 180f);

    /// <summary>How strongly looking against the recoil cancels it.</summary>
    public Vector2 impulseInputCompensate = Vector2.One;
    public Vector2 speedApplyImpulse = Vector2.One;
    /// <summary>
    /// The return begins when shooting stops, as WeaponShootingSystem ties its stop event to the
    /// camera's ReturnRecoil.
    /// </summary>
    public Vector2 speedReturnImpulse = Vector2.One;
    public bool autoReturn = true;

    /// <summary>Draws each impulse from its range instead of taking the top of it.</summary>
    public bool randomVerticalCameraRecoil;
    public bool randomHorizontalCameraRecoil;
    /// <summary>
    /// Null means that the shot gives the weapon model no kick.
    /// </summary>
    public WeaponAnimationSystem.KickbackProperty? weaponKickbackProperty;
    /// <summary>
    /// Unlike the kickback this is not optional: it is passed on with each shot that finds a
    /// pattern.
    /// </summary>
    public CameraShake.Shake shake = new(
        CameraShake.Shake.Target.Both,
        new CameraShake.ShakeProperty(0.25f, 7.5f, 0.15f, Curve.EaseInOut(0f, 0f, 1f, 1f)),
        new CameraShake.ShakeProperty(2f, 17.5f, 0.15f, Curve.EaseInOut(0f, 0f, 1f, 1f))
    );

    public RangedFloat GetVerticalBulletSpread() => verticalBulletSpread;

    public void SetVerticalBulletSpread(RangedFloat value) => verticalBulletSpread = value;

    public RangedFloat GetHorizontalBulletSpread() => horizontalBulletSpread;

    public void SetHorizontalBulletSpread(RangedFloat value) => horizontalBulletSpread = value;

    public RangedFloat GetVerticalRecoilImpulse() => verticalRecoilImpulse;

    public void SetVerticalRecoilImpulse(RangedFloat value) => verticalRecoilImpulse = value;

    public RangedFloat GetHorizontalRecoilImpulse() => horizontalRecoilImpulse;

    public void SetHorizontalRecoilImpulse(RangedFloat value) => horizontalRecoilImpulse = value;

    public RangedFloat GetClampVerticalRecoil() => clampVerticalRecoil;

    public void SetClampVerticalRecoil(RangedFloat value) => clampVerticalRecoil = value;

    public RangedFloat GetClampHorizontalRecoil() => clampHorizontalRecoil;

    public void SetClampHorizontalRecoil(RangedFloat value) => clampHorizontalRecoil = value;

    public Vector2 GetImpulseInputCompensate() => impulseInputCompensate;

    public void SetImpulseInputCompensate(Vector2 value) => impulseInputCompensate = value;

    public Vector2 GetApplyImpulseSpeed() => speedApplyImpulse;

    public void SetApplyImpulseSpeed(Vector2 value) => speedApplyImpulse = value;

    public Vector2 GetReturnImpulseSpeed() => speedReturnImpulse;

    public void SetReturnImpulseSpeed(Vector2 value) => speedReturnImpulse = value;

    /// <summary>
    /// The flags use one name for both directions: without an argument the method reads, with one
    /// it writes.
    /// </summary>
    public bool AutoReturn() => autoReturn;

    public void AutoReturn(bool value) => autoReturn = value;

    public bool RandomVerticalCameraRecoil() => randomVerticalCameraRecoil;

    public void RandomVerticalCameraRecoil(bool value) => randomVerticalCameraRecoil = value;

    public bool RandomHorizontalCameraRecoil() => randomHorizontalCameraRecoil;

    public void RandomHorizontalCameraRecoil(bool value) => randomHorizontalCameraRecoil = value;

    public WeaponAnimationSystem.KickbackProperty? GetWeaponKickbackProperty() => weaponKickbackProperty;

    public void SetWeaponKickbackProperty(WeaponAnimationSystem.KickbackProperty? value) =>
        weaponKickbackProperty = value;

    public CameraShake.Shake GetShake() => shake;

    public void SetShake(CameraShake.Shake value) => shake = value;
}
