/*
 * Turns a weapon's handling figures into one recoil pattern for each listed stance. Of walks
 * through Stances and lets Pattern scale the figures by unsteadiness and by whether the state
 * includes Zooming. The crosshair reads the same table, so changing an entry alters both where
 * shots go and how wide the crosshair stands.
 */
using static TavrinFPSRuntime.ControllerState;

namespace Redoubt.Content;

/// <summary>Works out how a weapon strays and climbs in each state that the player can be in.</summary>
internal static class Recoil
{
    private const float ApplyAndReturnSpeed = 5;

    /// <summary>A mapping matches the whole state, so every combination that occurs is listed, with its unsteadiness.</summary>
    public static readonly (ControllerState State, float Unsteadiness)[] Stances =
    [
        (Idle, 1f),
        (Walking, 1.4f),
        (Running, 1.8f),
        (Sprinting, 2.6f),
        (InAir, 3f),
        (Crouched, 0.9f),
        (Crouched | Idle, 0.6f),
        (Crouched | InAir, 2.6f),
        (Zooming, 0.3f),
        (Zooming | Idle, 0.12f),
        (Zooming | InAir, 1.5f),
        (Zooming | Crouched, 0.2f),
        (Zooming | Crouched | Idle, 0.06f),
        (Zooming | Crouched | InAir, 1.3f),
    ];

    private static readonly Curve DyingAway = new((0f, 1f), (1f, 0f));

    public static RecoilMapping Of(Handling handling)
    {
        var mapping = new RecoilMapping();
        foreach (var (state, unsteadiness) in Stances)
            mapping.Add(state, Pattern(handling, unsteadiness, aimed: state.HasFlag(Zooming)));
        return mapping;
    }

    private static RecoilPattern Pattern(Handling handling, float unsteadiness, bool aimed)
    {
        var throughTelescope = aimed && handling.TelescopeView > 0;
        // Unsteadiness affects the spread alone, not climb or jolt. With a spread of 2, Sprinting
        // gives 5.2 either way, while Zooming with Idle gives 0.24, or 0.036 through a telescope.
        var spread = handling.Spread * unsteadiness * (throughTelescope ? 0.15f : 1f);
        // The upward push is drawn from zero to this figure, and the sideways one from 30 percent
        // of it to either side.
        var climb = handling.Climb * (aimed ? 0.7f : 1f);
        // The root keeps heavy weapons within bounds: a kick of 4 gives 2 and a kick of 9 gives 3,
        // or 0.8 and 1.2 when aimed. The result scales both the push of the weapon and the camera
        // shake.
        var jolt = MathF.Sqrt(handling.Kick) * (aimed ? 0.4f : 1f);
        return new RecoilPattern
        {
            verticalBulletSpread = new RangedFloat(-spread, spread),
            horizontalBulletSpread = new RangedFloat(-spread, spread),
            verticalRecoilImpulse = new RangedFloat(0f, climb),
            horizontalRecoilImpulse = new RangedFloat(-climb * 0.3f, climb * 0.3f),
            randomHorizontalCameraRecoil = true,
            speedApplyImpulse = Vector2.One * ApplyAndReturnSpeed,
            speedReturnImpulse = Vector2.One * ApplyAndReturnSpeed,
            weaponKickbackProperty = new WeaponAnimationSystem.KickbackProperty
            {
                kickbackPosition = new Vector3(0.004f, 0.003f, 0.002f) * jolt,
            },
            shake = new CameraShake.Shake(
                CameraShake.Shake.Target.Rotation,
                new CameraShake.ShakeProperty(0f, 0f, 0f, DyingAway),
                new CameraShake.ShakeProperty(0.35f * jolt, frequency: 17.5f, duration: 0.15f, DyingAway)
            ),
        };
    }
}
