/*
 * Builds the model and motions of a belt-fed gun in one coordinate frame, with the bore along z
 * and y up. Body draws the fixed parts and, under the Hinge bone, the feed cover; Magazine draws
 * the box and its belt, which Shot and Reload shift through the Magazine bone. AddReloads
 * registers the single motion from Reload for both kinds of reload, with rounds left and from
 * empty. Layout feeds both the drawing and the motion.
 */
namespace Redoubt.Content;

/// <summary>A slab-sided belt-fed gun with a hinged feed cover, an ammunition box, a carrying handle and a bipod.</summary>
internal sealed class MachineGun : WeaponDesign
{
    private const float Underside = -50;
    private const float Top = 40;
    private const float RailTop = Top + Gunsmith.RailHeight;
    private static readonly Paint Canvas = Paint.Textured(0x66703F, Textures.Cloth, 0.1f);

    public override Finish FactoryFinish { get; } = new(Finishes.Metal(0x686F73), Finishes.Polymer(0x4F5A3E));

    public override WeaponLayout Layout { get; } =
        new()
        {
            Hip = (182, -150, 380),
            Sight = (0, 74, -96),
            EyeRelief = 215,
            Muzzle = (0, 0, 610),
            EjectionPort = (26, -10, 70),
            Laser = (-37, -6, 322),
            SilencerRadius = 21,
            ReflexMount = (0, RailTop, -10),
            RightHand = Hold.OnPistolGrip(Underside),
            LeftHand = Hold.Under((0, -24, 250)),
            LeftShape = HandShape.Cradling(27),
            MagazinePivot = (0, -50, 90),
            HingePivot = (0, 28, 160),
        };

    public override Handling Handling { get; } =
        new(ViewScript.Automatic, Pause: 0.09f, ReloadSeconds: 3.6f, Sounds.MachineGunShot)
        {
            Kick = 1.2f,
            Climb = 0.55f,
            Spread = 1f,
        };

    public override void Body(Gunsmith gun)
    {
        gun.Body.Profile(
            48,
            [(-116, 20), (178, 20), (178, -40), (150, Underside), (-96, Underside), (-116, -34)],
            bevel: 3
        );
        gun.Body.Section(-116, 30, [(-24, 18), (24, 18), (24, 30), (14, Top), (-14, Top), (-24, 30)], bevel: 2);
        gun.Steel.Profile(51, [(-100, -22), (18, -22), (30, -8), (18, 6), (-100, 6)]);
        gun.Slots(51, (-76, -8), (18, 9), count: 4, pitch: 25);
        gun.Accent.Box((0, 25, -44), (48.6f, 3, 90), bevel: 0);
        gun.Selector(48, (-46, -37));
        gun.Pins(48, (-104, 12), (-88, -36), (10, -38), (164, 8), (164, -28));
        gun.Recess.Box((0, 13, 88), (48.6f, 14, 72), bevel: 0);
        // The rail ends at z 28, short of the fixed rear housing's end at 30, and the cover starts
        // at 32. A longer rail would reach over the cover and stay behind when it lifts.
        gun.Rail(-110, 28, Top);
        gun.PistolGrip(Underside);

        using (gun.Moving(WeaponBone.Hinge))
        {
            gun.Body.Section(32, 164, [(-31, 20), (31, 20), (31, 30), (18, Top), (-18, Top), (-31, 30)], bevel: 2.5f);
            gun.Mesh.Row(4, (0, 0, 26), () => gun.Steel.Box((0, Top, 58), (28, 4, 11)));
            // The pin lies on the line y 28, z 160, which is Layout.HingePivot. Move them
            // together, or the cover turns about a point away from its visible pin.
            gun.Bright.Cylinder((-33, 28, 160), (33, 28, 160), 4.5f, sides: 8);
        }

        gun.Furniture.Section(178, 356, [(-27, -52, 16), (27, -52, 16), (27, -4), (-27, -4)], bevel: 4);
        gun.Slots(54, (204, -22), (5, 22), count: 9, pitch: 16);
        gun.Body.Cylinder((0, 2, 178), (0, 2, 440), 21, sides: 8, bevel: 2);
        gun.Slots(39, (206, 3), (16, 11), count: 9, pitch: 26);
        gun.Mesh.Row(9, (0, 0, 26), () => gun.Recess.Box((0, 21.3f, 206), (9, 0.6f, 15), bevel: 0));
        gun.Steel.Tube(4.5f, [(10, 16, 200), (38, 48, 204), (42, 54, 226)]);
        gun.Furniture.Capsule((42, 54, 226), (42, 54, 316), 11);
        gun.Barrel(440, 570, 11);
        gun.Steel.Cylinder((0, -28, 350), (0, -28, 470), 9).Box((0, -10, 462), (26, 56, 22), bevel: 5);
        gun.FlashHider(Layout.Muzzle.Z, radius: 15);
        gun.Bipod((0, -44, 400), length: 180);

        gun.Furniture.Profile(
            42,
            [(-114, 14), (-190, 2, 30), (-320, 8), (-320, -112), (-260, -104, 14), (-200, -56, 30), (-114, -40)],
            8
        );
        gun.ButtPad(-320, 10, -114);
    }

    public override void Magazine(Gunsmith gun, bool extended)
    {
        // Only the bottom edge moves, making the box 102 or 128 deep below its top at -62; the lid
        // and the belt stay where they are.
        var bottom = extended ? -190 : -164;
        (extended ? gun.Body : gun.In(Canvas)).Between((-76, bottom, 46), (48, -62, 134), bevel: 9);
        gun.Rubber.Between((-79, -76, 43), (51, -52, 137), bevel: 4);
        (extended ? gun.Accent : gun.Rubber).Between((-77.5f, bottom - 1.5f, 80), (49.5f, -70, 100));
        gun.Accent.Box((-36, -104, 46), (44, 7, 1), bevel: 0).Box((-44, -117, 46), (28, 4, 1), bevel: 0);

        // The belt covers 100 degrees of a circle of radius 52. Eight steps give 12.5 degrees, or
        // about 11.3 between neighbours, less than a link's width of 13.2, so the links overlap
        // and the belt shows no gaps.
        foreach (var link in Outline.Arc((-16, -40), 52, 96, 196, steps: 8))
        {
            var (x, y) = link.Point;
            gun.Cartridge((x, y, 56), length: 64);
            gun.Steel.Cylinder((x, y, 68), (x, y, 84), 6.6f, sides: 6, bevel: 0);
        }
    }

    public override void Sights(Gunsmith gun)
    {
        gun.PeepSight(Layout.Sight, RailTop);
        // The support's foot at 14 is sunk into the block from Body, whose top is at 18, and the
        // post starts at 44, below the support's top at 46. Each overlap hides a joint.
        gun.Steel.Taper((0, 14, 462), (18, 22), (0, 46, 462), (14, 20));
        gun.FrontPost(Layout.Sight.WithZ(462), 44);
    }

    /// <summary>The belt twitches as it feeds.</summary>
    public override Performance Shot(bool aimed) =>
        base.Shot(aimed).Move(WeaponBone.Magazine, (0.2f, (1.5f, 1, 0), (0, 0, 1.2f)));

    public override void AddReloads(GraphLayer states)
    {
        var reload = Reload();
        AddMagazineReloads(states, reload, reload);
    }

    private Performance Reload()
    {
        Vector3 shift = (-10, 42, 90);
        Vector3 turn = (-7, -27, -10);
        Vector3 raised = (52, 0, 0);
        Vector3 away = (-170, -330, -90);
        // Each hold names the bone it rides on, so the hand follows the cover or the box without
        // keys for their paths.
        var onCover = new Hold((-22, 30, 56), Vector3.Forward, (-1, -0.2f, 0), WeaponBone.Hinge);
        var onBox = Hold.Upright((-62, -112, 92), WeaponBone.Magazine) with { Opening = 25 };

        // Times are fractions of ReloadSeconds, so 0.29 is about 1.04 seconds. The tracks depend
        // on each other: the cover is up from 0.2 to 0.75, and the box leaves at 0.29 and is back
        // at 0.65, within that span. The hand holds the box from 0.28 to 0.67, a little longer
        // than it moves, and is on the cover again at 0.75 as that starts to close. Shift one
        // track and the others must follow, sounds included.
        return new Performance(Layout, Handling.ReloadSeconds)
            .Gun(
                (0.1f, shift, turn),
                (0.3f, shift + (0, 14, 0), turn + (-3, 0, -9)),
                (0.6f, shift + (0, 12, 0), turn + (-3, -2, -10)),
                (0.66f, shift + (8, 24, 0), turn + (-5, 0, -8)),
                (0.8f, shift, turn),
                (0.84f, shift + (0, -16, 0), turn + (3, 0, 2))
            )
            .Move(
                WeaponBone.Hinge,
                (0.12f, default, default),
                (0.2f, default, raised),
                (0.75f, default, raised),
                (0.82f, default, default)
            )
            .Move(
                WeaponBone.Magazine,
                (0.29f, default, default),
                (0.34f, (-55, -12, 0), (0, 0, 6)),
                (0.44f, away, (10, 0, 30)),
                (0.48f, away, (10, 0, 30)),
                (0.59f, (-50, -10, 0), (0, 0, 5)),
                (0.65f, default, default)
            )
            .LeftHand(
                (0.11f, onCover),
                (0.2f, onCover),
                (0.28f, onBox),
                (0.67f, onBox),
                (0.75f, onCover with { Opening = 30 }),
                (0.84f, onCover with { Opening = 30 }),
                (0.95f, Layout.LeftHand)
            )
            .Sound(0.12f, Sounds.Latch)
            .Sound(0.29f, Sounds.MagazineOut)
            .Sound(0.635f, Sounds.MagazineIn)
            .Sound(0.81f, Sounds.BoltForward);
    }
}
