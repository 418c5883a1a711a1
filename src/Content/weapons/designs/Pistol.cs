/*
 * Builds a sidearm whose slide, sights and hammer move apart from the frame. Body draws the barrel
 * with the fixed frame, the slide under the Action bone and the hammer under the Hinge bone, and
 * Shot drives these two bones. Both hands' holds and the magazine change start from the static
 * Grip, so moving it moves them together. AddReloads builds the same magazine change twice and
 * gives the one from empty a slide release.
 */
namespace Redoubt.Content;

/// <summary>A heavy two-tone sidearm, held in both hands, whose slide locks back when it is empty.</summary>
internal sealed class Pistol : WeaponDesign
{
    private const float Underside = -26;
    private const float Top = 14;
    /// <summary>
    /// A fraction of the reload: 0.8 of 1.5 seconds is 1.2 seconds.
    /// </summary>
    private const float SlideRelease = 0.8f;
    /// <summary>
    /// Static fields are set in the order written. DownTheGrip reads Grip, and Change reads both,
    /// so this order must stay.
    /// </summary>
    private static readonly Hold Grip = Hold.OnPistolGrip(Underside);
    private static readonly Vector3 DownTheGrip = -Grip.ThumbSide;

    private static readonly MagazineChange Change = new(
        Grip with
        {
            Point = Grip.Point + DownTheGrip * 72 + (10, 0, 8),
            WristSide = (-0.5f, 0, -1),
            Part = WeaponBone.Magazine,
        }
    )
    {
        Shift = (5, 48, 10),
        Turn = (-19, -18, -30),
        Clear = DownTheGrip * 110,
    };

    public override Finish FactoryFinish { get; } = new(Finishes.Metal(0xA4AAB2, 0.65f), Finishes.Polymer(0x50555D));

    public override WeaponLayout Layout { get; } =
        new()
        {
            Hip = (122, -72, 420),
            HipTurn = (-1, -9, -3),
            Sight = (0, Top + 7, -66),
            EyeRelief = 370,
            Muzzle = (0, 0, 124),
            EjectionPort = (12, 10, 10),
            Laser = (0, -40, 76),
            SilencerRadius = 14,
            ReflexMount = (0, Top, -44),
            ReflexScale = 0.7f,
            SightsOn = WeaponBone.Action,
            RightHand = Grip,
            LeftHand = Grip.Moved((-2, -9, 4)),
            LeftShape = HandShape.Cupping,
            LeftElbow = (-190, -340, 20),
            RightElbow = (270, -330, 0),
            MagazinePivot = (0, Underside, -Gunsmith.GripBehindTrigger),
            HingePivot = (0, -12, -76),
        };

    public override Handling Handling { get; } =
        new(ViewScript.Handgun, Pause: 0.18f, ReloadSeconds: 1.5f, Sounds.PistolShot)
        {
            Kick = 1.6f,
            Climb = 1f,
            Spread = 0.35f,
            Stroke = 34,
        };

    public override void Body(Gunsmith gun)
    {
        gun.Furniture.Profile(27, [(-78, -10), (112, -10), (112, -24), (104, -28), (-62, -28), (-78, -22)], 2.5f);
        gun.Furniture.Profile(17, [(-70, -13), (-94, -17, 3), (-92, -23, 3), (-66, -29)], bevel: 3);
        gun.Slots(27, (66, -22), (5, 6), count: 4, pitch: 11);
        gun.Steel.Profile(30, [(-34, -17), (-4, -14), (4, -14), (4, -20), (-34, -22)], bevel: 0.8f);
        gun.Pins(27, (-58, -18), (22, -19));
        gun.PistolGrip(Underside);
        // The barrel stays put while the slide runs over it. It shows 4 beyond the slide's front
        // at 120, and 38 when the slide is back by its stroke of 34.
        gun.Bright.Cylinder((0, 0, 20), (0, 0, Layout.Muzzle.Z), 7.5f, bevel: 0.8f);
        gun.Mouth(Layout.Muzzle.Z, 5);

        using (gun.Moving(WeaponBone.Hinge))
            gun.Steel.Profile(7, [(-72, -14), (-73, 2), (-82, 6, 3), (-88, 1, 3), (-80, -6), (-80, -14)], bevel: 0.8f);
        using (gun.Moving(WeaponBone.Action))
        {
            gun.Body.Section(-74, 120, [(-14, -11), (14, -11), (14, 7), (8, Top), (-8, Top), (-14, 7)], bevel: 1.6f);
            gun.Slots(28, (-64, -2), (2.4f, 15), count: 6, pitch: 5.5f, slant: 1.5f);
            gun.Slots(28, (84, -2), (2.4f, 15), count: 4, pitch: 5.5f, slant: 1.5f);
            gun.Accent.Box((0, -6, 26), (28.5f, 2, 84), bevel: 0);
            gun.Steel.Box((3, 9, 12), (19, 11, 34), bevel: 1);
            gun.Steel.Box((0, -1, -74), (12, 17, 1.5f), bevel: 0.4f);
            gun.Mesh.Row(3, (0, 0, 13), () => gun.Recess.Box((0, Top, 62), (8, 0.5f, 7), bevel: 0));
        }
    }

    public override void Magazine(Gunsmith gun, bool extended)
    {
        // Moves the drawing frame to the pivot and tilts it to the grip's rake, so the box is
        // drawn at zero; passing the pivot again would shift it twice.
        using (gun.Mesh.At(Layout.MagazinePivot, (Gunsmith.GripRake, 0, 0)))
            gun.BoxMagazine(Vector3.Zero, (21, 112, 32), sweep: 0, extended);
    }

    public override void Sights(Gunsmith gun)
    {
        // The blade's foot is 1 below the slide's top, so no gap shows; its dot sits at z 104.4,
        // on the side facing the eye.
        var blade = Layout.Sight.WithZ(110);
        gun.NotchSight(Layout.Sight, Top - 1);
        gun.Steel.Taper(blade.WithY(Top - 1), (4.5f, 13), blade + (0, 1.8f, -2), (4, 7), bevel: 0.4f);
        gun.In(Finishes.SightDot).Sphere(blade + (0, -0.4f, -5.6f), 1.7f, sides: 8);
    }

    public override Performance Shot(bool aimed)
    {
        var share = aimed ? 0.45f : 1;
        // The slide begins half back, is fully back after 0.026 seconds and shut after about
        // 0.094, well inside the 0.18 second pause. The whole motion lasts 0.26, so a quick second
        // shot comes before it ends.
        return new Performance(Layout, 0.26f)
            .Gun(
                (0, (0, 2, -10), (-3 * share, 0, 0)),
                (0.16f, (0, 12 * share, -26), (-13 * share, 0, -2)),
                (0.7f, (0, -1, 2), (0.6f, 0, 0))
            )
            .Action((0, Handling.Stroke / 2), (0.1f, Handling.Stroke), (0.36f, 0))
            .Move(WeaponBone.Hinge, (0.1f, Vector3.Zero, (-55, 0, 0)), (0.5f, Vector3.Zero, Vector3.Zero));
    }

    public override void AddReloads(GraphLayer states)
    {
        var fromEmpty = Change.WithRoundsLeft(Layout, Handling.ReloadSeconds).Sound(SlideRelease, Sounds.BoltForward);
        // Event takes seconds where Sound takes a fraction, hence the product. Both go on this
        // copy alone; with one shared performance the slide would also be released after a reload
        // with rounds left.
        fromEmpty.Clip.Event(SlideRelease * Handling.ReloadSeconds, WeaponGraph.ReleaseSlide);
        AddMagazineReloads(states, Change.WithRoundsLeft(Layout, Handling.ReloadSeconds), fromEmpty);
    }
}
