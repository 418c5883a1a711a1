/*
 * Builds a shoulder launcher whose reload brings a new rocket to the front of the tube. Rocket
 * draws the projectile around its own origin, and Projectile places it at Layout.RoundPivot, the
 * tube's mouth, from where AddReloads moves it by the Round bone. Shot lasts PauseBeforeReload and
 * the loading clip LoadingSeconds; Handling gives their sum, 2.6 seconds, as the reload time.
 */
namespace Redoubt.Content;

/// <summary>A shoulder tube with its sights on a bracket to the left, loaded from the front with a bulbous rocket.</summary>
internal sealed class RocketLauncher : WeaponDesign
{
    /// <summary>The reload waits for the kick to end.</summary>
    public const float PauseBeforeReload = 0.4f;

    /// <summary>When the new rocket is in the hand, still out of sight.</summary>
    public const float RocketFetchedSeconds = PauseBeforeReload + LoadingSeconds * RocketFetched;

    private const float LoadingSeconds = 2.2f;
    /// <summary>
    /// Also a key in AddReloads: until 0.3 of the clip the rocket stays at the pack. With the pause
    /// it makes RocketFetchedSeconds 0.4 + 2.2 * 0.3 = 1.06.
    /// </summary>
    private const float RocketFetched = 0.3f;
    private const float Underside = -50;
    private const float Radius = 33;
    private const float Mouth = 330;
    private const int Sides = 16;
    private static readonly Paint Warhead = Finishes.Metal(0xC9CCC4, 0.4f);
    private static readonly Paint Nose = Paint.Glossy(0xD2402A);

    public override Finish FactoryFinish { get; } =
        new(Finishes.Metal(0x62704A, 0.35f), Finishes.Polymer(0x3A3D3A)) { Accent = Paint.Glossy(0xF2C230) };

    public override WeaponLayout Layout { get; } =
        new()
        {
            Hip = (205, -135, 360),
            HipTurn = (-3, -7, 0),
            Sight = (-74, 62, 10),
            EyeRelief = 170,
            Muzzle = (0, 0, Mouth),
            Laser = (-44, -14, 270),
            RightHand = Hold.OnPistolGrip(Underside),
            LeftHand = Hold.Upright((0, -96, 176)),
            LeftShape = HandShape.Fist,
            LeftElbow = (-170, -380, 150),
            RoundPivot = (0, 0, Mouth),
        };

    public override Handling Handling { get; } =
        new(ViewScript.RocketLauncher, Pause: 0.6f, PauseBeforeReload + LoadingSeconds, Sounds.RocketShot)
        {
            Kick = 4.5f,
            Climb = 2.4f,
            Spread = 0.1f,
        };

    /// <summary>The rocket, with the root of its warhead at the origin.</summary>
    public static void Rocket(Gunsmith gun)
    {
        // The tail, of radius 17, and the fins, reaching 25 from the axis, fit the mouth ring's
        // opening of 27, while the warhead, up to 46, stays in front.
        gun.Steel.Cylinder((0, 0, -150), (0, 0, 10), 17, bevel: 0);
        gun.Mesh.Around(2, Vector3.Forward, () => gun.Bright.Box((0, 0, -125), (50, 2, 46), 0, turn: (0, 0, 45)));
        gun.Mesh.Around(2, Vector3.Forward, () => gun.Bright.Box((0, 0, -125), (50, 2, 46), 0, turn: (0, 0, -45)));
        gun.In(Warhead)
            .Turned(Vector3.Zero, Vector3.Forward, [(0, 22), (26, 22), (86, 46, 20), (140, 46, 30), (196, 27)], Sides);
        // The nose begins at 196 with radius 27, just where the warhead ends, so the two paints
        // meet without a step.
        gun.In(Nose).Turned(Vector3.Zero, Vector3.Forward, [(196, 27), (238, 11), (256, 8), (262, 0)], Sides, bevel: 0);
        gun.In(Nose).Cylinder((0, 0, 100), (0, 0, 118), 46.5f, sides: Sides, bevel: 0);
    }

    public override void Body(Gunsmith gun)
    {
        gun.Body.Cylinder((0, 0, -420), (0, 0, Mouth - 30), Radius, sides: Sides);
        gun.Steel.Hollow(
            (0, 0, Mouth),
            Vector3.Back,
            [(0, 27), (0, 41), (26, 41), (44, Radius), (44, 27)],
            Sides,
            bevel: 2
        );
        gun.Mouth(Mouth - 28, 28);
        gun.Steel.Hollow((0, 0, -410), Vector3.Back, [(0, 28), (0, 36), (120, 60), (120, 55)], Sides);
        gun.Furniture.Turned((0, 0, -40), Vector3.Back, [(0, 37), (10, 41), (250, 41), (260, 37)], Sides);
        foreach (var z in (float[])[-200, -100, 10, 176])
        {
            // The sleeve of radius 41 covers z -300 to -40, so the two bands there need 43 to
            // show; those at 10 and 176 lie on the bare tube and need only 36.
            var radius = z < -40 ? 43 : Radius + 3;
            gun.Steel.Cylinder((0, 0, z - 11), (0, 0, z + 11), radius, sides: Sides);
            gun.Bright.Box((0, radius + 2, z), (14, 7, 13));
        }

        foreach (var z in (float[])[232, 250])
            gun.Accent.Cylinder((0, 0, z), (0, 0, z + 9), Radius + 0.4f, sides: Sides, bevel: 0);

        gun.Steel.Profile(30, [(-84, -24), (200, -24), (200, -44), (44, Underside), (-76, Underside)], bevel: 3);
        gun.PistolGrip(Underside);
        gun.Foregrip((0, -44, 176));
        gun.Rubber.Profile(40, [(-150, -36), (-300, -36), (-290, -96, 8), (-262, -66, 30), (-170, -58, 10)], bevel: 6);
    }

    /// <summary>A tube has no magazine, so the stars show in its firing battery.</summary>
    public override void Magazine(Gunsmith gun, bool extended)
    {
        // The width is a whole number and the rod's ends divide it by 2, so keep it even: 82 puts
        // them 46 either side, while an odd width would drop half a unit.
        var width = extended ? 100 : 82;
        (extended ? gun.Bright : gun.Furniture).Profile(
            width,
            Outline.Rectangle((44, -18), (140, 14), radius: 5),
            bevel: 3
        );
        gun.Mesh.Row(3, (0, 0, 16), () => gun.Accent.Box((0, 2, 64), (width + 1, 7, 9), bevel: 0));
        gun.Steel.Cylinder((-width / 2 - 5, -2, 122), (width / 2 + 5, -2, 122), 7, sides: 10);
    }

    public override void Projectile(Gunsmith gun)
    {
        using (gun.Mesh.At(Layout.RoundPivot))
            Rocket(gun);
    }

    public override void Sights(Gunsmith gun)
    {
        var front = Layout.Sight.WithZ(176);
        // The brackets stand at z 10 and 176, where Body puts two of its bands, and rise to y 33,
        // close under the sights' base at 34.
        foreach (var point in (Vector3[])[Layout.Sight, front])
            gun.Steel.Beam((-24, 14, point.Z), (point.X - 8, 33, point.Z), (18, 9));
        gun.PeepSight(Layout.Sight, 34);
        gun.FrontPost(front, 34);
    }

    public override Performance Shot(bool aimed) => Kicking(PauseBeforeReload, aimed, over: 1);

    public override void AddReloads(GraphLayer states)
    {
        Vector3 shift = (20, -70, -70);
        Vector3 turn = (-17, -24, -8);
        Vector3 pack = (-260, -480, -120);
        // Mouth + 24 falls on the warhead's narrow root, and the hold rides on the Round bone, so
        // the hand stays with the rocket from the pack to the tube.
        var onRocket = Hold.Under((0, 0, Mouth + 24), WeaponBone.Round);
        // At 0.59 the rocket is 150 ahead of its place. Its tail is 150 long, so the tail's end is
        // then just at the mouth, and until 0.73 it moves straight back along the bore. From a
        // shorter distance the tail would cut through the tube's wall. The hand holds on until
        // 0.77, past the latch sound at 0.73.
        var reload = new Performance(Layout, LoadingSeconds)
            .Gun(
                (0.2f, shift, turn),
                (0.6f, shift + (0, 6, 0), turn + (1, -2, 0)),
                (0.7f, shift, turn),
                (0.75f, shift + (4, -6, -22), turn + (-2, 0, -2)),
                (0.82f, shift, turn)
            )
            .Move(
                WeaponBone.Round,
                (0, pack, (-50, 0, 0)),
                (RocketFetched, pack, (-50, 0, 0)),
                (0.52f, (-10, -6, 185), (-5, 4, 0)),
                (0.59f, (0, 0, 150), default),
                (0.73f, default, default)
            )
            .LeftHand(
                (0.05f, Layout.LeftHand),
                (0.26f, onRocket),
                (0.77f, onRocket),
                (0.85f, onRocket.Moved((-50, -50, -70), opening: 40)),
                (0.95f, Layout.LeftHand)
            )
            .Sound(0.6f, Sounds.RocketLoad)
            .Sound(0.73f, Sounds.Latch);
        AddReload(states, "Reload", reload).Then(WeaponGraph.Idle);
    }
}
