/*
 * Models the open sights, the telescope, the reflex sight, the silencer and the laser module from
 * simple solids. Most methods first move the mesh's origin to the given point, and that frame
 * lasts until they return, so the numbers after it are local: for sights, y 0 is the line of aim
 * and negative z lies towards the eye. A foot height comes in weapon space and is turned into a
 * drop below that line. The glass of the reflex sight and the rear lens of the telescope have
 * methods of their own, which must get the same placement as the housing.
 */
namespace Redoubt.Content;

// Sights, and the attachments that stars bring. A sight's point is where the line of aim passes through it.
public sealed partial class Gunsmith
{
    /// <summary>How far above its mount the dot of a reflex sight lies.</summary>
    public const float ReflexHeight = 30;
    /// <summary>
    /// Measured forward from the old muzzle, so a weapon with its muzzle at z 292 ends at 422 with
    /// the silencer on.
    /// </summary>
    public const float SilencerLength = 130;

    /// <summary>A ring to look through, standing on a surface at height <paramref name="foot"/>.</summary>
    public void PeepSight(Vector3 point, float foot)
    {
        using var place = Mesh.At(point);
        // Negative when the sight stands above its mount: a foot at 32 and a point at 57 give -25.
        // The stem runs from drop + 7 up to -8, so the drop has to lie below -15.
        var drop = foot - point.Y;
        Steel.Profile(24, [(-16, drop), (16, drop), (12, drop + 8), (-14, drop + 8)]);
        Steel.Taper((0, drop + 7, 0), (13, 8), (0, -8, 0), (7, 4), bevel: 0.8f);
        foreach (var x in (float[])[-10.5f, 10.5f])
            Steel.Profile(2.6f, [(-12, drop + 7), (11, drop + 7), (4, -7, 3), (-5, -7, 3)], bevel: 0.7f, x);
        Accent.Box((0, drop + 4, -15), (1.2f, 5, 2), bevel: 0);
        BothSides(() =>
            Bright.Box((4, drop + 3.5f, -15), (0.6f, 3, 2), bevel: 0).Box((8, drop + 3.5f, -15), (0.6f, 3, 2), bevel: 0)
        );
        // The hole is centred on the line of aim. The ring's outer radius of 9 dips 1 below the
        // top of the stem, which joins the two.
        Steel.Pipe((0, 0, -1.5f), (0, 0, 1.5f), 9, 7.4f, sides: 20, bevel: 0.5f);
        Bright.Cylinder((-15, drop + 5, 0), (15, drop + 5, 0), 3.5f, sides: 8, bevel: 0.6f);
    }

    /// <summary>A post with a luminous tip between two guards.</summary>
    public void FrontPost(Vector3 point, float foot)
    {
        using var place = Mesh.At(point);
        var drop = foot - point.Y;
        Steel.Profile(20, [(-14, drop), (14, drop), (6, -15), (-6, -15)]);
        // The guards start at -16, just under the top of the base at -15, so they grow out of it,
        // and they end at 5, above the dot they protect.
        BothSides(() => Steel.Section(-4, 4, Outline.Strip(2.4f, (7, -16), (11, -6, 8), (10, 5)), bevel: 0.6f));
        Steel.Taper((0, -16, 0), (4, 4), (0, -1, 0), (2.6f, 3), bevel: 0);
        In(Finishes.SightDot).Sphere((0, -0.3f, -1), 2.3f, sides: 8);
    }

    /// <summary>A square notch with a luminous dot on each side.</summary>
    public void NotchSight(Vector3 point, float foot, float width = 22)
    {
        using var place = Mesh.At(point);
        var (drop, half) = (foot - point.Y, width / 2);
        // The corners run in order round the outline, down into the notch and out again. The notch
        // is 6.4 wide with its floor 3.5 below the line of aim, so the eye looks through it; half
        // the width less 2 must stay above 3.2 to leave shoulders on both sides.
        Steel.Section(
            -4,
            4,
            [
                (-half, drop),
                (half, drop),
                (half - 2, 1.5f),
                (3.2f, 1.5f),
                (3.2f, -3.5f),
                (-3.2f, -3.5f),
                (-3.2f, 1.5f),
                (-half + 2, 1.5f),
            ],
            bevel: 0.5f
        );
        // These places do not follow the width. The dots lie mostly outside the rear face at -4,
        // where the shooter sees them.
        BothSides(() => In(Finishes.SightDot).Sphere((6, -1.2f, -3.8f), 1.1f, sides: 8));
    }

    /// <summary>A telescope clamped to a rail whose top is at <paramref name="foot"/>; the point is its eyepiece.</summary>
    public void Telescope(Vector3 eyepiece, float foot, float length, float bell)
    {
        const int Sides = 18;
        using var place = Mesh.At(eyepiece);
        // Lengths count forward from the eyepiece. The narrow tube runs from 70 to length - 96, so
        // the length must exceed 166 for the stations to stay in order.
        var (middle, drop) = (length * 0.46f, foot - eyepiece.Y);
        Body.Turned(
            Vector3.Zero,
            Vector3.Forward,
            [(4, 20), (52, 20), (70, 14), (length - 96, 14), (length - 56, bell), (length - 4, bell)],
            Sides,
            bevel: 0
        );
        Rubber.Pipe((0, 0, -4), (0, 0, 14), 22, 17.5f, Sides);
        Rubber.Pipe((0, 0, length - 14), (0, 0, length + 6), bell + 2, bell - 2, Sides);
        Steel.Cylinder((0, 0, 36), (0, 0, 52), 21.6f, sides: Sides, bevel: 1);
        Accent.Cylinder((0, 0, length - 30), (0, 0, length - 26), bell + 0.4f, sides: Sides, bevel: 0);
        // The lens is flattened along the tube and ends at the given length, while the rubber hood
        // goes on for 6 more, so the glass sits recessed.
        In(Finishes.Lens).Sphere((0, 0, length - 4), (bell - 1, bell - 1, 4));

        Steel.Box((0, 0, middle), (33, 33, 38), bevel: 6);
        // There is no turret pointing down, where the clamps and rail are.
        foreach (var direction in (Vector3[])[Vector3.Up, Vector3.Left, Vector3.Right])
        {
            Steel.Turned((0, 0, middle), direction, [(14, 10), (21, 10), (21, 13), (33, 13)], bevel: 1);
            Accent.Turned((0, 0, middle), direction, [(22.5f, 13.3f), (24.5f, 13.3f)], bevel: 0);
        }

        // The clamps fit the narrow tube from a length of about 260: there the middle is 119.6,
        // and the rings span 75.6 to 163.6 within a tube from 70 to 164.
        foreach (var z in (float[])[middle - 36, middle + 36])
        {
            Steel.Cylinder((0, 0, z - 8), (0, 0, z + 8), 18, sides: 12);
            Steel.Taper((0, drop - 3, z), (28, 18), (0, -10, z), (18, 15));
            Bright.Cylinder((-18, drop + 2, z), (16, drop + 2, z), 4.5f, sides: 6, bevel: 0.6f);
        }
    }

    /// <summary>
    /// Fills the rear opening that Telescope leaves. Its radius of 18 is slightly more than the
    /// rubber ring's inner 17.5, so no gap shows round the edge.
    /// </summary>
    public void Eyepiece(Vector3 point) => In(Finishes.Lens).Sphere(point + (0, 0, 4), (18, 18, 5), sides: 16);

    public void ReflexGlass(Vector3 mount, float scale)
    {
        // Takes the same mount and scale as ReflexSight, or the pane leaves its frame: at scale 1
        // it spans heights 13.5 to 46.5, inside a frame from 10 to 47.
        using (Mesh.At(mount, scale: scale))
            In(new Paint(Color.Hex(0x6FC8E8, 0.13f))).Picture((0, ReflexHeight, 20), (39, 33), Vector3.Back);
    }

    /// <summary>An open-framed reflex sight on its mount.</summary>
    public void ReflexSight(Vector3 mount, float scale)
    {
        using var place = Mesh.At(mount, scale: scale);
        // The base starts 2 below the mount, sinking into the rail instead of hovering on it.
        Body.Profile(30, [(-34, -2), (32, -2), (32, 13), (-8, 13), (-16, 10), (-34, 8)], bevel: 2);
        Steel.Section(
            4,
            26,
            Outline.Strip(3.4f, (-15, 10), (-21, 19, 5), (-20, 47, 9), (20, 47, 9), (21, 19, 5), (15, 10)),
            bevel: 1
        );
        Bright.Cylinder((-19, 6, -6), (19, 6, -6), 5, sides: 10, bevel: 0.8f);
        BothSides(() => Accent.Box((6, 8.6f, -26), (7, 2, 8), bevel: 0.5f));
    }

    /// <summary>A silencer screwed over the last part of the muzzle.</summary>
    public void Silencer(Vector3 muzzle, float radius)
    {
        using var place = Mesh.At(muzzle);
        // The rear end reaches back over the muzzle in proportion to the radius: 17 gives 44.2,
        // which covers most of a flash hider 48 long.
        var start = -radius * 2.6f;
        Steel.Turned(
            Vector3.Zero,
            Vector3.Forward,
            [(start, radius - 4), (start + 8, radius), (SilencerLength - 6, radius), (SilencerLength, radius - 3)],
            sides: 14
        );
        Rubber.Cylinder((0, 0, 8), (0, 0, SilencerLength - 34), radius + 1.2f, sides: 14);
        Accent.Cylinder((0, 0, SilencerLength - 26), (0, 0, SilencerLength - 21), radius + 0.4f, sides: 14, bevel: 0);
        // The frame is still in force, so this z counts from the muzzle and puts the dark mouth on
        // the silencer's front face.
        Mouth(SilencerLength, 5);
    }

    /// <summary>A lamp and laser module, centred on a point.</summary>
    public void LaserModule(Vector3 centre)
    {
        using var place = Mesh.At(centre);
        Rubber.Box(Vector3.Zero, (20, 24, 54), bevel: 4);
        Steel.Turned((0, -2, 20), Vector3.Forward, [(0, 9), (8, 11), (18, 11)], sides: 10);
        In(Finishes.Lens).Sphere((0, -2, 38), (9, 9, 2), sides: 10);
        // At 20.8 wide the stripe stands 0.4 out of each side of the 20 wide box; the ball marks
        // the rear face at -27.
        Accent.Box((0, 4, -8), (20.8f, 3, 22), bevel: 0).Sphere((0, 4, -27), 3, sides: 8);
    }
}
